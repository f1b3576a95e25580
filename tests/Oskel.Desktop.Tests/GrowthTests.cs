/*
 * Plays the campaign and visits the editor repeatedly, and compares a census and the renderer's
 * resource count before and after, so that a leak shows as a difference. The constructor brings
 * the rig to the main menu and draws the screens once, before a test takes its baseline.
 */
using System.Runtime.CompilerServices;

namespace Oskel.Desktop.Tests;

/// <summary>Memory and threads are measured by <c>bench -- Growth</c>.</summary>
public sealed class GrowthTests : IDisposable
{
    private readonly TemporaryFolder _assets = Playground.MakeAssets();
    private readonly GameRig _rig;
    private readonly GlRenderer _renderer;

    public GrowthTests()
    {
        _rig = GameRig.AtMainMenu(new HostOptions { StreamingAssets = _assets.Path, ScreenSize = new(640, 360) });
        _rig.Host.FrameTime = 0.1f;
        _renderer = Tour.DrawEachScreen(_rig);
    }

    public void Dispose()
    {
        _rig.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void Playing_the_campaign_again_leaves_nothing_more_behind()
    {
        // The pools fill up during the first round, and during the second, which takes the branches in another order.
        Tour.PlayCampaign(_rig);
        Tour.PlayCampaign(_rig);
        var before = (Census.Take(), _renderer.ResourceCount);

        Tour.PlayCampaign(_rig);

        Assert.Equal(before, (Census.Take(), _renderer.ResourceCount));
    }

    [Fact]
    public void Twenty_visits_to_the_editor_leave_no_more_behind_than_one()
    {
        var firstGame = WatchGame();
        Tour.VisitEditor(_rig);
        var before = (Census.Take(), _renderer.ResourceCount);

        // The first visit went into the baseline, so 19 more make twenty.
        for (int visit = 1; visit < 20; visit++)
            Tour.VisitEditor(_rig);

        Assert.Equal(before, (Census.Take(), _renderer.ResourceCount));
        GC.Collect();
        Assert.False(firstGame.IsAlive, "Something still holds the first main scene.");
    }

    /// <summary>
    /// Kept out of line so that no reference to the game lingers in the caller's frame, where it
    /// could keep the game alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WatchGame() => new(_rig.Game);
}
