/*
 * Builds small scenes, photographs them and compares single pixels with colours worked out by
 * hand. The constructor sets up a 200 by 200 picture and a camera at Z -500 that sees 100 units up
 * and down, so world (0, 0) is pixel (100, 100) and a smaller Z is nearer. At, AddSquare and
 * AddSprite place things under the scene root, and AssertShows takes the picture. Some tests
 * instead keep the real renderer running across frames, to check what it draws ahead, reuses or
 * frees.
 */
namespace Oskel.Desktop.Tests;

/// <summary>Looks at pixels of the real renderer, through a camera that shows one unit to the pixel.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Reaches 20 units to each side of its place, so squares 60 apart do not touch.
    /// </summary>
    private static readonly Mesh Square = Shapes.Card(40, 40).Glowing(1).Bake();
    private static readonly Material Solid = new(Shading.Unlit), Veil = new(Shading.Unlit, Blend.Alpha);

    private readonly WindowlessHost _host = new(new HostOptions { ScreenSize = new Vector2(200) });
    private readonly Camera _camera;

    public RendererTests() => _camera = At(0, 0, -500).Add(new Camera { IsOrthographic = true, HalfHeight = 100 });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A field of view of 22.6 degrees shows the same 100 units at Z 0 as the orthographic camera:
    /// 2 * atan(100 / 500) is about 22.6. The same pixels can thus be checked in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Right_and_up_in_the_world_are_right_and_up_in_the_picture(bool isOrthographic)
    {
        (_camera.IsOrthographic, _camera.FieldOfView) = (isOrthographic, 22.6f);
        AddSquare(At(60, 30, 0), Red);
        // Mirroring reverses the order of the corners, yet the square must still count as facing
        // the camera. The blue one below is turned round, shows its back and so stays black.
        AddSquare(At(-60, 30, 0), Green).Owner.LocalScale = new Vector3(-1, 1, 1);
        AddSquare(At(60, -30, 0), Blue).Owner.LocalRotation = Rotations.Euler(0, 180, 0);

        AssertShows((60, 30, Red), (-60, 30, Green), (60, -30, Color.Black), (-60, -30, Color.Black));
    }

    [Fact]
    public void Translucent_things_cover_each_other_by_depth_then_order_and_hide_behind_solid_ones()
    {
        // Added nearest first, so that the order of adding cannot give the right answer. From the
        // back, blue turns to (0, 0.5, 0.5) under half green, and to (0.5, 0.25, 0.25) under half
        // red.
        AddSprite(At(-60, 0, 0), Red.WithAlpha(0.5f));
        AddSquare(At(-60, 0, 10), Green.WithAlpha(0.5f), Veil);
        AddSprite(At(-60, 0, 20), Blue);

        // The lower Order is drawn first, so green covers red although it lies farther away.
        AddSprite(At(0, 0, 0), Red).Order = -1;
        AddSprite(At(0, 0, 10), Green);

        // The solid blue square hides the red sprite behind it. The additive sprite in front adds
        // half its green to the blue, giving (0, 0.5, 1).
        AddSprite(At(60, 0, 10), Red);
        AddSquare(At(60, 0, 0), Blue);
        AddSprite(At(60, 0, -10), Green.WithAlpha(0.5f)).Material = new Material(Shading.Unlit, Blend.Additive);

        AssertShows((-60, 0, new(0.5f, 0.25f, 0.25f)), (0, 0, Green), (60, 0, new(0, 0.5f, 1)));
    }

    [Fact]
    public void What_moves_away_leaves_neither_its_colour_nor_its_depth_behind()
    {
        var near = AddSquare(At(0, 0, -50), Red);
        AssertShows((0, 0, Red), (60, -30, Color.Black));

        near.Owner.Position = new Vector3(60, -30, -50);
        // Green lies behind the place that red has just left, so depth remaining from the last
        // picture would hide it.
        AddSquare(At(0, 0, 50), Green);
        AssertShows((0, 0, Green), (60, -30, Red));

        near.Owner.Position = new Vector3(-60, 60, -50);
        AssertShows((0, 0, Green), (60, -30, Color.Black), (-60, 60, Red));
    }

    [Fact]
    public void Lit_surfaces_take_ambient_light_near_lamps_and_their_own_emission()
    {
        var matte = new Material { Gloss = 0 };
        At(0, 0, 0).Add(new Atmosphere(Blue.Shaded(0.5f)));
        At(0, 0, -100).Add(new Light { Color = Green, Range = 1e6f });
        // With a range of 50 this lamp cannot reach squares some 900 units away, so no red may
        // show on the white one.
        At(900, 0, -100).Add(new Light { Color = Red, Range = 50 });
        AddSquare(At(0, 0, 0), Color.White, matte);
        // Black reflects none of the light, which leaves the emission alone to be seen.
        AddSquare(At(60, 0, 0), Color.Black, matte).Properties.SetColor(Property.Emission, Red);

        AssertShows((0, 0, new(0, 0.97f, 0.55f)), (60, 0, Red));
    }

    // Two lights take a program of their own, one light the general one.
    [Fact]
    public void A_second_lamp_adds_its_colour_and_leaves_the_first_lamps_as_it_was()
    {
        var matte = new Material { Gloss = 0 };
        // From so far away the light falls on both squares at nearly the same angle and strength,
        // so their green can be compared.
        At(0, 0, -10_000).Add(new Light { Color = Green.Shaded(0.5f), Range = 1e6f });
        // A range of 100 takes in the square 30 units off but not the other, which is more than
        // 130 away.
        At(-60, 0, -30).Add(new Light { Color = Red, Range = 100 });
        AddSquare(At(-60, 0, 0), Color.White, matte);
        AddSquare(At(70, 0, 0), Color.White, matte);

        var picture = _host.Photograph();
        // Pixels 40 and 170 are the centres of the squares at X -60 and 70.
        var (twoLamps, oneLamp) = (picture[40, 100].Rgb, picture[170, 100].Rgb);

        Assert.Equal(oneLamp.Y, twoLamps.Y, 0.03f);
        Assert.True(twoLamps.X > oneLamp.X + 0.2f, $"{twoLamps} against {oneLamp}.");
    }

    [Fact]
    public void A_sprite_shows_its_cell_of_an_atlas_and_follows_changes_to_it()
    {
        // The cell is given as its size and then its offset, so a quarter of the texture turns red
        // and the rest stays blank. The sprite's tiling below names the same quarter.
        var atlas = new Texture(8, 8).With(new(0.5f, 0.5f, 0.5f, 0), _ => Red);
        var sprite = AddSprite(At(0, 0, 0), Color.White);
        sprite.Material = new Material(Shading.Unlit, Blend.Alpha) { Texture = atlas };
        sprite.Properties.SetVector(Property.Tiling, new Vector4(0.5f, 0.5f, 0.5f, 0));
        AssertShows((-10, 10, Red));

        // Changing the pixels is not enough: MarkChanged tells the renderer that its copy is out
        // of date.
        atlas.With(new(1, 1, 0, 0), _ => Green).MarkChanged();
        AssertShows((-10, 10, Green));
    }

    [Fact]
    public void A_slanting_edge_is_smoothed()
    {
        AddSquare(At(0, 0, 0), Red).Owner.LocalRotation = Rotations.AboutZ(5);

        var picture = _host.Photograph();

        // At 5 degrees the edge climbs about 2.6 pixels over these 30, so it crosses row 120. A
        // hard edge would give two values there, 0 and 8; a third shows that something in between
        // was drawn.
        Assert.True(Enumerable.Range(85, 30).Select(x => MathF.Round(picture[x, 120].R * 8)).Distinct().Count() >= 3);
    }

    [Fact]
    public void What_sinks_fades_and_what_stands_is_mirrored_only_while_reflections_are_on()
    {
        var water = At(0, 0, 0).Add(new WaterVisual());
        var mirror = water.Owner.Add(new WaterMirror());
        water.Properties.SetFloat(Property.UseReflections, 1);
        water.Properties.SetFloat(Property.ReflectionIntensity, 0.6f);
        // Looking down at 45 degrees, the camera shows a point at height (Y - Z) / 1.414. The
        // sprite at Z -50 appears at 35, its mirror image at -35, which is row 65, and the sunken
        // square at Z 20 appears at -14.
        _camera.Owner.Position = new Vector3(0, -400, -400);
        _camera.Owner.LookAt(Vector3.Zero, Vector3.UnitY);
        AddSprite(At(0, 0, -50), Red);
        AddSquare(At(60, 0, 20), Green);

        Assert.True(_host.Photograph()[100, 65].R > 0.4f);
        mirror.Enabled = false;
        AssertShows((0, 35, Red), (0, -35, Color.Black), (60, -14, Color.Black));
    }

    [Fact]
    public void A_mirror_drawn_ahead_on_its_own_thread_shows_what_drawing_it_at_once_would()
    {
        var water = At(0, 0, 0).Add(new WaterVisual());
        water.Owner.Add(new WaterMirror());
        water.Properties.SetFloat(Property.UseReflections, 1);
        water.Properties.SetFloat(Property.ReflectionIntensity, 0.6f);
        _camera.Owner.Position = new Vector3(0, -400, -400);
        _camera.Owner.LookAt(Vector3.Zero, Vector3.UnitY);
        var sprite = AddSprite(At(0, 0, -50), Red);
        var renderer = _host.UseRealRenderer();
        renderer.DrawsEveryFrame = true;

        _host.Run(0.1f);
        var shown = renderer.Gl.ReadUnseen();
        Assert.True(shown[100, 65].R > 0.4f);
        // Photograph draws the mirror at once, so equal pixels show that the image drawn ahead was
        // neither late nor different.
        Assert.Equal(_host.Photograph().Pixels, shown.Pixels);

        // The image for a frame is drawn during the one before it, and while the view is still, during every other.
        sprite.Owner.Position = new Vector3(0, 0, 500);
        // The sprite is now deep under water and out of view, so red at row 65 could come only
        // from an old mirror image. Three steps leave time for a new one to be drawn and then
        // shown.
        _host.Step();
        _host.Step();
        _host.Step();
        Assert.True(renderer.Gl.ReadUnseen()[100, 65].R < 0.2f);
    }

    [Fact]
    public void A_veil_laid_into_the_water_and_the_world_darkens_them_as_one_drawn_over_them_does()
    {
        At(0, 0, 0).Add(new WaterVisual());
        AddSquare(At(60, 60, -50), Red);
        AddSquare(At(-20, -10, -50), Green);
        var screen = new SceneObject("Interface");
        screen.Add(new Canvas());
        // This dot comes before the veil in the interface. While it shows, the veil has to be
        // drawn over it and cannot be laid into the scene; disabling it later switches to the
        // other way.
        var first = screen.AddChild("First", Vector3.Zero);
        first.Add(Placement.At(Anchors.BottomLeft, new Vector2(3), new Vector2(2)));
        var dot = first.Add(new Image { Color = Color.White });
        var veil = screen.AddChild("Veil", Vector3.Zero);
        veil.Add(Placement.Fill());
        var image = veil.Add(new Image { Source = new VeilImage(0.1f, 1.2f), Color = Color.Black.WithAlpha(0.8f) });

        image.Enabled = false;
        _host.Step();
        var bare = _host.Photograph();
        image.Enabled = true;
        _host.Step();
        Assert.Null(_host.Runtime.Canvas.Veil);
        var drawnOver = _host.Photograph();
        dot.Enabled = false;
        _host.Step();
        Assert.NotNull(_host.Runtime.Canvas.Veil);
        var laidIn = _host.Photograph();

        // Starts at 10 to keep clear of the dot, which is in just one of the two pictures.
        for (int x = 10; x < 200; x += 9)
        {
            for (int y = 10; y < 200; y += 9)
                Assert.True(Vector3.Distance(drawnOver[x, y].Rgb, laidIn[x, y].Rgb) < 0.02f, $"At ({x}, {y}).");
        }

        // The veil leaves the middle clear, while the red square towards the corner must lose more
        // than 30 percent, so a veil missing from both pictures would not pass.
        Assert.True(Vector3.Distance(bare[100, 100].Rgb, laidIn[100, 100].Rgb) < 0.02f);
        Assert.True(laidIn[160, 160].R < 0.7f * bare[160, 160].R);
    }

    [Fact]
    public void A_second_camera_captures_its_own_size_without_hidden_layers_or_the_interface()
    {
        // At 64 by 32 this camera sees 20 units to each side and 10 up and down, which the red
        // square just fills. Layer 5 is bit 5 of the mask, so the nearer green square must be left
        // out.
        var thumbnail = At(0, 0, -500).Add(
            new Camera { IsOrthographic = true, HalfHeight = 10, TargetSize = new(64, 32), HiddenLayers = 1 << 5 });
        AddSquare(At(0, 0, 0), Red);
        AddSquare(At(0, 0, -10), Green).Layer = 5;
        Scenes.Root.AddCanvas("Canvas").AddImage("Cover", null, Blue);
        _host.Step();
        // The cover does fill the main picture, so its absence from the capture means something.
        AssertShows((0, 0, Blue));

        var picture = App.Renderer.Capture(thumbnail);

        Assert.Equal((64, 32, Red), (picture.Width, picture.Height, picture[32, 16]));
    }

    [Fact]
    public void Merged_lines_look_as_they_would_stacked_and_follow_changes()
    {
        LineVisual AddLine(Material material, float y, float z, Color color)
        {
            var line = At(0, y, z).Add(new LineVisual { Material = material, Width = 10, Gradient = new((0, color)) });
            line.SetPoints([new(-50, 0, 0), new(0, 0, 0), new(50, 0, 0)]);
            return line;
        }

        // The stack is not in order of depth, so merging has to sort it. From the back, blue, half
        // green and half red give (0.5, 0.25, 0.25), as for the unmerged lines below.
        var merging = new Material(Shading.Unlit, Blend.Alpha) { MergesLines = true };
        (float Z, Color Color)[] stack = [(1, Green.WithAlpha(0.5f)), (0, Red.WithAlpha(0.5f)), (2, Blue)];
        var merged = Array.ConvertAll(stack, line => AddLine(merging, 30, line.Z, line.Color));
        Array.ForEach(stack, line => AddLine(Veil, -30, line.Z, line.Color));
        AssertShows((20, 30, new(0.5f, 0.25f, 0.25f)), (20, -30, new(0.5f, 0.25f, 0.25f)));

        // Without red, half green over blue remains. Blue then moves to the front and covers it,
        // and once blue is clear, half green over black is left.
        merged[1].Owner.Destroy();
        AssertShows((20, 30, new(0, 0.5f, 0.5f)));
        merged[2].Owner.Position = new Vector3(0, 30, -1);
        AssertShows((20, 30, Blue));
        merged[2].Properties.Color = Color.Clear;
        AssertShows((20, 30, new(0, 0.5f, 0)));
    }

    [Fact]
    public void A_line_of_many_steps_keeps_its_corners_and_its_width_up_to_a_hairpin()
    {
        var line = At(0, 0, 0).Add(new LineVisual { Material = Veil, Width = 12, Gradient = new((0, Red)) });
        // The runs go up to Y 72 and right to X 72 in steps of 8, and the last point turns back to
        // 60. With a width of 12 the upper run covers Y 74 to 86, so a pixel at 84 shows that the
        // width is kept.
        line.SetPoints(
            [.. Run(new(-80, -80, 0), Vector3.UnitY), .. Run(new(-80, 80, 0), Vector3.UnitX), new(60, 80, 0)]);
        AssertShows((-80, 0, Red), (-80, 80, Red), (45, 84, Red), (0, 0, Color.Black));

        static IEnumerable<Vector3> Run(Vector3 from, Vector3 way) =>
            Enumerable.Range(0, 20).Select(step => from + 8 * step * way);
    }

    [Fact]
    public void The_graphics_card_lets_go_of_what_is_no_longer_drawn()
    {
        var renderer = _host.UseRealRenderer();
        renderer.DrawsEveryFrame = true;
        _host.Runtime.Resize(new Vector2(8));
        var square = AddSquare(At(0, 0, 0), Red);
        _host.Step();
        Assert.Equal(1, renderer.Gl.ResourceCount);

        square.Enabled = false;
        // The static Square keeps its mesh alive, so the count can fall to 0 only because the mesh
        // is no longer drawn. Enabling the square afterwards has to load it again.
        _host.RunUntil(() => renderer.Gl.ResourceCount == 0);

        square.Enabled = true;
        _host.Runtime.Resize(new Vector2(200));
        AssertShows((0, 0, Red));
    }

    private static SceneObject At(float x, float y, float z) => Scenes.Root.AddChild("Thing", new Vector3(x, y, z));

    /// <summary>
    /// The colour belongs to the visual's own properties, so squares can share a mesh and a
    /// material and still differ.
    /// </summary>
    private static MeshVisual AddSquare(SceneObject place, Color color, Material? material = null) =>
        place.Add(new MeshVisual { Mesh = Square, Material = material ?? Solid, Properties = { Color = color } });

    private static SpriteVisual AddSprite(SceneObject place, Color color) =>
        place.Add(new SpriteVisual { Size = new Vector2(40), Color = color });

    /// <summary>
    /// Positions count from the centre with Y upwards, so (-60, 30) is pixel [40, 130]. Alpha is
    /// not compared, and a small distance allows for rounding.
    /// </summary>
    private void AssertShows(params (int X, int Y, Color Color)[] expected)
    {
        var picture = _host.Photograph();
        foreach (var (x, y, color) in expected)
        {
            var seen = picture[100 + x, 100 + y];
            Assert.True(Vector3.Distance(seen.Rgb, color.Rgb) < 0.03f, $"At ({x}, {y}): {seen} instead of {color}.");
        }
    }
}
