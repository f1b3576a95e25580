/*
 * Holds the components due a call in each phase of a frame. A component joins whenever it starts
 * running, and Runtime.Step then runs the phases in order, with a second first-frame pass before
 * the late one. HookList passes over a member until its first frame has been marked here.
 */
namespace Oskel.Engine;

/// <summary>Who is called in each phase of a frame.</summary>
internal static class FrameHooks
{
    private static readonly Queue<Component> Newcomers = [];
    private static readonly HookList Frame = new(nameof(Component.OnFrame), component => component.OnFrame());
    private static readonly HookList Late = new(nameof(Component.OnLateFrame), component => component.OnLateFrame());

    public static void Join(Component component)
    {
        if (!component.HasHadFirstFrame)
            Newcomers.Enqueue(component);
        Frame.Join(component);
        Late.Join(component);
    }

    public static void RunFirstFrame()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component disabled and enabled again before its first frame is queued twice; the
            // flag lets one entry through.
            if (!component.IsRunning || component.HasHadFirstFrame)
                continue;

            component.HasHadFirstFrame = true;
            component.Call(static newcomer => newcomer.OnFirstFrame());
        }
    }

    public static void RunFrame() => Frame.CallAll();

    public static void RunLate() => Late.CallAll();

    /// <summary>Tells every running component of something rare, such as a change of focus.</summary>
    public static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scenes.All<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}
