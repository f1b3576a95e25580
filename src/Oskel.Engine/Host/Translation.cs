namespace Oskel.Engine;

/// <summary>Texts by term key, in the device's language where the game has it and otherwise in English.</summary>
public static class Translation
{
    public const string English = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Languages = [];

    public static string LanguageCode { get; private set; } = English;

    /// <summary>Adds terms to a language, which becomes the current one if it is the device's.</summary>
    public static void Add(string languageCode, IEnumerable<KeyValuePair<string, string>> terms)
    {
        Languages.TryAdd(languageCode, []);
        foreach (var (key, text) in terms)
            Languages[languageCode][key] = text;

        if (WithoutRegion(languageCode).Equals(WithoutRegion(App.DeviceLanguage), StringComparison.OrdinalIgnoreCase))
            LanguageCode = languageCode;
    }

    public static string? Find(string key) => Find(LanguageCode, key) ?? Find(English, key);

    /// <summary>A term that nobody has translated shows as the words after its key's last slash.</summary>
    public static string Get(string key) => Find(key) ?? key[(key.LastIndexOf('/') + 1)..];

    internal static void Reset()
    {
        Languages.Clear();
        LanguageCode = English;
    }

    private static string? Find(string language, string key) =>
        Languages.GetValueOrDefault(language)?.GetValueOrDefault(key);

    private static string WithoutRegion(string tag) => tag.Split('-', '_')[0];
}
