namespace Oskel.Engine;

/// <summary>Which of some keys or buttons are held, and which went down or up in this frame.</summary>
internal sealed class Switches<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = new(Enum.GetValues<T>().Length);

    public HashSet<T> WentDown { get; } = new(Enum.GetValues<T>().Length);

    public HashSet<T> WentUp { get; } = new(Enum.GetValues<T>().Length);

    public bool AnyChanged => WentDown.Count + WentUp.Count > 0;

    public bool Changed(T which) => WentDown.Contains(which) || WentUp.Contains(which);

    /// <summary>False for news that changes nothing, such as the release of a press made in another window.</summary>
    public bool Set(T which, bool isDown) =>
        isDown ? Held.Add(which) && WentDown.Add(which) : Held.Remove(which) && WentUp.Add(which);

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
    }
}
