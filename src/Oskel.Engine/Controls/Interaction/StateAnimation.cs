namespace Oskel.Engine;

/// <summary>Poses the parts of a control for a blend of its states.</summary>
public delegate void StateAnimation(StateBlend blend);
