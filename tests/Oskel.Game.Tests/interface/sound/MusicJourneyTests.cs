/*
 * Follows the music through a whole game: into a puzzle, back to the main menu and through the
 * music switch in the settings. `Music` lists the players that are running and `Layers1To3` reads
 * the mixer, because a layer can be running and yet be turned down. Both are read afresh at each
 * use, after the host has run long enough for the change.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>The music as the player meets it: chosen by each puzzle, and switched in the settings.</summary>
public sealed class MusicJourneyTests : Journey
{
    private const string OnTheThirdTrack = """
        music: 2
        layers: 1 2 3
        soft layers: 3
        + S> + G> +
        """;

    private static AudioManager Audio => AudioManager.Shared!;

    /// <summary>
    /// The atmosphere is left out because the music switch is not meant to silence it.
    /// </summary>
    private static IEnumerable<SoundPlayer> Music => Audio.Owner.AllBelow<SoundPlayer>()
        .Where(player => player.IsPlaying && player != Audio.atmosphere);

    private static (float, float, float, float, float) Layers1To3 =>
        (App.Mixer["Layer1-Vol"], App.Mixer["Layer2-Vol"], App.Mixer["Layer2-LowP"], App.Mixer["Layer3-Vol"],
            App.Mixer["Layer3-LowP"]);

    [Fact]
    public void A_puzzle_chooses_the_music_the_main_menu_keeps_its_ground_and_the_switch_silences_it()
    {
        Launch("1>2 2", OnTheThirdTrack);
        Rig.Go("PlayButton", GameMenuState.Puzzle);
        Host.Run(30);
        Assert.Equal(Audio.trackLayersWithIndex(2), Music);
        // Layer 2 is at full volume with its filter at 22000, while the soft layer 3 sits at -6
        // behind a filter at 800.
        Assert.Equal((0, 0, 22000, -6, 800), Layers1To3);

        Rig.Go("PauseButton", PuzzlePause);
        Rig.Go("PauseMainMenuButton", MainMenu);
        Host.Run(10);
        // On the main menu layer 1 stays at 0 and the other two drop to -80.
        Assert.Equal((0, -80, 800, -80, 800), Layers1To3);

        Rig.Go("SettingsButton", Settings);
        Host.Click("MusicToggle");
        Host.Run(15);
        Assert.Empty(Music);

        Host.Click("MusicToggle");
        // Switched on again, the music begins with this intro, and the layers of the puzzle's
        // track are back 15 seconds later.
        Assert.True(Audio._track1Intro.IsPlaying);
        Host.Run(15);
        Assert.Equal(Audio.trackLayersWithIndex(2), Music);
    }
}
