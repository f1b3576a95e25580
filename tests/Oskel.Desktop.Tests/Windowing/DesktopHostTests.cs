/*
 * Starts the built programs as separate processes on a virtual screen and judges them by their
 * output, log and exit code. Launch runs them through env with a temporary data folder, and
 * xdotool commands supply the input.
 */
using System.Diagnostics;

namespace Oskel.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder _dataHome = new();
    private readonly VirtualScreen _screen = new();

    public void Dispose()
    {
        // The folder goes last because the programs on the screen keep their data in it.
        _screen.Dispose();
        _dataHome.Dispose();
    }

    [Fact]
    public async Task A_hundred_clicks_in_a_burst_all_land_as_taps_at_twenty_frames_a_second()
    {
        var output = Launch(typeof(TapCounter)).StandardOutput;
        // Clicks sent before the first frame could be lost, so the test waits for TapCounter's
        // word.
        Assert.Equal("ready", await output.ReadLineAsync().WaitAsync(Patience));

        // The first click lies below the target and must not count. The hundred follow 1 ms apart
        // while a frame lasts 50 ms, so many share a frame.
        _screen.Do(
            "search --onlyvisible --name ^Taps$ mousemove --window %1 900 600 click 1 " +
            "mousemove --window %1 900 100 click --repeat 100 --delay 1 1 key Escape");

        Assert.Equal("100 taps", await output.ReadLineAsync().WaitAsync(Patience));
    }

    [Fact]
    public void The_log_is_begun_anew_and_names_the_devices_language()
    {
        string log = Path.Combine(Directory.CreateDirectory(_dataHome["Oskel"]).FullName, "oskel.log");
        File.WriteAllText(log, "From the last launch\n");

        Launch(typeof(DesktopHost), "LANG=de_AT.UTF-8");

        // The planted line lacks these words, so only the new launch can end the wait.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(log).Contains("Cur Language"), Patience));
        Assert.StartsWith("Cur Language: de-AT", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(string setting, string expected)
    {
        var game = Launch(typeof(DesktopHost), setting);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    private Process Launch(Type inProgram, params string[] settings)
    {
        string[] usual = [$"XDG_DATA_HOME={_dataHome.Path}", "SDL_AUDIO_DRIVER=dummy", "WAYLAND_DISPLAY=none"];
        // The test's settings follow the usual ones because env lets the last assignment of a name
        // win.
        return _screen.Start(
            new("env", [.. usual, .. settings, "dotnet", inProgram.Assembly.Location])
            {
                RedirectStandardError = true,
            });
    }
}
