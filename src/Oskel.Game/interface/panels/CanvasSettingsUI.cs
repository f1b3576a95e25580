/*
 * Carries values both ways between six toggles and the player's data. setupUIWithPlayerData copies
 * the stored values into the toggles, and each handler sends its setting and new value through one
 * shared method to the hub. A flag parts the two directions, so that filling in the toggles is not
 * reported as a change. The link buttons go through OutsideLinks and leave the settings alone.
 */
namespace Oskel.Game;

/// <summary>The six settings, and the links to the developer's pages.</summary>
public sealed class CanvasSettingsUI : CanvasGroupBase
{
    public Toggle musicToggle = null!;
    public Toggle atmosToggle = null!;
    public Toggle soundFXToggle = null!;
    public Toggle tooltipToggle = null!;
    public Toggle expressModeToggle = null!;
    public Toggle batterySaveToggle = null!;

    // Showing the stored values is no choice of the player's, and must not be saved as one.
    private bool _isFillingIn;

    public void setupUIWithPlayerData(PlayerData? playerData)
    {
        // Without data the toggles keep what they show.
        if (playerData is null)
            return;

        // Must be set before the first toggle is written. If Music is stored as off while its
        // toggle is on, the write below can call musicToggleChanged(false), which then ends at the
        // flag.
        _isFillingIn = true;
        musicToggle.IsOn = playerData.boolValForSetting(GameSetting.Music);
        atmosToggle.IsOn = playerData.boolValForSetting(GameSetting.Atmos);
        soundFXToggle.IsOn = playerData.boolValForSetting(GameSetting.SoundFX);
        tooltipToggle.IsOn = playerData.boolValForSetting(GameSetting.Tooltips);
        expressModeToggle.IsOn = playerData.boolValForSetting(GameSetting.ExpressMode);
        batterySaveToggle.IsOn = playerData.boolValForSetting(GameSetting.BatterySaveMode);
        // Cleared only after the last toggle; from here on a change counts as the player's.
        _isFillingIn = false;
    }

    public void musicToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.Music, val);

    public void atmosToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.Atmos, val);

    public void soundFXToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.SoundFX, val);

    public void tooltipToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.Tooltips, val);

    public void expressModeToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.ExpressMode, val);

    public void batterySaveToggleChanged(bool val) => toggleChangedWithGameSetting(GameSetting.BatterySaveMode, val);

    public void bramwickButtonClicked() => OutsideLinks.OpenAfterAsking(OutsideLinks.Website);

    public void twitterButtonClicked() => OutsideLinks.OpenAfterAsking(OutsideLinks.Social);

    public void privacyPolicyButtonClicked() => OutsideLinks.OpenAfterAsking(OutsideLinks.Privacy);

    /// <summary>
    /// The common end of all six handlers. It stores nothing itself: the hub is given the setting
    /// and its value, and with no hub the change goes no further.
    /// </summary>
    private void toggleChangedWithGameSetting(GameSetting setting, bool val)
    {
        if (_isFillingIn)
            return;

        Log.Message("toggleChangedWithGameSetting");
        mainCanvasDelegate?.settingsUIToggleChanged(setting, val);
    }
}
