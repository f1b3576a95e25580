/*
 * Runs the first scene as a chain of fades while the main scene loads in the background. The sound
 * notice fades in, noticeWasShown fades it out, and noticeIsGone sets _activeMainSceneASAP.
 * OnFrame lets the main scene activate only when that flag is set and the load is ready, so the
 * slower of the two decides the moment.
 */
namespace Oskel.Game;

/// <summary>The first scene: brings the ambience in and shows the sound notice while the main scene loads.</summary>
public sealed class MainSceneLoader : Component
{
    private const float AnimInTime = 1.4f;
    private const float AnimOutTime = 1.7f;
    private const float HurriedOutTime = 0.6f;
    private const float AmbienceFadeTime = 3;
    /// <summary>
    /// Only the notice's fades carry this name, so stopping them by it spares the ambience tween on
    /// the same owner.
    /// </summary>
    private const string AnimName = "UIAnim";

    public ControlGroup headphonesCanvasGroup = null!;
    public Label audioLabel = null!;

    private SceneLoad async = null!;
    private bool _activeMainSceneASAP;
    private bool _loaderHasBeenSpedUp;

    protected override void OnFirstFrame()
    {
        setAtmosVolume(0);
        AudioManager.Shared?.setupUsingPlayerData(PlayerData.loadPlayerData(), false);
        Owner.Tween(0, 1, AmbienceFadeTime, setAtmosVolume, Ease.Linear);

        Log.Message($"Cur Language: {App.DeviceLanguage}, Code: {Translation.LanguageCode}");
        audioLabel.Text = Translation.Get("Best played with sound");
        if (Language.isChinese)
            audioLabel.Size = 64;
        else
            audioLabel.Bold = true;

        headphonesCanvasGroup.Alpha = 0;
        animateHeadphonesCanvasGroup(true, 0.2f, AnimInTime);

        Log.Warning("ASYNC LOAD MAINSCENE STARTED");
        async = Scenes.Load(SceneNames.Main, allowActivation: false);
    }

    protected override void OnFrame()
    {
        // A press counts once, and only while the notice is more than half visible. Fading in,
        // that is about 0.2 + 0.7 = 0.9 seconds after the start.
        if (!_loaderHasBeenSpedUp && Input.AnyWentDown && headphonesCanvasGroup.Alpha > 0.5f)
        {
            _loaderHasBeenSpedUp = true;
            // Otherwise the running fade would go on writing the same Alpha beside the hurried
            // one.
            Owner.StopTweens(AnimName);
            animateHeadphonesCanvasGroup(false, 0, HurriedOutTime);
        }

        if (_activeMainSceneASAP && async.Progress >= SceneLoad.ReadyProgress)
            async.AllowActivation = true;
    }

    // The ambience outlives this scene, but the tween that raises it does not.
    protected override void OnDestroy() => setAtmosVolume(1);

    private static void setAtmosVolume(float volume) => AudioManager.Shared?.atmosphere.Volume = volume;

    /// <summary>
    /// Starts from the present Alpha, so a hurried fade does not jump.
    /// </summary>
    private void animateHeadphonesCanvasGroup(bool animateIn, float delay, float duration) =>
        Owner.Tween(
            headphonesCanvasGroup.Alpha, animateIn ? 1 : 0, duration, alpha => headphonesCanvasGroup.Alpha = alpha,
            Ease.Linear, delay, AnimName, onComplete: animateIn ? noticeWasShown : noticeIsGone);

    private void noticeWasShown() => animateHeadphonesCanvasGroup(false, 0.4f, AnimOutTime);

    private void noticeIsGone() => _activeMainSceneASAP = true;
}
