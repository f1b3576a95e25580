namespace Oskel.Engine;

/// <summary>What the engine needs of the place where it runs: a desktop window, or a test.</summary>
public interface IHost
{
    IRenderer Renderer { get; }

    Folders Folders { get; }

    TextWriter LogWriter { get; }

    /// <summary>A tag such as "en-GB" or "zh-CN".</summary>
    string DeviceLanguage { get; }

    DateTime Now { get; }

    int RandomSeed { get; }

    /// <summary>The value of an environment variable, if it is set.</summary>
    string? ReadSetting(string name);

    Task RunInBackground(Action work);

    void OpenLink(Uri link);

    /// <summary>A hook has thrown. It is already in the log, and the frame goes on if this returns.</summary>
    void OnFault(Exception fault);

    /// <summary>Runs urgent work off the main thread. Nothing joins it.</summary>
    void StartWorker(Action work) => Worker.Start(work);
}
