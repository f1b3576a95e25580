namespace Oskel.Engine;

/// <summary>Fades everything on and below its object together, and lets the pointer reach it or pass through.</summary>
public sealed class ControlGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to whatever lies behind. The alpha has no say in this.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the controls of the group are disabled.</summary>
    public bool Interactable { get; set; } = true;
}
