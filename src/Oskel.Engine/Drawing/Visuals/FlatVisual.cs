namespace Oskel.Engine;

/// <summary>A visual made anew each frame from unlit, two-sided, translucent quads.</summary>
public abstract class FlatVisual : Visual
{
    internal abstract void AddQuads(QuadList quads, in Viewpoint viewpoint);
}
