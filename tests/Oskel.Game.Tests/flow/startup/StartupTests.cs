/*
 * Times the loading scene and the opening of the main scene against the game clock. WaitForScene
 * runs the host until a scene is up and takes that moment as zero; AssertAt runs on until a
 * condition holds and compares the time passed. The host only moves forward, so checks within a
 * test must be listed in the order in which they come true.
 */
namespace Oskel.Game.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>Each step of a sequence may begin and end a frame late.</summary>
    private const float Slack = 0.09f;

    private readonly GameRig _rig = new();
    private float _start;

    public StartupTests() => WaitForScene(SceneNames.Loading);

    private WindowlessHost Host => _rig.Host;

    private static float Ambience => AudioManager.Shared!.atmosphere.Volume;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_sound_notice_comes_and_goes_while_the_ambience_rises()
    {
        var notice = Scenes.Find<MainSceneLoader>()!.headphonesCanvasGroup;

        AssertAt(0.2f, () => notice.Alpha > 0);
        AssertAt(1.6f, () => notice.Alpha == 1);
        // The ambience rises evenly to full volume over three seconds, so at 1.6 seconds it stands
        // near 0.53.
        Assert.Equal(1.6f / 3, Ambience, Slack);
        AssertAt(2, () => notice.Alpha < 1);
        AssertAt(3.7f, () => Scenes.Root.Name == SceneNames.Main);
    }

    /// <summary>
    /// A press at 0.5 comes too early and the scene ends at its usual 3.7. A press at 1 ends it at
    /// 1.6 and one at 1.6 ends it at 2.2, so the end comes 0.6 after the press that counts. The
    /// extra press at 1.7 changes nothing. The ambience must be full at the end even when three
    /// seconds have not passed.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 0.5f)]
    [InlineData(1.6f, 1f)]
    [InlineData(2.2f, 1.6f, 1.7f)]
    public void Only_the_first_key_after_the_notice_is_half_seen_hurries_it(float end, params float[] presses)
    {
        foreach (float time in presses)
        {
            Host.RunUntil(() => Clock.Time - _start >= time);
            Host.Press(Key.Q);
        }

        AssertAt(end, () => Scenes.Root.Name == SceneNames.Main);
        Assert.Equal(1, Ambience);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 4)]
    public void The_opening_lights_the_garden_in_turn_and_then_brings_up_the_menu(bool hurried, float speed)
    {
        WaitForScene(SceneNames.Main);
        var opening = Scenes.Find<GameStartupSequence>()!;
        var (menu, night) = (_rig.Hub.mainMenuUI, GameEnvironment.Shared!);
        var (tiles, gate) = (opening.tilePiecesToSwitchOn, opening.goalPieceToSwitchOn!);
        if (hurried)
            Host.Press(Key.Q);
        Assert.Equal((0, 0.01f), (menu.canvasGroup.Alpha, night.orangeLight.Intensity));

        // At speed 1.5 the flames take 1 / 0.225 = 4.44 seconds and the dawn 3.92. The first tile
        // lights at 6/13 of the flames, about 2.05, the menu comes up at 4.44 + 0.98 + 2.67 =
        // 8.09, and the sequence ends at 8.37.
        float flames = 1 / (0.15f * speed), dawn = 1 / (0.17f * speed);
        foreach (var (tile, step) in tiles.Zip([6, 9, 10, 11, 12]))
            AssertAt(flames * step / 13, () => tile.curValue > 0);
        AssertAt(flames, () => gate.puzzleCompleteLanternsOn);
        AssertAt(flames + dawn / 4 + 4 / speed, () => menu.canvasIsActive);
        AssertAt(flames + dawn, () => !opening.Enabled);

        Assert.Equal([1, 2, 3, 3, 3], tiles.Select(tile => tile.curValue));
        Assert.Equal(night.orangeStartIntensity, night.orangeLight.Intensity);
        // The position is taken before the camera is placed at the menu without animation. If the
        // two agree, the opening ended exactly where that call puts it.
        var arrived = Camera.Main!.Owner.Position;
        _rig.Game.cameraController.focusOnMainMenuPosition(animated: false);
        Assert.Equal(Camera.Main.Owner.Position, arrived);
    }

    private void WaitForScene(string name)
    {
        Host.RunUntil(() => Scenes.Root.Name == name);
        _start = Clock.Time;
    }

    private void AssertAt(float time, Func<bool> happens)
    {
        Host.RunUntil(happens);
        Assert.Equal(time, Clock.Time - _start, Slack);
    }
}
