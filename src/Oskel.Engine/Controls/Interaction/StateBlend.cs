namespace Oskel.Engine;

/// <summary>
/// How far a control has moved into each of its states, from 0 to 1. A pressed one is highlighted too.
/// </summary>
public readonly record struct StateBlend(float Highlighted, float Pressed, float Disabled);
