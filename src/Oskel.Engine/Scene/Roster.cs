using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>The running components of one kind, in no order. They join when enabled and leave when disabled.</summary>
public static class Roster<T> where T : Component
{
    private static readonly List<T> Members = [];

    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Members);

    public static void Join(T component)
    {
        component.RosterSlot = Members.Count;
        Members.Add(component);
    }

    public static void Leave(T component)
    {
        var last = Members[^1];
        Members[component.RosterSlot] = last;
        last.RosterSlot = component.RosterSlot;
        Members.RemoveAt(Members.Count - 1);
        component.RosterSlot = -1;
    }
}
