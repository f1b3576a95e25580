namespace Oskel.Game;

/// <summary>Plays the effects, the ambience and the layered music, from the loading scene until the end.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public SoundPlayer atmosphere = null!;
    public Mixer _mixer = null!;

    /// <summary>Applies the three sound switches. Music that is already playing is left alone.</summary>
    public void setupUsingPlayerData(PlayerData playerData, bool startMusic)
    {
        soundFXEnabled = playerData.boolValForSetting(GameSetting.SoundFX);

        if (!playerData.boolValForSetting(GameSetting.Music))
            StopMusicTrack();
        else if (startMusic)
            StartMusicTrack();

        if (playerData.boolValForSetting(GameSetting.Atmos))
            StartAtmos();
        else
            StopAtmos();
    }

    public void StartAtmos()
    {
        if (!atmosphere.IsPlaying)
            atmosphere.Play();
    }

    public void StopAtmos() => atmosphere.Stop();

    protected override void OnCreateShared()
    {
        Scenes.KeepAcrossScenes(Owner);
        uiHigh = PlayersIn(uiHighlight);
        _flameOnSounds = PlayersIn(_flameOnObject);
        _flameOffSounds = PlayersIn(_flameOffObject);
        _musicTracks = [.. _trackObjects.Select(PlayersIn)];
        setAllLayersAtOnce();
    }

    protected override void OnFrame() => changeTrackIfAsked();

    private static SoundPlayer[] PlayersIn(SceneObject holder) => [.. holder.Components.OfType<SoundPlayer>()];
}
