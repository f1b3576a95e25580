using Oskel.Assets;

namespace Oskel.Game.Tests;

/// <summary>One of the game's own panels, alone on a canvas.</summary>
internal sealed class PanelRig<T> : IDisposable where T : Component
{
    public PanelRig(Func<SceneObject, T> build, HostOptions? options = null)
    {
        Host = new WindowlessHost(options);
        GameAssets.Install();
        Panel = build(Scenes.Root.AddCanvas("Canvas"));
        Hub = Panel is CanvasGroupBase panel ? RecordingHub.Serving(panel) : new RecordingHub();
        Host.Step();
    }

    public WindowlessHost Host { get; }

    public T Panel { get; }

    public RecordingHub Hub { get; }

    /// <summary>Brings the panel in at once, and forgets its report of that.</summary>
    public PanelRig<T> Shown()
    {
        (Panel as CanvasGroupBase)!.animateCanvasUI(true, 0, 0, Ease.Linear);
        Hub.Reports.Clear();
        return this;
    }

    public void Dispose() => Host.Dispose();
}
