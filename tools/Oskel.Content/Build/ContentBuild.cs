namespace Oskel.Content;

/// <summary>Turns the sources in a content folder into the files that ship with the game.</summary>
public static class ContentBuild
{
    /// <summary>Writes the files, or reports what is wrong and writes nothing.</summary>
    public static bool Run(string contentFolder, string outputFolder, TextWriter errors)
    {
        try
        {
            var database = DatabaseBuilder.Build(ReadPuzzles(contentFolder));
            Disk.Local.Replace(Path.Combine(outputFolder, "assets", PuzzleManagerData.FileName), database.encode());
            Disk.Local.Replace(
                Path.Combine(outputFolder, "appdata", "Editor", "puzzles.dat"), Nrbf.Write(database.gamePuzzles));
            return true;
        }
        catch (SourceException mistake)
        {
            errors.WriteLine(mistake.Message);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            errors.WriteLine($"Oskel.Content: error: {failure.Message}");
        }

        return false;
    }

    /// <summary>In the order of their paths, which becomes the order of the editor's list.</summary>
    public static IEnumerable<PuzzleText> ReadPuzzles(string contentFolder) =>
        Directory.EnumerateFiles(Path.Combine(contentFolder, "puzzles"), "*.puzzle", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => new PuzzleText(File.ReadAllText(file), Path.GetFullPath(file)));
}
