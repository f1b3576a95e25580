/*
 * Checks where the landscape manager puts an active object for a range of screen shapes, and that
 * it leaves an inactive one alone. The lists hold 1 to 5 from the narrowest shape to the widest,
 * so the resulting x names the list that was used.
 */
namespace Oskel.Game.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// 1499 by 1000 lies just under 3:2 and still takes the first list; 1500 reaches the second.
    /// </summary>
    [Theory]
    [InlineData(600, 1)]
    [InlineData(1499, 1)]
    [InlineData(1500, 2)]
    [InlineData(1600, 3)]
    [InlineData(1778, 4)]
    [InlineData(2000, 5)]
    public void The_screens_shape_picks_where_active_scenery_stands(int width, float expectedX)
    {
        using var host = new WindowlessHost(new HostOptions { ScreenSize = new Vector2(width, 1000) });
        new SceneObject("Camera").Add(new Camera());
        var shown = Scenes.Root.AddChild("Shown", new Vector3(0, 7, 8));
        var hidden = Scenes.Root.AddChild("Hidden", active: false);
        Scenes.Root.Add(new LandscapeManager
        {
            _transforms = [shown, hidden],
            _aspect43XPositions = [1, 1],
            _aspect32XPositions = [2, 2],
            _aspect1610XPositions = [3, 3],
            _aspect169XPositions = [4, 4],
            _aspect1959XPositions = [5, 5],
        });

        host.Step();

        // Just x is replaced: the 7 and 8 given for y and z survive.
        Assert.Equal((new Vector3(expectedX, 7, 8), Vector3.Zero), (shown.Position, hidden.Position));
    }
}
