using System.Diagnostics;

namespace Oskel.Testing;

/// <summary>A program that is ended, if it still runs, when its test is over.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
    }

    /// <summary>Runs an assembly that was built beside this one, silently and with a profile of its own.</summary>
    public static ChildProcess Launch(string assembly, string data, params (string, string?)[] environment) => new(
        "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly)],
        [("XDG_DATA_HOME", data), ("SDL_AUDIO_DRIVER", "dummy"), ("WAYLAND_DISPLAY", "none"), .. environment]);

    public string? ReadLine() => _process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;

    public (int ExitCode, string Errors) WaitForExit()
    {
        string errors = _process.StandardError.ReadToEndAsync().WaitAsync(Patience).Result;
        _process.WaitForExit();
        return (_process.ExitCode, errors);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
