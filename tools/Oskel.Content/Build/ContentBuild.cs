namespace Oskel.Content;

/// <summary>Turns the sources in a content folder into the files that ship with the game.</summary>
public static class ContentBuild
{
    /// <summary>Writes the files, or reports what is wrong and writes nothing.</summary>
    public static bool Run(string contentFolder, string outputFolder, TextWriter errors)
    {
        return ReportingMistakes(errors, () =>
        {
            var database = DatabaseBuilder.Build(PuzzleText.ReadAll(Path.Combine(contentFolder, "puzzles")));
            Write("assets", PuzzleManagerData.FileName, database.encode());
            Write("appdata", PuzzleManager.EditorCataloguePath, Nrbf.Write(database.gamePuzzles));
            Write("appdata", PuzzleCell.MissingPreviewPath, Png.Encode(MissingPreview.Paint()));
            return true;
        });

        void Write(string folder, string file, byte[] bytes) =>
            Disk.Local.Replace(Path.Combine(outputFolder, folder, file), bytes);
    }

    /// <summary>Runs a command, which fails with a message if a source is wrong or a file is out of reach.</summary>
    internal static bool ReportingMistakes(TextWriter errors, Func<bool> command)
    {
        try
        {
            return command();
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
}
