using System.Diagnostics;

namespace Oskel.Bench;

/// <summary>The game as a player runs it: a process of its own, in a real window, with sound.</summary>
public sealed class BuiltGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualScreen _screen = new();
    private readonly TemporaryFolder _home = new();

    public BuiltGame(params GameSetting[] switchedOn)
    {
        using var host = new WindowlessHost(new HostOptions { Profile = _home[GameInfo.Title] });
        foreach (var setting in switchedOn)
            PlayerData.loadPlayerData().setBoolForSetting(setting, true, savePlayerData: true);
    }

    public Process Process { get; private set; } = null!;

    /// <summary>Returns once the first frame is drawn, which is when the log is first written.</summary>
    public void Launch()
    {
        Process = _screen.Start(new("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = _home.Path, ["XDG_CACHE_HOME"] = _home["cache"] },
        });

        string log = _home[$"{GameInfo.Title}/oskel.log"];
        if (!SpinWait.SpinUntil(() => new FileInfo(log) is { Exists: true, Length: > 0 }, Patience))
            throw new TimeoutException("The game drew no frame.");
    }

    public void Minimise() => _screen.Do($"windowunmap --sync {_screen.FindWindow(GameInfo.Title)}");

    public void Dispose()
    {
        _screen.Dispose();
        _home.Dispose();
    }
}
