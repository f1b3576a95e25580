/*
 * Keeps the settings as whole numbers under the number of their enum member, with switches stored
 * as 0 or 1. The table holds only what has been set, and intValForSetting fills the gaps from
 * defaultForSetting. Changes go through setIntForSetting, which can also save the whole record.
 */
namespace Oskel.Game;

public sealed partial class PlayerData
{
    /// <summary>
    /// A setting that is not listed keeps its value through a reset. The session count becomes 1,
    /// not its default 0, because the reset also begins a new session.
    /// </summary>
    private static readonly (GameSetting setting, int value)[] SettingsAfterReset =
    [
        (GameSetting.PlayerChoseIfTheyLikedTooltips, 0),
        (GameSetting.Tooltips, 1),
        (GameSetting.ExpressMode, 0),
        (GameSetting.ShouldPresentTrueSightWarning, 1),
        (GameSetting.RateGameScreenHasBeenPresented, 0),
        (GameSetting.BatterySaveMode, 0),
        (GameSetting.NumPlayerSessionsStarted, 1),
        (GameSetting.CloudSyncDate, 0),
    ];

    /// <summary>
    /// Whatever is not named here starts as 1, so a new setting that should start off has to be
    /// added to the list.
    /// </summary>
    public static int defaultForSetting(GameSetting setting) => setting switch
    {
        GameSetting.PlayerChoseIfTheyLikedTooltips
            or GameSetting.ExpressMode
            or GameSetting.BatterySaveMode
            or GameSetting.RateGameScreenHasBeenPresented
            or GameSetting.NumPlayerSessionsStarted
            or GameSetting.CloudSyncDate => 0,
        _ => 1,
    };

    public int intValForSetting(GameSetting setting) =>
        _settings.TryGetValue((int)setting, out int value) ? value : defaultForSetting(setting);

    /// <summary>
    /// Any value above 0 counts as on.
    /// </summary>
    public bool boolValForSetting(GameSetting setting) => intValForSetting(setting) > 0;

    /// <summary>
    /// Without savePlayerData the change lives in memory until something else saves the record.
    /// </summary>
    public void setIntForSetting(GameSetting setting, int settingVal, bool savePlayerData, bool syncCloud = false)
    {
        _settings[(int)setting] = settingVal;
        if (savePlayerData)
            saveCurrentPlayerData();
    }

    public void setBoolForSetting(GameSetting setting, bool settingVal, bool savePlayerData, bool syncCloud = false) =>
        setIntForSetting(setting, settingVal ? 1 : 0, savePlayerData, syncCloud);

    public void rateGameCanvasWasPresented() =>
        setBoolForSetting(GameSetting.RateGameScreenHasBeenPresented, true, savePlayerData: true);

    public void syncSaveDataWithCloud()
    {
        // There is no cloud store: this and the four below only mark where one would be joined up.
    }

    public void updateCloudGameSettingsFromLocal() => Log.Message("PlayerData::updateCloudGameSettingsFromLocal()");

    public void cloudSyncStoreDidChange() => Log.Message("PlayerData::cloudSyncStoreDidChange");

    public string cloudSyncKeyForGameSetting(GameSetting gameSetting) => $"GameSetting-{(int)gameSetting}";

    public string cloudSyncKeyForSolvedPuzzleID(int puzID) => $"SolvedPuzzleSession-{puzID}_trueSightUsed";

    /// <summary>
    /// An absent count reads as 0, so a new record gets 1. The constructor passes false, since a
    /// save at that point would put an empty record in place of the stored one.
    /// </summary>
    private void countPlayerSession(bool savePlayerData)
    {
        const GameSetting Count = GameSetting.NumPlayerSessionsStarted;
        setIntForSetting(Count, intValForSetting(Count) + 1, savePlayerData);
    }
}
