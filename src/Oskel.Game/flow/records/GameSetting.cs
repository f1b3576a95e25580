namespace Oskel.Game;

/// <summary>The keys of the settings table. The numbers are stored in the save file, so they never change.</summary>
public enum GameSetting
{
    Reflections = 10,
    Shadows = 20,
    TilePieceLighting = 30,
    Music = 40,
    Atmos = 50,
    SoundFX = 60,
    Tooltips = 70,
    PlayerChoseIfTheyLikedTooltips = 71,
    ExpressMode = 80,
    BatterySaveMode = 90,
    ColourBlindMode = 95,
    RateGameScreenHasBeenPresented = 155,
    NumPlayerSessionsStarted = 158,
    ShouldPresentTrueSightWarning = 160,
    CloudSyncDate = 200,
}
