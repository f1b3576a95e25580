namespace Oskel.Game;

/// <summary>Keeps a file that cannot be read beside its successor, so that it might still be rescued.</summary>
internal static class DamagedFile
{
    public static bool TryKeepCopy(string path)
    {
        try
        {
            // The same file is met by every load until the first save.
            byte[] contents = File.ReadAllBytes(path);
            if (!NamesBeside(path).TakeWhile(File.Exists).Any(kept => File.ReadAllBytes(kept).SequenceEqual(contents)))
                Disk.Local.Replace(FreeNameBeside(path), contents);
            return true;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"Could not keep a copy of {path}: {failure.Message}");
            return false;
        }
    }

    public static void MoveAside(string path)
    {
        if (File.Exists(path))
            File.Move(path, FreeNameBeside(path));
    }

    private static string FreeNameBeside(string path) => NamesBeside(path).First(name => !Path.Exists(name));

    private static IEnumerable<string> NamesBeside(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged-{n}");
}
