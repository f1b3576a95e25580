/*
 * Runs the built programs against an Xvfb server and checks their output, log and exit code. The
 * server starts with the fields; the constructor then reads its display number, which is passed on
 * to the programs and to xdotool. Disposing ends the server before the data folder is removed.
 */
namespace Oskel.Desktop.Tests;

/// <summary>These need Xvfb and xdotool, which test.sh installs.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly ChildProcess _screen =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-terminate"]);
    private readonly (string, string?) _display;

    /// <summary>
    /// With -displayfd 1, Xvfb picks a free display and writes its number to standard output once
    /// it is ready; 99 gives ":99".
    /// </summary>
    public RealWindowTests() => _display = ("DISPLAY", $":{_screen.ReadLine()}");

    public void Dispose()
    {
        _screen.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_hundred_clicks_in_a_burst_all_land_as_taps_at_twenty_frames_a_second()
    {
        using var counter = ChildProcess.Launch("Oskel.Desktop.Tests.dll", _data.Path, _display);
        Assert.Equal("ready", counter.ReadLine());

        // The first click falls below the target, so counting it would give 101. Escape makes the
        // counter print its total and quit.
        Xdotool("mousemove 900 600 click 1 mousemove 900 100 click --repeat 100 --delay 1 1 key Escape");

        Assert.Equal("100 taps", counter.ReadLine());
        Assert.Equal((0, ""), counter.WaitForExit());
    }

    [Fact]
    public void The_game_begins_its_log_anew_and_reaches_the_main_scene()
    {
        string log = Path.Combine(Directory.CreateDirectory(_data["Oskel"]).FullName, "oskel.log");
        // Besides showing whether old text survives, this gives the first poll a file to read.
        File.WriteAllText(log, "From the last launch");

        // LC_ALL would take precedence over LANG.
        using var game = ChildProcess.Launch(
            "Oskel.dll", _data.Path, _display, ("LANG", "de_AT.UTF-8"), ("LC_ALL", null));

        Assert.True(SpinWait.SpinUntil(() => HasLoadedPuzzle(log), TimeSpan.FromMinutes(2)));
        string text = File.ReadAllText(log);
        Assert.Contains("Cur Language: de-AT", text);
        Assert.DoesNotContain("From the last launch", text);
        Assert.DoesNotContain("Unhandled exception", text);
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(string variable, string? value, string expected)
    {
        // The case's pair comes after _display, so that it can replace DISPLAY itself.
        using var game = ChildProcess.Launch("Oskel.dll", _data.Path, _display, (variable, value));

        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static bool HasLoadedPuzzle(string log)
    {
        // Spares the disk, as SpinUntil would otherwise reread the log without a pause.
        Thread.Sleep(100);
        return File.ReadAllText(log).Contains("finished loading");
    }

    private void Xdotool(string commands)
    {
        // Arguments are split at every space, so none may contain one.
        using var tool = new ChildProcess("xdotool", commands.Split(' '), _display);
        // A failed command shows here rather than as a wrong count of taps.
        Assert.Equal(0, tool.WaitForExit().ExitCode);
    }
}
