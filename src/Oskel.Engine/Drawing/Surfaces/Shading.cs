namespace Oskel.Engine;

/// <summary>
/// How a <see cref="Material"/> turns into pixels. Colours are as they appear on screen, and every result is dithered.
/// Below, <c>base</c> is vertex colour × "_Color" × texture (through "_CustomTilingOffset"), and <c>emission</c> is
/// the sum of "_EmissionColor", "_EmisColor" and "_CandleColor", whose alphas are ignored.
/// </summary>
public enum Shading
{
    /// <summary>
    /// For meshes: base × (ambient + lights + <see cref="Material.SelfLight"/>) + glints and a rim of sky light by
    /// <see cref="Material.Gloss"/> + emission × <see cref="Vertex.Glow"/> × texture + "_EmissionColorExtra".
    /// Light is worked out at the vertices. A channel past 1 spills into the others as in a flame: red
    /// runs through orange to yellow-white, blue to white.
    /// The surface darkens just above the water and fades from sight within a few units below it.
    /// </summary>
    Lit,

    /// <summary>
    /// Base + emission × <see cref="Vertex.Glow"/> × texture, with base's alpha; lights play no part. A mesh fades
    /// below the water. Sprites, lines, trails and particles are always drawn so, with a glow of 1, and never fade.
    /// </summary>
    Unlit,

    /// <summary>
    /// For meshes: base × the "_Exposure" of <see cref="Atmosphere.Sky"/>, infinitely far away (its vertices are
    /// directions) and behind everything, in the sequence of <see cref="Visual.Order"/>.
    /// </summary>
    Sky,
}
