using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Oskel.Testing;

/// <summary>Runs the engine by hand: no window, a clock that moves only when stepped, and injected input.</summary>
public sealed partial class WindowlessHost : IHost, IDisposable
{
    private readonly HostOptions _options;
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _log = new();

    public WindowlessHost(HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        Folders = new Folders(
            _options.Profile ?? MakeFolder("profile"), _options.StreamingAssets,
            MakeFolder("appdata"), MakeFolder("desktop"));
        CopyApplicationData();
        Runtime = new Runtime(this, _options.ScreenSize);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, whoever asked for it.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }

    public IRenderer Renderer { get; set; } = new BlindRenderer();

    public Folders Folders { get; }

    public DateTime Now { get; set; } = new(2025, 3, 14, 21, 0, 0, DateTimeKind.Local);

    public float FrameTime { get; set; } = 1 / 60f;

    public string LogText => _log.ToString();

    public List<Uri> OpenedLinks { get; } = [];

    TextWriter IHost.LogWriter => _log;

    string IHost.DeviceLanguage => _options.Language;

    int IHost.RandomSeed => _options.Seed;

    public void ClearLog() => _log.GetStringBuilder().Clear();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now = Now.AddSeconds(FrameTime);
            RunWaitingWorkers();
            Stepping?.Invoke();
            Runtime.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails when it has not after so many seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition, float limit = 60,
        [CallerArgumentExpression(nameof(condition))] string? described = null)
    {
        for (float elapsed = 0; !condition(); elapsed += FrameTime)
        {
            if (elapsed > limit)
                throw new TimeoutException($"Still not so after {limit} s: {described}");

            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        (Renderer as IDisposable)?.Dispose();
        _folder.Dispose();
    }

    string? IHost.ReadSetting(string name) => _options.Settings.GetValueOrDefault(name);

    // Done on the spot, so that a test's course does not depend on how busy the machine is.
    Task IHost.RunInBackground(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    void IHost.OpenLink(Uri link) => OpenedLinks.Add(link);

    void IHost.OnFault(Exception fault)
    {
        if (!_options.ToleratesFaults)
            ExceptionDispatchInfo.Throw(fault);
    }

    private string MakeFolder(string name) => Directory.CreateDirectory(_folder[name]).FullName;

    // The editor writes here, so each host has a copy.
    private void CopyApplicationData()
    {
        string shipped = Folders.ShippedApplicationData;
        if (!Directory.Exists(shipped))
            return;

        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folders.ApplicationData, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
