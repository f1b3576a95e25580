using System.Diagnostics;
using Oskel.Assets;
using Oskel.Game;

namespace Oskel.Desktop;

/// <summary>
/// Uses the time for which the loading notice is shown to compile the code and the shaders that play will need, so
/// that no later frame waits for them.
/// </summary>
public sealed class WarmUp
{
    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(6);

    private readonly IEnumerator<Action<Viewpoint>> _steps;

    public WarmUp(GlRenderer renderer)
    {
        _steps = renderer.Rehearsal(Props()).GetEnumerator();
        Task.Run(Precompiler.Run);
    }

    /// <summary>To be called between frames. What is left when the notice ends is done at once, in the dark.</summary>
    public void Continue()
    {
        if (Scenes.IsPreparing || Camera.Main is not { } camera)
            return;

        bool hasTime = Scenes.Root.Name == SceneNames.Loading;
        long began = Stopwatch.GetTimestamp();
        while ((!hasTime || Stopwatch.GetElapsedTime(began) < ShareOfFrame) && _steps.MoveNext())
            _steps.Current(Viewpoint.Of(camera));
    }

    /// <summary>The visuals of every template and of the main scene, on objects that never become active.</summary>
    private static IEnumerable<Visual> Props()
    {
        foreach (var template in Templates.All.Append(new Template(SceneNames.Main, MainScene.Build)))
        {
            var prop = template.Make(active: false);
            var visuals = prop.AllBelow<Visual>(includeInactive: true);
            prop.Destroy();
            foreach (var visual in visuals)
                yield return visual;
        }
    }
}
