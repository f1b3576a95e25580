namespace Oskel.Engine;

/// <summary>
/// A look that many visuals share; <see cref="Shading"/> says exactly what is drawn. Its named values hold wherever a
/// visual's own <see cref="Visual.Properties"/> do not set the same name.
/// </summary>
public sealed class Material(Shading shading = Shading.Lit, Blend blend = Blend.Opaque) : PropertyBlock
{
    public string Name { get; init; } = "";

    public Shading Shading { get; } = shading;

    public Blend Blend { get; } = blend;

    /// <summary>None is plain white. Alpha is straight, not premultiplied; (0, 0) is the bottom left corner.</summary>
    public Texture? Texture { get; set; }

    /// <summary>From 0 (paper) to 1 (lacquer, gems): how sharply and brightly facets catch the lights.</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>The share of its own colour that a lit surface shows even in the dark.</summary>
    public float SelfLight { get; init; }

    /// <summary>Scales the emission, for a part of a mesh that should glow less than the others.</summary>
    public float Glow { get; init; } = 1;

    /// <summary>How far the wind moves the top of a mesh, in its own units. Its foot, at z = 0, stands still.</summary>
    public float Sway { get; init; }

    /// <summary>Draws the backs of a mesh's triangles too, for leaves, paper and wings.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Draws over solid things instead of being hidden by them.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>
    /// Draws all the lines of this material as one, each stretch that they share only once, in the colour that
    /// stacking them would give. For thousands of overlapping, alpha-blended lines that lie flat and seldom change.
    /// </summary>
    public bool MergesLines { get; init; }

    /// <summary>Draws the bends of its lines as curves.</summary>
    public bool RoundsLines { get; init; }

    /// <summary>A material that starts out the same and is changed apart from this one.</summary>
    public Material Copy() => (Material)Duplicate();
}
