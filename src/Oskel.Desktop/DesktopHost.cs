using Oskel.Assets;
using SDL;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>Runs the engine in a window until the player closes it or the game quits.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const int PausedWaitMilliseconds = 250;

    private readonly GlWindow _window;
    private readonly Runtime _runtime;
    private readonly EventPump _events;
    private readonly AudioDevice? _audio;

    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public DesktopHost(string title)
    {
        _window = GlWindow.Open(title);
        _window.SetIcon(WindowIcon.Paint());
        Renderer = new GlRenderer(_window);
        Folders = UserFiles.FoldersFor(title);
        LogWriter = UserFiles.BeginLog(Path.Combine(Folders.Persistent, $"{title.ToLowerInvariant()}.log"));
        _runtime = new Runtime(this, _window.PixelSize);
        _events = new EventPump(_window, _runtime);
        _audio = AudioDevice.Open(_runtime.Mixer);
    }

    public GlRenderer Renderer { get; }

    IRenderer IHost.Renderer => Renderer;

    public Folders Folders { get; }

    public TextWriter LogWriter { get; }

    public string DeviceLanguage { get; } = PreferredLanguage();

    public DateTime Now => DateTime.Now;

    public int RandomSeed { get; } = Random.Shared.Next();

    /// <param name="betweenFrames">Called after each frame has been shown.</param>
    public void Run(Action? betweenFrames = null)
    {
        var pacer = new FramePacer();
        while (!App.IsQuitting)
        {
            _events.Pump();
            float elapsed = pacer.BeginFrame();
            if (App.IsPaused)
            {
                // The wait comes first, which gives the mixer time to fade out.
                EventPump.WaitForEvent(PausedWaitMilliseconds);
                _audio?.IsResting = true;
                continue;
            }

            _audio?.IsResting = false;
            _runtime.Step(elapsed);
            _window.Present();
            betweenFrames?.Invoke();
            pacer.SleepUntilNextFrame(App.TargetFrameRate);
        }
    }

    public string? ReadSetting(string name) => Environment.GetEnvironmentVariable(name);

    public Task RunInBackground(Action work) => Task.Run(work);

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link.AbsoluteUri}: {SDL_GetError()}");
    }

    public void OnFault(Exception fault)
    {
        // The log has it, and the player is better served by a game that goes on.
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _runtime.Dispose();
        LogWriter.Dispose();
        Renderer.Dispose();
        _window.Dispose();
        SDL_Quit();
    }

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return language is null ? Translation.English : country is null ? language : $"{language}-{country}";
    }
}
