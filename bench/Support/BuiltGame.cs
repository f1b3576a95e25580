using System.Diagnostics;

namespace Oskel.Bench;

/// <summary>The game as a player runs it: a process of its own, in a real window, with sound.</summary>
public sealed class BuiltGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualScreen _screen = new();
    private readonly TemporaryFolder _home = new();

    private string LogPath => _home[$"{GameInfo.Title}/oskel.log"];

    /// <summary>For a windowless game that prepares the player's files.</summary>
    public HostOptions SameProfile => new() { Profile = _home[GameInfo.Title] };

    public Process Process { get; private set; } = null!;

    /// <summary>Returns once the first frame is drawn, which is when the log is first written.</summary>
    public void Launch()
    {
        Process = _screen.Start(new("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = _home.Path, ["XDG_CACHE_HOME"] = _home["cache"] },
        });

        WaitForLog("Cur Language");
    }

    public void WaitForLog(string text)
    {
        if (!SpinWait.SpinUntil(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(text), Patience))
            throw new TimeoutException($"The game never logged \"{text}\".");
    }

    // The window is as large as the rehearsal's, and X counts rows from the top.
    public void Click(Vector2 pixel) => _screen.Do(
        $"search --onlyvisible --name ^{GameInfo.Title}$ " +
        $"mousemove --window %1 {pixel.X:0} {SameProfile.ScreenSize.Y - pixel.Y:0} click 1");

    public void Minimise() => _screen.Do($"windowunmap --sync {_screen.FindWindow(GameInfo.Title)}");

    public void Dispose()
    {
        _screen.Dispose();
        _home.Dispose();
    }
}
