/*
 * Turns the hooks of a component into entries in a list that the test owns. Every hook passes its
 * short name to Note, which records it and then runs the action stored for it, if there is one.
 * Probes that share a list show the order of calls between objects, told apart by their tags.
 */
namespace Oskel.Engine.Tests;

/// <summary>Writes down every hook that it gets, and can act inside one.</summary>
public sealed class Probe(List<string> calls, string tag = "") : Component
{
    /// <summary>
    /// Keys are the bare hook names, such as "frame", without the tag.
    /// </summary>
    public Dictionary<string, Action> Inside { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPointerEnter() => Note("enter");

    protected override void OnPointerExit() => Note("exit");

    protected override void OnPointerPress() => Note("press");

    protected override void OnPointerClick() => Note("click");

    protected override void OnPointerRelease() => Note("release");

    private void Note(string hook)
    {
        // Recorded before the action runs, so the entry is there even if the action throws, and it
        // precedes entries that the action causes.
        calls.Add(tag + hook);
        Inside.GetValueOrDefault(hook)?.Invoke();
    }
}
