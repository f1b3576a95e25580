namespace Oskel.Engine;

/// <summary>A touch counts as the primary button.</summary>
public enum MouseButton
{
    Primary,
    Secondary,
    Middle,
}
