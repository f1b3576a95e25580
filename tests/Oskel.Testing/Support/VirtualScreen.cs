using System.Diagnostics;

namespace Oskel.Testing;

/// <summary>An X server of its own, with the programs that a test starts on it. Disposing ends them all.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly Stack<Process> _started = [];
    private readonly string _display;

    /// <summary>By default a common screen, on which a window opens at its usual size, in the middle.</summary>
    public VirtualScreen(int width = 1920, int height = 1080)
    {
        var server = Start(new("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset"));
        _display = $":{server.StandardOutput.ReadLine()}";
    }

    public Process Start(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = true;
        program.Environment["DISPLAY"] = _display;
        _started.Push(Process.Start(program)!);
        return _started.Peek();
    }

    /// <summary>Works the pointer and the keys through xdotool, and answers what it prints.</summary>
    public string Do(string commands)
    {
        var tool = Start(new("xdotool", commands));
        return tool.WaitForExit(TimeSpan.FromMinutes(1)) && tool.ExitCode == 0
            ? tool.StandardOutput.ReadToEnd().Trim()
            : throw new InvalidOperationException($"xdotool {commands} failed.");
    }

    /// <summary>Waits for a window with that title to show, and answers its number.</summary>
    public string FindWindow(string title) => Do($"search --sync --onlyvisible --name ^{title}$");

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
