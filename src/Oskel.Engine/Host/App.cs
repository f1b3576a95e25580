namespace Oskel.Engine;

/// <summary>The application as the game sees it: its window, its folders and the world outside.</summary>
public static class App
{
    private static readonly string[] LinkSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize { get; internal set; }

    public static bool HasFocus { get; internal set; }

    /// <summary>The window is minimised.</summary>
    public static bool IsPaused { get; internal set; }

    public static int TargetFrameRate { get; set; }

    public static bool IsQuitting { get; private set; }

    public static Folders Folders => Host.Folders;

    public static IRenderer Renderer => Host.Renderer;

    public static Mixer Mixer { get; internal set; } = null!;

    public static string DeviceLanguage => Host.DeviceLanguage;

    internal static IHost Host { get; private set; } = null!;

    public static void Quit() => IsQuitting = true;

    /// <inheritdoc cref="IHost.StartWorker"/>
    public static void StartWorker(Action work) => Host.StartWorker(work);

    /// <summary>An environment variable's value; none when it is unset or blank.</summary>
    public static string? Setting(string name) =>
        Host.ReadSetting(name)?.Trim() is { Length: > 0 } value ? value : null;

    /// <summary>Opens a web page or a new mail. Any other address could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && LinkSchemes.Contains(link.Scheme))
            Host.OpenLink(link);
        else
            Log.Warning($"Not opening \"{url}\": only http, https and mailto addresses are allowed.");
    }

    internal static void Report(Exception fault)
    {
        Log.Warning($"Unhandled exception: {fault}");
        Host.OnFault(fault);
    }

    internal static void Attach(IHost host, Vector2 screenSize)
    {
        (Host, ScreenSize, TargetFrameRate) = (host, screenSize, 60);
        (HasFocus, IsPaused, IsQuitting) = (true, false, false);
    }
}
