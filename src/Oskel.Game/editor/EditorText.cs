using System.Text.RegularExpressions;

namespace Oskel.Game;

/// <summary>The editor's wording, and the numbers that its options and fields carry within it.</summary>
public static partial class EditorText
{
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits { get; }

    /// <summary>An English text in the player's language. It is its own term key, under "Editor/".</summary>
    public static string Get(string english) =>
        Translation.Find("Editor/" + english.ReplaceLineEndings(" ")) ?? english;

    public static string Format(string english, params ReadOnlySpan<object?> values) =>
        string.Format(Get(english), values);

    /// <summary>The first run of digits in a text; empty when it has none.</summary>
    public static string FirstDigits(string text) => Digits.Match(text).Value;

    public static int? FirstNumber(string text) => int.TryParse(FirstDigits(text), out int number) ? number : null;

    /// <summary>Gives a dropdown new options and chooses one of them.</summary>
    internal static void offer(this Dropdown dropdown, IEnumerable<string> options, int chosen = 0)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        dropdown.Value = chosen;
    }

    internal static void Show(bool shown, params ReadOnlySpan<Component> controls)
    {
        foreach (var control in controls)
            control.Owner.Active = shown;
    }
}
