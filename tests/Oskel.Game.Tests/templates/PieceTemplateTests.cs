/*
 * Builds small boards from text, lets the host run so that the visuals follow the pieces, and then
 * measures what is shown: vertex positions, meshes, sprites and materials. Most expectations come
 * from the game's own answers or from the tile's text, so look and rules cannot drift apart
 * unnoticed. WithTile sets up a board with one tile beside the start, and PointsOf supplies the
 * vertices that the shape tests compare.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

/// <summary>What a piece shows must agree with what it does.</summary>
public sealed class PieceTemplateTests
{
    [Fact]
    public void Every_decoration_has_a_sound_model_of_its_own()
    {
        using var rig = new BoardRig();

        // The range includes VariationCount itself. Variations that share a prefab name count
        // once, so they are not taken for duplicates.
        var meshes = Enumerable.Range(0, TileDecorative.VariationCount + 1)
            .Select(TileDecorative.prefabNameForVariation).Distinct()
            .Select(name => Templates.Get(name).Make().FindBelow<MeshVisual>()!.Mesh!).ToList();

        // Meshes are told apart by their bounding boxes alone, so two different shapes with equal
        // bounds would fail here.
        Assert.Equal(meshes.Count, meshes.DistinctBy(mesh => (mesh.Min, mesh.Max)).Count());
        // A NaN or an infinity in any coordinate of the position or normal carries through to the
        // length, so one test covers all six numbers.
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices),
            vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }

    [Theory]
    [InlineData("3", 0)]
    [InlineData("3b=2", 2)]
    [InlineData("13", 1)]
    [InlineData("13p=3", 3)]
    [InlineData("F2", 2)]
    public void A_pivot_shows_a_flame_for_each_unit_of_its_value_until_it_is_hidden(string tile, int flames)
    {
        using var rig = WithTile(tile);
        // Searches anew at each call, so the second count sees the sprites as they are after the
        // puzzle is hidden.
        int Burning() => rig.Tile(0, 0).Owner.AllBelow<SpriteVisual>()
            .Count(sprite => sprite is { Enabled: true, Alpha: > 0 } && sprite.Material == Finish.Flame);

        Assert.Equal(flames, Burning());
        rig.Puzzle.isInvisible = true;
        rig.Host.Step();
        Assert.Equal(0, Burning());
    }

    [Theory]
    [InlineData("2")]
    [InlineData("F3")]
    public void Each_polarity_has_a_shape_of_its_own(string tile)
    {
        using var rig = WithTile(tile);
        var pivot = rig.Tile(0, 0);
        var red = pivot.type;

        // The query is lazy and changes the pivot as it runs. Distinct below walks it once, so
        // each type is set, drawn and counted in turn; a second walk would repeat the changes.
        // Shapes count as different when their numbers of vertices differ.
        var sizes = new[] { red, red | TileType.PivotNegative, red | TileType.PivotPosNeg }.Select(type =>
        {
            pivot.type = type;
            rig.Host.Step();
            return PointsOf(pivot.Owner.FindDescendant("!TransShade")!).Count;
        });

        Assert.Equal(3, sizes.Distinct().Count());
    }

    [Fact]
    public void Teleporter_pairs_and_the_carriages_of_tracks_differ_in_shape()
    {
        using var rig = new BoardRig("""
            track: a b
            track: c d
            track: e f
            +  A>  +  B>  +  C>  +
              a:T1   c:T1   e:T1
            +      +      +      +
            S^ b      d      f
            +  A<  +  B<  +  C<  +
            """);
        rig.Host.Step(2);

        // Gates are grouped by mesh, with their types as the members. Three groups of one distinct
        // type each mean that both gates of a pair share a mesh and that no two pairs do.
        var islands = Scenes.All<EdgeTeleporter>().GroupBy(gate => gate.islandRend!.Mesh, gate => gate.type);
        var gears = Scenes.All<TrackPivotPiece>().Select(pivot => pivot.decorativeObject2!.FindBelow<MeshVisual>()!);

        Assert.Equal([1, 1, 1], islands.Select(pair => pair.Distinct().Count()));
        Assert.Equal(3, gears.DistinctBy(gear => gear.Mesh).Count());
    }

    [Theory]
    [InlineData("W0>")]
    [InlineData("W1jv")]
    [InlineData("W3<")]
    public void A_wheels_walls_cross_just_the_edges_that_it_blocks(string tile)
    {
        using var rig = WithTile(tile);
        var wheel = (PrayerWheel)rig.Tile(0, 0);
        var points = PointsOf(wheel.Owner);

        Assert.All(DirectionUtils.Sides.ToArray(), side =>
        {
            // Turns the up vector towards the side. The largest projection of a vertex on it tells
            // how far the wheel reaches that way, and beyond 20 counts as a wall across the edge.
            var outwards = DirectionUtils.rotation(side).Rotate(Vector3.UnitY);
            Assert.Equal(wheel.blocksAgent(side), points.Max(point => Vector3.Dot(point, outwards)) > 20);
        });
    }

    [Theory]
    [InlineData("/", 1)]
    [InlineData("\\", -1)]
    public void A_lane_change_points_the_way_that_it_shifts(string tile, int slope)
    {
        using var rig = WithTile(tile);

        var tip = PointsOf(rig.Tile(0, 0).Owner.FindDescendant("!TransShade")!).MaxBy(point => point.XY().Length());

        // The product is positive in the upper right and lower left quadrants, as for "/", and
        // negative in the other two, as for "\", so it does not matter which end is the farthest.
        Assert.Equal(slope, Math.Sign(tip.X * tip.Y));
    }

    [Fact]
    public void A_carriage_glows_and_its_handle_points_where_it_is_pulled()
    {
        using var rig = new BoardRig("""
            track: a b
            +        +   +
            S^ a:T2    b
            +        +   +
            """);
        rig.Host.Step();
        var carriage = (TrackPivotPiece)rig.Tile(0, 0);

        carriage.pointHandleInDirection(120);

        var tip = PointsOf(carriage.handle1RotTransform!).MaxBy(point => point.XY().Length());
        Assert.InRange(Outline.DegreesOf(tip.XY()), 110, 130);
        var inlay = carriage.Owner.FindDescendant("!TransShade")!.Get<MeshVisual>();
        Assert.True(inlay.Properties.GetColor(Property.Emission).R > 0);
    }

    [Theory]
    [InlineData(" ", true)]
    [InlineData("1", false)]
    public void A_gate_straddles_its_goal_unless_it_would_hide_a_tile(string tile, bool straddles)
    {
        // The tile stands in the cell directly above the goal's edge, where a gate centred on the
        // goal would cover it. A space leaves that cell empty.
        using var rig = new BoardRig($"""
            +    +    +
                   {tile}
            + S> + G> +
            """);
        rig.Host.Run(1);
        var goal = rig.Puzzle.goalPieces.Values.Single();

        Assert.Equal(straddles, goal.toriiRenderer!.Owner.LocalPosition.XY().Length() < 10);
    }

    /// <summary>
    /// The caller owns the rig and must dispose of it. The tile under test is at cell (0, 0).
    /// </summary>
    private static BoardRig WithTile(string tile)
    {
        var rig = new BoardRig($"""
            +       +
            S^ {tile}
            +       +
            """);
        rig.Host.Run(0.5f);
        return rig;
    }

    /// <summary>Every vertex under an object, measured from it along the world's axes.</summary>
    private static List<Vector3> PointsOf(SceneObject model) =>
    [
        .. from visual in model.AllBelow<MeshVisual>()
           from vertex in visual.Mesh!.Vertices
           select visual.Owner.ToWorld(vertex.Position) - model.Position,
    ];
}
