namespace Oskel.Engine;

/// <summary>
/// While enabled, draws the world a second time, upside down, for the <see cref="WaterVisual"/> beside it.
/// </summary>
public sealed class WaterMirror : Component
{
    /// <summary>The mirror image has this many pixels squared, in the shape of the screen.</summary>
    public int TextureSize { get; set; } = 512;
}
