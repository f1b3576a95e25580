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

        rig.Host.Press(Key.Escape);
        rig.Host.Run(0.1f);
        Assert.False(canvas.HidesWorld);
    }

    [Fact]
    public void A_rehearsal_leaves_no_trace_in_the_scene_or_the_picture()
    {
        using var rig = GameRig.AtMainMenu();
        var (before, components) = (rig.Host.Photograph(), Scenes.All<Component>(includeInactive: true));

        new WarmUp(rig.Host.UseRealRenderer().Gl).Continue();

        Assert.Equal(components, Scenes.All<Component>(includeInactive: true));
        Assert.Equal(before.Pixels, rig.Host.Photograph().Pixels);
    }
}
