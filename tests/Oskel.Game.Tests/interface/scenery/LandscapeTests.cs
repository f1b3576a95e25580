/*
 * Checks that the landscape manager picks a list of x positions by the screen's width divided by
 * its height, and picks again when the window is resized. `Landscape` builds two objects, one of
 * them inactive, and gives the manager a recognisable number for each shape. The inactive object
 * must stay at 0.
 */
namespace Oskel.Game.Tests;

public sealed class LandscapeTests
{
    /// <summary>
    /// With a height of 1000, 1778 is a ratio of 1.778 and takes the 16:9 list, while 1800 already
    /// takes the widest one.
    /// </summary>
    [Theory]
    [InlineData(800, 43)]
    [InlineData(1500, 32)]
    [InlineData(1600, 1610)]
    [InlineData(1778, 169)]
    [InlineData(1800, 1959)]
    public void The_shape_of_the_screen_places_the_scenery_that_is_shown(int width, float x)
    {
        using var host = new WindowlessHost(new HostOptions { ScreenSize = new(width, 1000) });
        var (shown, hidden) = Landscape();

        host.Step();

        Assert.Equal((x, 0), (shown.Position.X, hidden.Position.X));
    }

    [Fact]
    public void A_window_that_changes_shape_has_its_scenery_placed_anew()
    {
        using var host = new WindowlessHost(new HostOptions { ScreenSize = new(1024, 768) });
        var (shown, hidden) = Landscape();
        // Places the scenery for 4:3 first, so that the resize to 2100 by 900, a ratio of 2.33,
        // has to move it.
        host.Step();

        host.Runtime.Resize(new Vector2(2100, 900));
        host.Step();

        Assert.Equal((1959, 0), (shown.Position.X, hidden.Position.X));
    }

    /// <summary>
    /// The hidden object comes first in the lists, so the shown one has to take the second number
    /// of each. A position of 1 would mean the indexes had slipped.
    /// </summary>
    private static (SceneObject Shown, SceneObject Hidden) Landscape()
    {
        var (shown, hidden) = (Scenes.Root.AddChild("Shown"), Scenes.Root.AddChild("Hidden", active: false));
        Scenes.Root.AddChild("Camera").Add(new Camera());
        Scenes.Root.AddChild("Landscape").Add(new LandscapeManager
        {
            _transforms = [hidden, shown],
            _aspect43XPositions = [1, 43],
            _aspect32XPositions = [1, 32],
            _aspect1610XPositions = [1, 1610],
            _aspect169XPositions = [1, 169],
            _aspect1959XPositions = [1, 1959],
        });
        return (shown, hidden);
    }
}
