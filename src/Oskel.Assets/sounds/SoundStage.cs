/*
 * Wires the game's sounds to an AudioManager on a new child of the given parent. AddTo first adds
 * a mixer bus for each layer state, then fills the manager's fields through local functions that
 * share the mixer, the stage object and the bus list. Ready and Variants load their sounds at
 * once; OnDemand and Layers only attach players.
 */
namespace Oskel.Assets;

/// <summary>Builds the <see cref="AudioManager"/> with everything that it plays.</summary>
public static class SoundStage
{
    public static AudioManager AddTo(SceneObject parent)
    {
        // A manager that is already shared is returned as it is, and the parent is ignored.
        if (AudioManager.Shared is { } existing)
            return existing;

        var mixer = App.Mixer;
        var stage = parent.AddChild("Sound");
        // Layers count from 1. ToList matters: the local function Layers walks this sequence once
        // per score, and a deferred one would add the buses again each time instead of letting the
        // scores share them.
        var layerBuses = Enumerable.Range(1, AudioManager.AllLayerStates.Count)
            .Select(layer => mixer.AddBus(AudioManager.VolumeParameter(layer), AudioManager.LowPassParameter(layer)))
            .ToList();

        // Sounds are synthesised in the order of these lines, which is the order in which they are first needed.
        return stage.Add(new AudioManager
        {
            _mixer = mixer,
            atmosphere = Ready(Ambience.Night(), loops: true),
            _track1Intro = Ready(Interludes.Intro()),
            _flameOnObject = Variants("Flames on", BoardSounds.FlamesOn()),
            uiHighlight = Variants("Highlights", InterfaceSounds.Highlights()),
            uiClick = Ready(InterfaceSounds.Click()),
            transitionTriggered = Ready(InterfaceSounds.Transition()),
            _flameOffObject = Variants("Flames off", BoardSounds.FlamesOff()),
            waterSplash = Ready(BoardSounds.Splash()),
            stoneSlide = Ready(BoardSounds.StoneSlide()),
            teleport = Ready(BoardSounds.Teleport()),
            puzzleSuccess = Ready(Fanfares.Solved()),
            track1SuccessOneShots = [.. Fanfares.Onward().Select(sound => Ready(sound))],
            polarityToRed = Ready(BoardSounds.PolarityToRed()),
            polarityToBlue = Ready(BoardSounds.PolarityToBlue()),
            fireflyStart = Ready(BoardSounds.FireflyStart()),
            fireflyPause = Ready(BoardSounds.FireflyPause()),
            fireflyReset = Ready(BoardSounds.FireflyReset()),
            _trackTransitions =
            [
                OnDemand(Interludes.IntoStillWater()), OnDemand(Interludes.IntoMoonInTheReeds()),
                OnDemand(Interludes.IntoWaterfall()), OnDemand(Interludes.IntoMountainTemple()),
            ],
            _trackObjects = [.. Scores.All.Select(Layers)],
        });

        SoundPlayer OnDemand(Sound sound, bool loops = false) =>
            stage.AddChild(sound.Name).Add(new SoundPlayer(sound) { Loops = loops });

        SoundPlayer Ready(Sound sound, bool loops = false)
        {
            mixer.Load(sound);
            return OnDemand(sound, loops);
        }

        SceneObject Variants(string name, IEnumerable<Sound> sounds)
        {
            var holder = stage.AddChild(name);
            foreach (var sound in sounds)
                holder.Add(new SoundPlayer(sound)).Load();
            return holder;
        }

        SceneObject Layers(Score score)
        {
            var holder = stage.AddChild(score.Name);
            // Zip pairs by position and ends with the shorter side, so the first layer plays
            // through bus 1 and a layer beyond the last bus gets no player.
            foreach (var (sound, bus) in score.Layers().Zip(layerBuses))
                holder.Add(new SoundPlayer(sound) { Loops = true, Bus = bus });
            return holder;
        }
    }
}
