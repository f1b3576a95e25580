/*
 * Builds the menu garden's bamboo, reeds, rocks and lilies when the class is first used, and pairs
 * each mesh with its materials and place. Each private shape method models one clump around its
 * own origin, and Shade then cools, darkens and bakes it. Garden walks through Plants and makes a
 * spot for each entry.
 */
namespace Oskel.Assets;

/// <summary>The garden's plants and stones, and where each stands.</summary>
public static class Planting
{
    /// <summary>
    /// Must stay above Plants, as must Foliage: static fields are set in written order, and filling
    /// Plants uses both.
    /// </summary>
    private static readonly Color Coolness = new(0.72f, 1.05f, 1.4f);
    private static readonly Material[] Foliage = Finish.BySides(gloss: 0.22f, sway: 2.2f);

    /// <summary>
    /// The outer bamboo stands beyond the usual picture's edges with a give of 0, to fill wider
    /// ones. At 19.5:9 the edge lies at 2.167 / 1.778 = 1.22, while the near bamboo moves out only
    /// to 1.13.
    /// </summary>
    public static Plant[] Plants { get; } =
    [
        new("Near bamboo", Shade(NearBamboo(), 0.55f), Foliage, -1, 250, 0.6f),
        new("Far bamboo", Shade(FarBamboo(), 0.55f), Foliage, 1.02f, 400, 0.45f),
        new("Outer left bamboo", Shade(FarBamboo().Scaled(-1, 1, 1), 0.5f), Foliage, -1.36f, 340, 0),
        new("Outer right bamboo", Shade(NearBamboo().Scaled(-1, 1, 1), 0.5f), Foliage, 1.42f, 300, 0),
        new("Left reeds", Shade(ReedBed(3), 0.6f), Foliage, -0.93f, 232, 0.8f),
        new("Right reeds", Shade(ReedBed(8).Scaled(-1, 1, 1), 0.6f), Foliage, 0.97f, 250, 0.7f),
        new("Left bank", Shade(LeftBank(), 0.62f), Finish.Plant, -0.92f, 560, 1),
        new("Gate rocks", Shade(GateRocks(), 0.6f), [Finish.Stone], Garden.GateAcross, Garden.GateDistance, 0),
        new("Left lilies", Shade(LeftLilies(), 0.9f), Finish.Plant, -0.68f, 262, 0.85f),
        new("Right lilies", Shade(RightLilies(), 0.75f), Finish.Plant, 0.74f, 270, 0.85f),
    ];

    /// <summary>The plants frame the picture and must not compete with the lanterns.</summary>
    private static Mesh Shade(Shape shape, float brightness) =>
        shape.Map(corner => corner with { Color = corner.Color * Coolness.Shaded(brightness) }).BakeBySides();

    /// <summary>
    /// Most canes lean towards +x, inwards from the left, so the right side gets a mirrored copy. A
    /// lean of 0 would flatten a cane's branches, which are scaled by its sign.
    /// </summary>
    private static Shape NearBamboo() =>
        TallBamboo.Cane(1, 175, 34).Moved(2, 6) + TallBamboo.Cane(2, 190, 10).Moved(-7, -8)
        + TallBamboo.Cane(3, 125, 30).Moved(-3, 22) + TallBamboo.Cane(4, 185, -8).Moved(-21, 4)
        + Rocks.Mossy(3, 30, 20, 8).Moved(-8, 8);

    private static Shape FarBamboo() =>
        TallBamboo.Cane(5, 200, -30).Moved(-4, 0) + TallBamboo.Cane(6, 150, -24).Moved(-14, -12)
        + TallBamboo.Cane(7, 215, -6).Moved(10, 8) + Rocks.Mossy(6, 34, 22, 10);

    /// <summary>
    /// Uses up three seeds, so beds need seeds at least three apart to share none.
    /// </summary>
    private static Shape ReedBed(int seed) =>
        Grasses.Reeds(seed, 11, 3, 40) + Grasses.Reeds(seed + 1, 8, 1, 27).Moved(15, -8)
        + Grasses.Reeds(seed + 2, 8, 2, 46).Moved(-20, -6);

    private static Shape LeftLilies() => Flowers.Lily(Pigment.RedPetal) + Flowers.LilyPads().Moved(-22, -14);

    private static Shape RightLilies() =>
        Flowers.Lilies(Pigment.Plaster, 2) + Flowers.LilyPads().Turned(70).Moved(24, 34);

    private static Shape LeftBank() =>
        Rocks.Trio().Scaled(2.3f) + Rocks.Slab().Scaled(2).Moved(-48, 10) + Grasses.Reeds(12, 9, 2, 44).Moved(38, 22);

    /// <summary>
    /// Shares the gate's spot, so the offsets along x leave its foot clear between them.
    /// </summary>
    private static Shape GateRocks() =>
        Rocks.Trio().Scaled(1.7f).Moved(74, 8) + Rocks.Slab().Scaled(1.8f).Moved(108, 26)
        + Rocks.Boulder().Scaled(1.2f).Turned(170).Moved(-66, 6);
}
