namespace Oskel.Game.Tests;

/// <summary>A host whose three stored files a test may fill as it likes.</summary>
public abstract class FileTests : IDisposable
{
    protected const string ReadFailure = "Caught deserialise exception";

    private readonly TemporaryFolder _assets = new();

    protected FileTests()
    {
        Host = new WindowlessHost(new HostOptions { StreamingAssets = _assets.Path });
        Directory.CreateDirectory(Path.GetDirectoryName(PuzzleManager.datFilePath)!);
    }

    protected WindowlessHost Host { get; }

    protected static string SavePath => PlayerData.datFilePath();

    public void Dispose()
    {
        Host.Dispose();
        _assets.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerData LoadSave(byte[] bytes)
    {
        File.WriteAllBytes(SavePath, bytes);
        return PlayerData.loadPlayerData();
    }

    protected static PuzzleManagerData LoadDatabase(byte[] bytes)
    {
        File.WriteAllBytes(PuzzleManagerData.PuzzleMetadataFilepath, bytes);
        var database = new PuzzleManagerData();
        database.LoadPuzzleMetadata();
        return database;
    }

    protected static PuzzleManager LoadEditorCatalogue(byte[] bytes)
    {
        File.WriteAllBytes(PuzzleManager.datFilePath, bytes);
        return new PuzzleManager(inLevelEditor: true);
    }
}
