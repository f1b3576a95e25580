using System.Runtime.Serialization;

namespace Oskel.Game;

public sealed partial class PlayerData
{
    /// <summary>The save file could be neither read nor copied, so it must be moved aside before any save.</summary>
    [NonSerialized] private bool _unreadFileIsInTheWay;

    public static string datFilePath() => Path.Combine(App.Folders.Persistent, "user.dat");

    /// <summary>The stored record, or a new one when there is none or it cannot be read.</summary>
    public static PlayerData loadPlayerData()
    {
        string path = datFilePath();
        if (!File.Exists(path))
            return new PlayerData();

        return StoredFile.TryRead(path, Decode)
            ?? new PlayerData { _unreadFileIsInTheWay = !DamagedFile.TryKeepCopy(path) };
    }

    /// <summary>Rewrites the save file. Should that fail, the old file stays and play goes on.</summary>
    public void saveCurrentPlayerData() => saveCurrentPlayerData(Disk.Local);

    public void saveCurrentPlayerData(Disk disk)
    {
        string path = datFilePath();
        try
        {
            if (_unreadFileIsInTheWay)
                DamagedFile.MoveAside(path);
            _unreadFileIsInTheWay = false;
            disk.Replace(path, Nrbf.Write(this));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"Could not save {path}: {failure.Message}");
        }
    }

    private static PlayerData Decode(byte[] bytes)
    {
        var record = Nrbf.Read<PlayerData>(bytes);
        if (record._puzzleHistory is null || record._solvedPuzzles is null || record._settings is null)
            throw new InvalidDataException("A table of the player's record is absent.");

        var attempts = record._puzzleHistory.Concat(record._solvedPuzzles.Values);
        if (attempts.Any(attempt => attempt is null || !double.IsFinite(attempt.totalDuration)))
            throw new InvalidDataException("An attempt in the player's record is absent or has no duration.");
        return record;
    }

    /// <summary>The stored settings then replace the ones made here, so loading counts no new session.</summary>
    [OnDeserializing]
    private void OnDeserializing(StreamingContext context) => OnCreated();
}
