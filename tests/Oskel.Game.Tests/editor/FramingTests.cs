using static Oskel.Engine.Key;

namespace Oskel.Game.Tests;

/// <summary>However far a board reaches, the water one tile beyond it lies open to the pointer.</summary>
public sealed class FramingTests
{
    /// <summary>Farther out than the largest shipped puzzle reaches, on each side of the start.</summary>
    private const int Reach = 12;

    /// <summary>The middle of a tile and of the four strips along its sides, where the pointer picks an edge.</summary>
    private static readonly Vector2[] Spots =
        [Vector2.Zero, new(0.375f, 0), new(-0.375f, 0), new(0, 0.45f), new(0, -0.45f)];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void A_fresh_board_is_built_outward_by_pointer_and_keys_alone(int width, int height)
    {
        using var rig = new EditorRig(new HostOptions { ScreenSize = new(width, height) });
        rig.Click("Find paths");
        AssertWaterBeyondInReach(rig, "a fresh board");

        // Four arms from the start piece, which stands on the left edge of tile (0, -2), each one tile at a time.
        (Vector2 From, Vector2 Step)[] arms = [(new(0, -2), new(1, 0)), (new(0, -1), new(0, 1)),
            (new(-1, -2), new(-1, 0)), (new(0, -3), new(0, -1))];
        int placed = 0;
        foreach (var (from, step) in arms)
        {
            for (var at = from; Math.Abs(Vector2.Dot(at, step)) <= Reach; at += step, placed++)
            {
                rig.Put(at.X, at.Y, Digit1);
                Assert.Contains(at, rig.Board.tileDict.Values.Select(TileOf));
                AssertWaterBeyondInReach(rig, $"a board built out to {at}");
            }
        }

        rig.Put(Reach + 0.5f, -2, Digit0);
        Assert.Single(rig.Board.goalPieces);
        AssertWaterBeyondInReach(rig, "a board with a goal at its far edge");
        Assert.Equal(placed, rig.Board.tileDict.Count);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Every_shipped_puzzle_loads_with_the_water_beyond_it_in_reach(int width, int height)
    {
        using var rig = new EditorRig(new HostOptions { ScreenSize = new(width, height) });
        rig.Click("Find paths");
        foreach (var record in rig.Catalogue.Values)
        {
            rig.Load(record);
            AssertWaterBeyondInReach(rig, $"puzzle {record.puzzleID}");

            var (least, most) = BoundsOfPieces(rig);
            var beyond = new Vector2(MathF.Floor(most.X) + 1, MathF.Round((least.Y + most.Y) / 2));
            rig.Put(beyond.X, beyond.Y, Digit2);
            Assert.Contains(beyond, rig.Board.tileDict.Values.Select(TileOf));
            AssertWaterBeyondInReach(rig, $"puzzle {record.puzzleID} with a tile beyond it");
        }
    }

    [Fact]
    public void The_view_grows_only_once_the_button_is_up_and_the_pointer_then_picks_what_lies_under_it()
    {
        using var rig = new EditorRig(new HostOptions { ScreenSize = new(1024, 768) });
        rig.Click("Find paths");
        var camera = Camera.Main!;
        var pixel = WindowlessHost.PixelOf(EditorRig.PointAt(4, 0));
        rig.Host.Click(pixel);
        var before = (camera.Owner.Position, camera.HalfHeight);

        // A piece placed near the edge of the view while the button is held for the next click.
        rig.Host.Send(InputEvent.ButtonDown(MouseButton.Primary));
        rig.Host.Press(Digit1);
        rig.Host.Step(10);
        Assert.Equal(before, (camera.Owner.Position, camera.HalfHeight));
        rig.Host.Send(InputEvent.ButtonUp(MouseButton.Primary));
        rig.Host.Step();
        Assert.NotEqual(before, (camera.Owner.Position, camera.HalfHeight));

        // The click that was under way ended on the tile where it began.
        rig.Host.Press(Digit2);
        var tile = rig.Board.tileDict.Values.Single();
        Assert.True(tile.isType(TileType.Pivot2) && TileOf(tile) == new Vector2(4, 0), $"{tile}");

        // The pointer has not moved, but the board has moved under it.
        rig.Host.Click(pixel);
        var pointed = camera.RayThrough(pixel).HitPlaneAtZ(0)!.Value.XY() / Lattice.TileSize;
        var marker = new[] { "SelectedTile", "EdgeSelectedTile" }.Select(name => Scenes.Root.FindDescendant(name)!)
            .Single(shown => shown.Active).Position.XY() / Lattice.TileSize;
        Assert.True(Vector2.Abs(marker - pointed) is { X: <= 0.5f, Y: <= 0.5f }, $"{marker} is not under {pointed}");
        Assert.NotEqual(new Vector2(4, 0), marker);
    }

    /// <summary>
    /// Puzzle 115 has teleporters, so moving its start piece rewrites the current record, which is still the same record
    /// and is not framed afresh: the view stays put under a held button, and the click ends where it began.
    /// </summary>
    [Theory]
    [InlineData(MouseButton.Primary, "Save")]
    [InlineData(MouseButton.Secondary, "Clear")]
    [InlineData(MouseButton.Middle, "Save")]
    public void Moving_the_start_piece_under_a_held_button_moves_nothing_until_a_new_record_is_begun(
        MouseButton button, string newRecord)
    {
        using var rig = new EditorRig(new HostOptions { ScreenSize = new(1024, 768) });
        rig.Click("Find paths");
        Assert.False(rig.Editor.GetShouldRegenPaths());
        rig.Load(rig.Catalogue[115]);
        Assert.NotEmpty(rig.Board.curPuzzleDat.edgeDestinations);
        var camera = Camera.Main!;

        // The view grows by a tile beyond the rightmost piece, and keeps it once the tile is gone.
        var (least, most) = BoundsOfPieces(rig);
        var beyond = new Vector2(MathF.Floor(most.X) + 1, MathF.Round((least.Y + most.Y) / 2));
        rig.Put(beyond.X, beyond.Y, Digit2, Delete);
        Assert.DoesNotContain(beyond, rig.Board.tileDict.Values.Select(TileOf));
        rig.Put(-4.5f, 0);
        var before = (camera.Owner.Position, camera.HalfHeight);

        // The start piece goes to the selected edge while the button is held on a tile.
        var pixel = WindowlessHost.PixelOf(EditorRig.PointAt(-2, 0));
        rig.Host.Send(InputEvent.PointerMoved(pixel), InputEvent.ButtonDown(button));
        rig.Host.Press(Digit9);
        rig.Host.Step(10);
        Assert.Equal(new Vector2(-4.5f, 0), rig.Board.startPiece.worldPosition.XY() / Lattice.TileSize);
        Assert.Equal(before, (camera.Owner.Position, camera.HalfHeight));
        rig.Host.Send(InputEvent.ButtonUp(button));
        rig.Host.Step();
        Assert.Equal(before, (camera.Owner.Position, camera.HalfHeight));

        if (button == MouseButton.Primary)
        {
            var marker = new[] { "SelectedTile", "EdgeSelectedTile" }.Select(name => Scenes.Root.FindDescendant(name)!)
                .Single(shown => shown.Active);
            Assert.Equal(("SelectedTile", new Vector2(-2, 0)), (marker.Name, marker.Position.XY() / Lattice.TileSize));
        }

        // A saved or cleared board is a new record, and framed afresh without the tile that is gone.
        rig.Click(newRecord);
        rig.Host.Step(3);
        Assert.NotEqual(before, (camera.Owner.Position, camera.HalfHeight));
    }

    private static Vector2 TileOf(TilePiece tile) => tile.worldPosition.XY() / Lattice.TileSize;

    /// <summary>The corners of the box round the middles of the pieces, in tiles.</summary>
    private static (Vector2 Least, Vector2 Most) BoundsOfPieces(EditorRig rig)
    {
        var places = rig.Board.tileDict.Values.Select(tile => tile.worldPosition)
            .Concat(rig.Board.edgeDict.Values.OfType<EdgePiece>().Select(edge => edge.worldPosition))
            .Concat(rig.Board.tileTracks.Values.SelectMany(track => track.nodes).Select(node => node.Owner.Position))
            .Select(place => place.XY() / Lattice.TileSize).ToList();
        return (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Fails unless every tile within one step of the pieces, with the strips of its edges, lies in the window that the
    /// panels leave to the board and under none of them.
    /// </summary>
    private static void AssertWaterBeyondInReach(EditorRig rig, string board)
    {
        var (least, most) = BoundsOfPieces(rig);
        var window = Scenes.Root.FindDescendant("Window")!.Get<Placement>().ScreenRect;
        var panels = rig.Canvas.mouseStealingCanvases.Select(panel => panel.ScreenRect).ToList();

        List<Vector2> outOfReach = [];
        for (float x = MathF.Ceiling(least.X - 1); x <= most.X + 1; x++)
        {
            for (float y = MathF.Ceiling(least.Y - 1); y <= most.Y + 1; y++)
            {
                foreach (var spot in Spots.Select(spot => new Vector2(x, y) + spot))
                {
                    var pixel = WindowlessHost.PixelOf(EditorRig.PointAt(spot.X, spot.Y));
                    if (!window.Contains(pixel) || panels.Any(panel => panel.Contains(pixel)))
                        outOfReach.Add(spot);
                }
            }
        }

        Assert.True(outOfReach.Count == 0, $"Out of reach on {board}: {string.Join(" ", outOfReach)}");
    }
}
