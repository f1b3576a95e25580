namespace Oskel.Game;

/// <summary>The player's language: loads the shipped translations and answers what the panels ask about it.</summary>
public static class Language
{
    public const string FolderName = "text";
    public const string Chinese = "zh-CN";

    /// <summary>Chinese characters have no bold or italic form, and want more room.</summary>
    public static bool isChinese => Translation.LanguageCode.Contains("cn", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads every file of <c>text/&lt;language code&gt;/</c> in the streaming assets.</summary>
    public static void LoadTranslations()
    {
        var root = new DirectoryInfo(Path.Combine(App.Folders.StreamingAssets, FolderName));
        try
        {
            foreach (var language in root.GetDirectories().Where(language => CanBeShown(language.Name)))
            {
                foreach (var file in language.GetFiles("*.txt"))
                    Translation.Add(language.Name, ReadTerms(file));
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The translations could not be read: {failure.Message}");
        }
    }

    /// <summary>A puzzle's public name in the player's language, or as it stands if untranslated.</summary>
    public static string PuzzleTitle(string? namePublic) =>
        string.IsNullOrEmpty(namePublic)
            ? Translation.Get("PuzzleNames/Untitled")
            : Translation.Find("PuzzleNames/" + namePublic) ?? namePublic;

    /// <summary>Lines of <c>key = text</c>, where <c>\n</c> breaks a line and <c>#</c> begins a comment.</summary>
    public static Dictionary<string, string> ReadTerms(FileInfo file)
    {
        var terms = new Dictionary<string, string>();
        foreach (var (index, line) in File.ReadLines(file.FullName).Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [not "" and var key, not "" and var text])
                terms[key] = text.Replace(@"\n", "\n");
            else
                Log.Warning($"{file.FullName}, line {index + 1}: expected \"key = text\".");
        }

        return terms;
    }

    private static bool CanBeShown(string languageCode) =>
        languageCode != Chinese
        || (App.DeviceLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) && Fonts.HasChinese);
}
