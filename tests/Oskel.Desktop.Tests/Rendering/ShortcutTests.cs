/*
 * Checks that the renderer's shortcuts do not change what is seen, on a real main menu brought up
 * by GameRig. The tests cover the flag that lets the world be left out, the rectangles that cover
 * what is in sight, and the rehearsal done by WarmUp. The rig is disposed with its test, so no
 * scene is shared between them.
 */
namespace Oskel.Desktop.Tests;

/// <summary>The work that the renderer spares itself must not show.</summary>
public sealed class ShortcutTests
{
    [Fact]
    public void The_world_is_left_out_only_while_a_panel_hides_all_of_it()
    {
        using var rig = GameRig.AtMainMenu();
        var canvas = rig.Host.Runtime.Canvas;
        Assert.False(canvas.HidesWorld);

        rig.Go("LevelSelectButton", GameMenuState.LevelSelect);
        Assert.True(canvas.HidesWorld);

        // Had the flag stayed set after the way back, the world would be missing behind the menu.
        rig.Host.Press(Key.Escape);
        rig.Host.Run(0.1f);
        Assert.False(canvas.HidesWorld);
    }

    [Fact]
    public void The_screen_cover_holds_every_corner_in_sight_and_leaves_room_that_its_gaps_fill()
    {
        using var rig = GameRig.AtMainMenu();
        var (camera, plan, cover) = (Camera.Main!, new DrawPlan(), new ScreenCover());
        // The cover is made from the plan, so the plan comes first, and for the same viewpoint.
        plan.Make(Viewpoint.Of(camera));
        cover.Make(plan, Viewpoint.Of(camera));
        var covered = Rectangles(cover.Corners);

        // Points behind the camera are dropped, then pixels are mapped to a square from -1 to 1;
        // the middle of the screen becomes (0, 0).
        var inSight = plan.World.ToArray().SelectMany(CornersOf).Select(camera.ToScreen).Where(pixel => pixel.Z > 0)
            .Select(pixel => pixel.XY() / App.ScreenSize * 2 - Vector2.One)
            .Where(new Rect(-Vector2.One, Vector2.One).Contains);

        Assert.NotEmpty(inSight);
        Assert.DoesNotContain(inSight, point => !covered.Exists(area => area.Contains(point)));
        // That square has an area of 4, so at least a tenth of the screen must stay uncovered, and
        // cover and gaps together must add up to all of it.
        Assert.InRange(covered.Sum(area => area.Width * area.Height) / 4, 0, 0.9);
        Assert.Equal(4, covered.Concat(Rectangles(cover.Gaps)).Sum(area => area.Width * area.Height), 4);

        static List<Rect> Rectangles(ReadOnlySpan<Vector2> corners) =>
            corners.ToArray().Chunk(4).Select(corner => new Rect(corner[0], corner[2])).ToList();

        // Quads have four vertices each, so a step with FirstQuad 3 starts at vertex 12.
        IEnumerable<Vector3> CornersOf(DrawStep step) => step.Mesh is { } visual
            ? visual.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, visual.Owner.WorldMatrix))
            : plan.Quads.Vertices.Slice(4 * step.FirstQuad, 4 * step.QuadCount).ToArray().Select(at => at.Position);
    }

    [Fact]
    public void A_rehearsal_leaves_no_trace_in_the_scene_or_the_picture()
    {
        using var rig = GameRig.AtMainMenu();
        var (before, components) = (rig.Host.Photograph(), Scenes.All<Component>(includeInactive: true));

        new WarmUp(rig.Host.UseRealRenderer().Gl).Continue();

        // Inactive components are compared too, so leftovers that are merely switched off also
        // fail.
        Assert.Equal(components, Scenes.All<Component>(includeInactive: true));
        Assert.Equal(before.Pixels, rig.Host.Photograph().Pixels);
    }
}
