/*
 * Checks the quads that canvases hand to the renderer: where they lie, which are left out, how
 * their textures are filled and what a frame allocates. Tests place controls under the fixture's
 * Root, let the host step, and then read Drawn, which holds the list of the latest frame.
 * DrawnArea takes such a step itself, so it must come before any look at Drawn that depends on it.
 */
namespace Oskel.Engine.Tests;

public sealed class CanvasDrawingTests : CanvasFixture
{
    /// <summary>
    /// The circle stops short of the edges, so the image's corners are clear and its middle is
    /// solid.
    /// </summary>
    private static readonly ShapeImage Disc = new(10, point => Sdf.Circle(point, 4));

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives 2 and 1.5, so
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 480, 0.5f)]
    public void A_rectangle_keeps_to_its_anchors_as_the_canvas_scales(float width, float height, float scale)
    {
        var bar = Root.AddChild("Bar").Add(new Placement
        {
            AnchorMin = Anchors.TopLeft,
            AnchorMax = Anchors.TopRight,
            Pivot = Anchors.TopLeft,
            OffsetMin = new Vector2(20, -60),
            OffsetMax = new Vector2(-40, -10),
        });
        bar.Owner.Add(new Image());

        Host.Runtime.Resize(new Vector2(width, height));

        Expect.Near(new Vector2(20 * scale, height - 60 * scale), DrawnArea().Min);
        Expect.Near(new Vector2(width - 40 * scale, height - 10 * scale), DrawnArea().Max);
        // Width stays in canvas units: 2560 / 1.5 less the margins of 20 and 40 is about 1646.7.
        Assert.Equal(width / scale - 60, bar.Width, 0.01f);
    }

    [Fact]
    public void A_canvas_in_the_world_is_seen_and_clicked_through_the_camera()
    {
        // The camera looks up at a slant, so the click and the drawing must both go through its
        // projection.
        var camera = new SceneObject("Camera") { Position = new Vector3(0, -80, -300) };
        camera.Add(new Camera());
        camera.LookAt(Vector3.Zero, Vector3.UnitY);
        var world = new SceneObject("World") { Position = new Vector3(30, 10, 25) };
        world.Add(new Canvas { InWorld = true });
        var finger = world.AddChild("Finger");
        finger.Add(new Placement { Size = new Vector2(20, 20) });
        finger.Add(new Image());
        int clicks = 0;
        finger.Add(new Button { Clicked = () => clicks++ });
        // Set in world space, despite the parent's own position, so the button spans -60 to -40
        // across and 30 to 50 upwards. The clicks fall one unit inside and one unit outside its
        // right edge.
        finger.Position = new Vector3(-50, 40, -15);

        Host.Click(new Vector3(-41, 49, -15));
        Host.Click(new Vector3(-39, 49, -15));

        Expect.Near(WindowlessHost.PixelOf(new Vector3(-60, 30, -15)), Drawn.Vertices[0].Position);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Nothing_is_drawn_of_what_is_clear_faded_out_clipped_away_or_hollow()
    {
        Place("Clear", 0, 0, 50, 50).Add(new Image { Alpha = 0 });
        var faded = Place("Faded", 0, 0, 50, 50);
        faded.Add(new ControlGroup { Alpha = 0 });
        faded.AddChild("Text").Add(new Label { Text = "Gone" });
        var window = Place("Window", 100, 100, 50, 50);
        window.Get<Placement>().Clips = true;
        // It begins 60 to the right in a window only 50 wide, so clipping leaves nothing of it.
        Place("Outside", 60, 0, 50, 50, window).Add(new Image());
        var outline = new ShapeImage(20, point => Sdf.Stroke(Sdf.Box(point, new Vector2(8)), 2)) { Border = 6 };
        Place("Frame", 300, 300, 400, 200).Add(new Image { Source = outline });

        Assert.Equal(new Rect(new Vector2(300, 300), new Vector2(700, 500)), DrawnArea());
        // A bordered image is cut into nine pieces, and the hollow middle one is left out.
        Assert.Equal(8 * 4, Drawn.Vertices.Length);
        // The third vertex is the corner opposite the first, so the first piece runs from 300 to
        // 306, the width of the border.
        Expect.Near(new Vector2(306, 306), Drawn.Vertices[2].Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    public void Shapes_and_glyphs_lie_on_the_screen_texel_for_pixel(float width, float height)
    {
        Place("Disc", 10.3f, 20.6f, 47, 47).Add(new Image { Source = Disc });
        Place("Text", 100.4f, 50.2f, 301, 41).Add(new Label { Text = "Sharp" });
        Host.Runtime.Resize(new Vector2(width, height));
        Host.Step();

        // One quad for the disc and one for each of the five letters.
        Assert.Equal(6 * 4, Drawn.Vertices.Length);
        foreach (var batch in Drawn.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var (min, max) = (Drawn.Vertices[4 * quad], Drawn.Vertices[4 * quad + 2]);
                Expect.Near(Vector2.Round(min.Position), min.Position);
                // The span in texels must equal the span in pixels. Width serves both axes, which
                // relies on square textures.
                Expect.Near((max.Uv - min.Uv) * batch.Texture!.Width, max.Position - min.Position);
            }
        }
    }

    [Fact]
    public void Endless_sizes_use_bounded_memory_and_still_come_out_right()
    {
        var disc = Place("Disc", 0, 0, 1, 1).Add(new Image { Source = Disc });
        HashSet<Texture> used = [];
        for (int size = 300; size < 500; size += 2)
        {
            disc.Placement.Size = new Vector2(size);
            Host.Step();
            var (texture, uv) = (Drawn.Batches[0].Texture!, Drawn.Vertices[0].Uv);
            var (left, bottom) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
            // The corner must be clear and the middle solid, which fails if the quad points at a
            // place that holds something else.
            Assert.Equal((0, 1), (texture[left, bottom].A, texture[left + size / 2, bottom + size / 2].A));
            used.Add(texture);
        }

        // The hundred sizes would need about 16.3 million texels if all were kept apart; the limit
        // is about 13.6 million, so space has to be reused.
        Assert.InRange(used.Sum(texture => texture.Width * texture.Height), 1, 13 << 20);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var view = Place("View", 0, 0, 400, 400);
        var content = Place("Content", 0, 0, 900, 400, view);
        view.Add(new ScrollView { Content = content.Get<Placement>(), Horizontal = true });
        var button = Place("Button", 20, 20, 80, 80, content);
        button.Add(new Button { Tinted = [button.Add(new Image { Source = Disc })] });
        Place("Title", 0, 200, 300, 60, content)
            .Add(new Label { Text = "A <b>b</b>", Softness = 0.2f, Dilate = -0.2f });
        var field = Place("Field", 500, 20, 200, 40);
        Host.TypeInto(field.Add(new TextField { Label = field.AddChild("Text").Add(new Label()) }), "name");
        // This rests the pointer on the button, so its hovered look is part of the measured
        // frames.
        Host.MoveTo(new Vector2(50, 50));
        // Lets work that is done only once finish before the measuring starts.
        Host.Run(2);

        // The runtime itself allocates a few bytes now and then as it recompiles, so one clean run is enough.
        Assert.Contains(0L, Enumerable.Range(0, 3).Select(_ =>
        {
            // Counts this thread alone, so allocations on other threads do not disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Run(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public void A_black_veil_that_is_the_screen_and_under_all_else_is_pointed_out_to_the_renderer()
    {
        var under = Place("Under", 10, 10, 20, 20).Add(new Image());
        var veil = Place("Veil", 0, 0, App.ScreenSize.X, App.ScreenSize.Y)
            .Add(new Image { Source = new VeilImage(0.25f, 1.25f), Color = Color.Black.WithAlpha(0.6f) });
        Host.Step();
        // Something is drawn beneath the veil, so it cannot be treated as lying directly on the
        // world.
        Assert.Null(Drawn.Veil);

        under.Enabled = false;
        Host.Step();
        Assert.Equal(new Veil(0.6f, 0.25f, 1.25f), Drawn.Veil);
        // The veil is still in the list as a quad, besides being pointed out.
        Assert.Equal(4, Drawn.Vertices.Length);

        veil.Color = Color.White.WithAlpha(0.6f);
        Host.Step();
        Assert.Null(Drawn.Veil);

        // Black again, so that the size alone can be what rules it out.
        veil.Color = Color.Black;
        veil.Owner.Get<Placement>().Size = App.ScreenSize / 2;
        Host.Step();
        Assert.Null(Drawn.Veil);
    }
}
