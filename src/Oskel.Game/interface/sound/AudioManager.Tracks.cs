/*
 * Runs the music as a chain of timed starts: an intro or a transition sounds first, and a track's
 * layers come in just before it ends. StartMusicTrack begins with the intro, while
 * changeTrackIfAsked, called every frame, compares _curTrackIndex with _nextTrackIndex and starts
 * a transition when they differ. Both hand over to the startTrack routine, which waits and then
 * makes the new track current. After waiting, the routine checks that _queuedMusicStartTime still
 * holds its own start time. A later request or StopMusicTrack overwrites that field, and the
 * routine then gives up.
 */
using System.Collections;

namespace Oskel.Game;

// Which track plays: the intro, and the way from one track to another through a transition.
public sealed partial class AudioManager
{
    public const int TotalTracks = 4;

    private const float IntroDelay = 0.5f;
    private const float TransitionDelay = 3;

    /// <summary>A track's layers start this long before the intro or transition that leads to them ends.</summary>
    private const float Overlap = 0.2f;

    /// <summary>The start time that no request has.</summary>
    private const float NoRequest = -1;

    public SoundPlayer _track1Intro = null!;

    /// <summary>By track index, the transition that leads into the track.</summary>
    public SoundPlayer[] _trackTransitions = [];

    /// <summary>By track index, the object that holds the track's players in layer order.</summary>
    public SceneObject[] _trackObjects = [];

    private SoundPlayer[][] _musicTracks = [];
    private float _queuedMusicStartTime = NoRequest;
    private int _curTrackIndex;
    private int _nextTrackIndex;
    /// <summary>
    /// True from a request for layers until startTrack makes them current or the music is stopped.
    /// It keeps a second change from starting in between.
    /// </summary>
    private bool _nextTrackIsQueued;
    private bool _musicIsOn;

    public IReadOnlyList<SoundPlayer>? curMusicTracks => trackLayersWithIndex(_curTrackIndex);

    public IReadOnlyList<SoundPlayer>? nextMusicTracks => trackLayersWithIndex(_nextTrackIndex);

    public SoundPlayer transitionWithIndex(int index) => _trackTransitions[KnownTrack(index)];

    public IReadOnlyList<SoundPlayer>? trackLayersWithIndex(int index) =>
        _musicTracks.ElementAtOrDefault(KnownTrack(index));

    /// <summary>Asks for a track. The change begins once the music is on and no other is under way.</summary>
    public void setTrackIndex(int trackIndex) => _nextTrackIndex = KnownTrack(trackIndex);

    public void StartMusicTrack()
    {
        // setupUsingPlayerData may call this while music plays, and the intro must not start over.
        if (!_musicIsOn)
            playIntroThenLoopTrack1();
    }

    /// <summary>Silences the music, along with whatever was about to start.</summary>
    public void StopMusicTrack()
    {
        (_musicIsOn, _nextTrackIsQueued, _queuedMusicStartTime) = (false, false, NoRequest);
        _musicLayerState &= ~MusicLayerState.Intro;
        _track1Intro.Stop();
        foreach (var transition in _trackTransitions)
            transition.Stop();
        for (int index = 0; index < TotalTracks; index++)
        {
            // The fade has to end first, or it would go on setting volumes and, on completion,
            // stop the track even if that had been started again by then.
            Owner.StopTweens(FadeOutName(index));
            stopAndUnloadTrack(index);
        }
    }

    /// <summary>The earliest of the rising times that has not passed, or the first of the next time round.</summary>
    public float getNextCrossfadeTimeWithAllowedTimes(IReadOnlyList<float> allowed, float curTime, float totalTime) =>
        allowed.FirstOrDefault(time => time >= curTime, allowed.FirstOrDefault());

    private void playIntroThenLoopTrack1()
    {
        _musicIsOn = true;
        _musicLayerState |= MusicLayerState.Intro;
        // The intro leads straight into whichever track was last asked for, so a choice made
        // before the music starts needs no transition.
        _curTrackIndex = _nextTrackIndex;
        setAllLayersAtOnce();
        _track1Intro.Play(IntroDelay);
        // With an intro of 10 seconds the layers start after 10 + 0.5 - 0.2 = 10.3 seconds, while
        // the intro runs until 10.5.
        playTrackLayersWithIndex(_curTrackIndex, _track1Intro.Sound.Seconds + IntroDelay - Overlap, 0);
    }

    private void changeTrackIfAsked()
    {
        if (!_musicIsOn || _curTrackIndex == _nextTrackIndex || _nextTrackIsQueued)
            return;
        if (_track1Intro.IsPlaying || _trackTransitions.Skip(1).Any(player => player.IsPlaying))
            return;

        var transition = transitionWithIndex(_nextTrackIndex);
        float length = transition.Sound.Seconds;
        transition.Play(TransitionDelay);
        // For a transition of 8 seconds, the old layers fade between 3 and 7 seconds from now, the
        // new ones enter at 10.8 and the transition ends at 11.
        fadeOutAndStopTrackLayersWithIndex(_curTrackIndex, length * 0.5f, TransitionDelay);
        playTrackLayersWithIndex(_nextTrackIndex, length + TransitionDelay - Overlap, 0);
        Log.Message($"Started fade over {length} seconds");
    }

    private void playTrackLayersWithIndex(int index, float delay, float scheduleDelay)
    {
        Log.Message($"playTrackLayersWithIndex: {index}, delay: {delay}, scheduleDelay: {scheduleDelay}");
        _nextTrackIsQueued = true;
        StartRoutine(startTrack(index, delay, scheduleDelay));
    }

    private IEnumerator startTrack(int index, float delay, float scheduleDelay)
    {
        // The start time doubles as the request's identity, so the local copy must be taken before
        // any wait.
        float startTime = _queuedMusicStartTime = Clock.Time;
        if (scheduleDelay > 0)
            yield return Wait.Seconds(scheduleDelay);
        if (!isLatestRequest(startTime))
            yield break;

        // The players receive the delay themselves. The routine waits equally long only to update
        // the state when the layers come in.
        scheduleLayers(index, delay - scheduleDelay);
        yield return Wait.Seconds(delay - scheduleDelay);
        if (!isLatestRequest(startTime))
            yield break;

        _musicLayerState &= ~MusicLayerState.Intro;
        _curTrackIndex = index;
        // A routine that gave up never gets here, which is why StopMusicTrack clears this flag
        // itself.
        _nextTrackIsQueued = false;
        _track1Intro.Unload();
        foreach (var transition in _trackTransitions)
            transition.Unload();
    }

    private bool isLatestRequest(float startTime)
    {
        Log.Message($"Track start requested at {startTime}, latest request at {_queuedMusicStartTime}");
        return startTime == _queuedMusicStartTime;
    }

    private void scheduleLayers(int index, float delay)
    {
        Log.Message($"Scheduling playback of track index: {index}, after delay: {delay}");
        var layers = trackLayersWithIndex(index);
        if (layers is null)
            Log.Message("trackLayers == null");

        foreach (var layer in layers ?? [])
        {
            // A fade-out leaves the volume at 0, so a track that comes back has to be turned up
            // again.
            layer.Volume = 1;
            layer.Play(delay);
        }
    }

    private void fadeOutAndStopTrackLayersWithIndex(int index, float duration, float delay)
    {
        Log.Message($"fadeOutAndStopTrackLayersWithIndex index: {index}, duration: {duration}, delay: {delay}");
        // The name carries the index so that StopMusicTrack can find the fade. The layers are
        // stopped and unloaded only when the fade completes.
        Owner.Tween(1, 0, duration, volume => updateTrackLayerVolumes(index, volume),
            delay: delay, name: FadeOutName(index), onComplete: () => stopAndUnloadTrack(index));
    }

    private void updateTrackLayerVolumes(int index, float volume)
    {
        foreach (var layer in _musicTracks.ElementAtOrDefault(index) ?? [])
            layer.Volume = volume;
    }

    private void stopAndUnloadTrack(int index)
    {
        foreach (var layer in trackLayersWithIndex(index) ?? [])
        {
            layer.Stop();
            layer.Unload();
        }
    }

    /// <summary>
    /// An index out of range becomes 0, so both -1 and 4 select the first track.
    /// </summary>
    private static int KnownTrack(int index) => index is >= 0 and < TotalTracks ? index : 0;

    private static string FadeOutName(int index) => $"Layers{index}";
}
