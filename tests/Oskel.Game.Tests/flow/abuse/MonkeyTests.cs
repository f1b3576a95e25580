/*
 * Lets a seeded Monkey play, or edit when isDesigner is set, for a fixed number of frames; the
 * closing assertion on Visited keeps a run that never reached a solve or the level editor from
 * passing.
 */
namespace Oskel.Game.Tests;

/// <summary>A short run of random play. The long one is <c>bench -- Monkey</c>.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        using var assets = Playground.MakeAssets();
        using var monkey = new Monkey(seed, assets.Path);

        monkey.Play(frames: 6000);

        Assert.Contains(nameof(GameMenuState.PuzzleComplete), monkey.Visited);
    }

    [Fact]
    public void Random_editing_breaks_nothing()
    {
        using var assets = Playground.MakeAssets();
        using var monkey = new Monkey(seed: 1, assets.Path, isDesigner: true);

        monkey.Play(frames: 4000);

        Assert.Contains(SceneNames.LevelEditor, monkey.Visited);
    }
}
