/*
 * Builds the gate and its threshold stone from simple solids, baked once into static meshes.
 * Timbers and Lanterns become the two parts of one mesh, in that order. Both take their places
 * from the constants and from Lantern, which also decides where the red wood is lit, so moving it
 * carries cord, caps, paper and light along.
 */
namespace Oskel.Assets;

/// <summary>The goal: a vermilion gate across the y axis, with a paper lantern under each end of its lintel.</summary>
public static class GateModel
{
    private const float PillarX = 10.5f;
    private const float TieHeight = 30;
    private const float LintelHeight = 39;
    private const float LintelReach = 21;

    /// <summary>The centre of the right-hand lantern, z being its height.</summary>
    public static Vector3 Lantern => new(17.2f, 0, 22);

    /// <summary>The timbers, and as a second part the lanterns.</summary>
    public static Mesh Gate { get; } = Shape.Bake([Timbers(), Lanterns()]);

    /// <summary>The round stone that marks where the firefly must come to.</summary>
    public static Mesh Threshold { get; } = BuildThreshold().Scaled(0.86f, 0.86f, 1).Bake();

    private static Shape BuildThreshold()
    {
        const float top = 7;
        var stone = Shapes.Solid(Outline.Polygon(8, 7), (0.4f, -3), (0, top - 1), (-1, top))
            .Graded(Pigment.Moss, 0, Pigment.Granite.Shaded(0.7f), top).Mottled(0.1f).Damp(5);
        var ring = Shapes.Lathe(20, (5.2f, 0), (4.7f, 0.5f), (4.2f, 0)).Smooth();
        var heart = Shapes.Lathe(4, (2.3f, 0), (0, 1)).Turned(45);
        // Ring and heart are modelled from z = 0 and lifted together onto the stone's flat top, so
        // they follow any change to it.
        return stone + (ring + heart).Raised(top).Painted(Pigment.Brass).Glowing(1.4f);
    }

    private static Shape Timbers()
    {
        // The pillar leans inwards: x goes from 11.3 at the foot to 10 at the top, while z climbs
        // from 0 to 39. Collar and wedges are placed through this path too, which keeps them on
        // the timber.
        static Vector3 UpPillar(float t) => new(PillarX + 0.8f - 1.3f * t, 0, LintelHeight * t);

        var pillar = Shapes.Tube(12, 3, UpPillar, t => 2.2f - 0.4f * t).Smooth();
        var tie = Shapes.Block(38, 2, 2.8f, 0.4f).Raised(TieHeight - 1);
        // Vector3.Abs folds the left half onto the right, so a point at (-17.2, 0, 22) counts as
        // lying at Lantern and one distance serves both lights. It needs final positions, hence
        // Glowing comes after the raising and pairing.
        var red = (pillar.Paired() + tie + Beam(LintelReach - 2, 1.9f, 2.6f).Raised(LintelHeight - 1.8f))
            .Painted(Pigment.Vermilion).Damp(30)
            .Glowing(corner => 0.04f + 0.26f * Falloff.Bell((Vector3.Abs(corner.Position) - Lantern).Length(), 13));

        var sleeve = Shapes.Lathe(12, (2.7f, 0), (2.6f, 6.5f), (2.1f, 7)).Smooth().Moved(PillarX + 0.7f, 0);
        var collar = Shapes.Lathe(12, (1.8f, 0), (2.6f, 0.3f), (2.6f, 1.3f)).Smooth().Moved(UpPillar(0.93f));
        var wedges = Shapes.Block(7, 1.4f, 0.8f, 0.3f).Moved(UpPillar(0.815f));
        var cord = Shapes.Lathe(4, (0.25f, 0), (0.25f, TieHeight - Lantern.Z)).Moved(Lantern);
        var caps = Shapes.Lathe(8, (0, -4.5f), (1.7f, -4.5f), (1.7f, 4.5f), (0, 4.7f)).Smooth().Moved(Lantern);
        var board = Shapes.Block(3, 3.2f, 4.6f, 0).Raised(TieHeight + 2.2f);
        var roof = Beam(LintelReach, 2.9f, 1.9f).Raised(LintelHeight + 0.8f);
        var black = ((sleeve + collar + wedges + cord + caps).Paired() + board + roof).Painted(Pigment.RoofTile);

        var frame = Shapes.Block(4.2f, 2.8f, 6, 0.2f).Raised(TieHeight + 1.5f);
        var seal = Shapes.Lathe(4, (0, -1.5f), (1.1f, 0), (0, 1.5f)).Turned(45).Scaled(1, 0.3f, 1)
            .Moved(0, 1.6f, TieHeight + 4.5f).Around(2);
        var footing = Shapes.Solid(Outline.Polygon(8, 4.2f), (0.4f, -3), (0, 1.6f), (-0.8f, 2.4f))
            .Painted(Pigment.Slate).Mottled(0.12f).Damp(2).Moved(PillarX + 0.7f, 0);
        return red + black + (frame + seal).Painted(Pigment.Brass).Glowing(0.3f) + footing.Paired();
    }

    /// <summary>A beam along x whose ends sweep upwards.</summary>
    private static Shape Beam(float reach, float halfDepth, float thickness)
    {
        const int segments = 16;
        Vector2[] section =
        [
            new(-halfDepth * 0.8f, 0), new(-halfDepth, thickness * 0.7f), new(0, thickness * 1.15f),
            new(halfDepth, thickness * 0.7f), new(halfDepth * 0.8f, 0),
        ];
        return Shapes.Sheet(segments + 2, section.Length, (column, side) =>
        {
            var along = Math.Clamp(column - 1, 0, segments) * 2f / segments - 1;
            // Columns 1 to 17 run along the beam from -1 to 1. Columns 0 and 18 are clamped to the
            // same ends but shrink to a single point, which closes them.
            var isEnd = column is 0 or segments + 2;
            var point = isEnd ? new Vector2(0, thickness / 2) : section[side % section.Length];
            // The sweep goes by distance from the gate's middle, not by share of the beam, so
            // lintel and roof curve alike: a reach of 19 ends about 2.5 up, one of 21 ends 3.2 up.
            var sweep = 3.2f * MathF.Pow(Math.Abs(along) * reach / LintelReach, 2.6f);
            return new Vector3(along * (reach + point.Y * 0.5f), point.X, point.Y + sweep);
        }).Smooth(25);
    }

    private static Shape Lanterns()
    {
        var paper = Shapes.Lathe(12, (1.7f, -4), (2.9f, -2.7f), (3.5f, -1), (3.5f, 1), (2.9f, 2.7f), (1.7f, 4));
        // Heat is measured from z = 0, so shading and glow must be applied before Moved lifts the
        // lantern's middle to 22.
        float HeatAt(Corner corner) =>
            Falloff.Bell(corner.Position.Z, 2.8f) * (0.85f + 0.15f * Falloff.Wave(corner.Uv.X * 6));

        return paper.Smooth().Painted(Pigment.LanternPaper).Shaded(corner => 0.6f + 0.5f * HeatAt(corner))
            .Glowing(corner => 0.3f + 0.8f * HeatAt(corner)).Moved(Lantern).Paired();
    }
}
