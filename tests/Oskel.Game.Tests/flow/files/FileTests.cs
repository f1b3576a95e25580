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
        Put(SavePath, bytes);
        return PlayerData.loadPlayerData();
    }

    protected static PuzzleManagerData LoadDatabase(byte[] bytes)
    {
        Put(PuzzleManagerData.PuzzleMetadataFilepath, bytes);
        var database = new PuzzleManagerData();
        database.LoadPuzzleMetadata();
        return database;
    }

    protected static PuzzleManager LoadEditorCatalogue(byte[] bytes)
    {
        Put(PuzzleManager.datFilePath, bytes);
        return new PuzzleManager(inLevelEditor: true);
    }

    private static void Put(string path, byte[] bytes)
    {
        // Writing over a file makes some file systems wait for the disk, which thousands of cases cannot afford.
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }
}
