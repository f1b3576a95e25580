/*
 * Finds the face and glyph that show a character. Find asks the built-in face of the weight first,
 * and turns to a Chinese font of the system only if that face has no glyph, which GlyphOf reports
 * as 0. Faces are loaded on first use and kept in static fields; a search that found no Chinese
 * font is remembered too.
 */
namespace Oskel.Engine;

/// <summary>The built-in typeface in its four weights, and a font of the system's for Chinese.</summary>
public static class Fonts
{
    private const char CommonHanCharacter = '中';

    /// <summary>
    /// In order of preference: the first file that exists, can be read and has the test character
    /// wins.
    /// </summary>
    private static readonly (string Path, int IndexInCollection)[] ChineseCandidates =
    [
        ("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
        ("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", 2),
        ("/usr/share/fonts/google-noto-sans-cjk-fonts/NotoSansCJK-Regular.ttc", 2),
        ("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
        ("/usr/share/fonts/wenquanyi/wqy-microhei/wqy-microhei.ttc", 0),
        ("/usr/share/fonts/wqy-microhei-fonts/wqy-microhei.ttc", 0),
        ("/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc", 0),
        ("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 0),
        ("/System/Library/Fonts/Hiragino Sans GB.ttc", 0),
        ("/System/Library/Fonts/STHeiti Light.ttc", 1),
        (Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts", "msyh.ttc"), 0),
    ];

    /// <summary>
    /// Indexed by the value of the weight, so FontWeight has to run from 0 without gaps.
    /// </summary>
    private static readonly Typeface?[] BuiltIn = new Typeface?[Enum.GetValues<FontWeight>().Length];
    private static readonly Lazy<Typeface?> Chinese = new(FindChinese);

    /// <summary>Whether Chinese text can be shown on this system.</summary>
    public static bool HasChinese => Chinese.Value is not null;

    internal static (Typeface Face, int Glyph) Find(int codePoint, FontWeight weight)
    {
        var face = BuiltIn[(int)weight] ??= LoadBuiltIn(weight);
        int glyph = face.GlyphOf(codePoint);
        // If neither font has the character, the built-in face is returned with glyph 0. The
        // fallback is the same face for all weights.
        return glyph == 0 && Chinese.Value is { } chinese && chinese.GlyphOf(codePoint) is > 0 and var fallback
            ? (chinese, fallback)
            : (face, glyph);
    }

    private static Typeface LoadBuiltIn(FontWeight weight)
    {
        // The weight's name is part of the resource's name, so SemiBold needs
        // OpenSans-SemiBold.ttf.
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        byte[] file = new byte[stream.Length];
        stream.ReadExactly(file);
        return Typeface.Read(file)!;
    }

    private static Typeface? FindChinese()
    {
        foreach (var (path, index) in ChineseCandidates.Where(candidate => File.Exists(candidate.Path)))
        {
            try
            {
                if (Typeface.Read(File.ReadAllBytes(path), index) is { } face && face.GlyphOf(CommonHanCharacter) > 0)
                    return face;
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                Log.Warning($"Could not read the font {path}: {failure.Message}");
            }
        }

        return null;
    }
}
