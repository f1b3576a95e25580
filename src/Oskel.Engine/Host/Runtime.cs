namespace Oskel.Engine;

/// <summary>The running engine, as its host drives it. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly WorldPointer _worldPointer = new();

    public Runtime(IHost host, Vector2 screenSize)
    {
        App.Attach(host, screenSize);
        Log.WriteTo(host.LogWriter);
        Chance.Seed(host.RandomSeed);
        Clock.Reset();
        Input.Reset();
        CanvasPointer.Reset();
        Scheduler.Reset();
        Templates.Reset();
        Translation.Reset();
        App.Mixer = Mixer;
        Scenes.Open();
    }

    /// <summary>The tweens, routines and repeating calls under way.</summary>
    public static int ActivityCount =>
        Scheduler.Tweens.All.Length + Scheduler.Routines.All.Length + Scheduler.RepeatingCalls.All.Length;

    /// <summary>Silent until the host connects it and reads from it.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The interface as the last frame left it.</summary>
    public CanvasDrawList Canvas { get; } = new();

    /// <summary>Events that have been posted but must wait for a later frame.</summary>
    public bool HasPendingInput => Input.HasPendingEvents;

    public void Post(InputEvent happened) => Input.Post(happened);

    public void Resize(Vector2 screenSize)
    {
        if (screenSize == App.ScreenSize || screenSize.X < 1 || screenSize.Y < 1)
            return;

        App.ScreenSize = screenSize;
        FrameHooks.Broadcast(component => component.OnScreenResized());
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == App.HasFocus)
            return;

        App.HasFocus = hasFocus;
        if (!hasFocus)
            Input.ForgetHeldKeys();
        FrameHooks.Broadcast(component => component.OnFocusChanged(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == App.IsPaused)
            return;

        App.IsPaused = isPaused;
        Mixer.SetPaused(isPaused);
        FrameHooks.Broadcast(component => component.OnPauseChanged(isPaused));
        Log.Flush();
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last. A paused game has none.</summary>
    public void Step(float elapsed)
    {
        if (App.IsPaused)
            return;

        Clock.Advance(elapsed);
        Scenes.ActivateDueScene();

        Input.BeginFrame();
        CanvasPointer.Update();
        Alert.TakeInput();
        Dropdown.TakeInput();
        _worldPointer.Update();

        FrameHooks.RunFirstFrame();
        FrameHooks.RunFrame();
        Scheduler.Advance();

        // Whatever was made during this frame gets ready before it is first drawn.
        FrameHooks.RunFirstFrame();
        FrameHooks.RunLate();

        Mixer.EndFrame();
        CanvasPainter.Paint(Canvas);
        App.Renderer.DrawFrame(Canvas);
        Scheduler.EndFrame();
        Log.Flush();
    }

    public void Dispose()
    {
        Scenes.Close();
        Mixer.Dispose();
        Scheduler.Reset();
        Log.Flush();
        Log.WriteTo(TextWriter.Null);
    }
}
