/*
 * Turns the pointer state held by Input into pointer hooks on the components that share an object
 * with a HitBox. Runtime.Step calls Update once a frame, after the canvas pointer and before the
 * frame hooks. Update picks the box under the pointer, compares it with the one remembered from
 * the last frame, and sends each hook through Tell, which ignores a missing or destroyed box.
 */
namespace Oskel.Engine;

/// <summary>Finds the hit box under the pointer and tells its object what the pointer does.</summary>
internal sealed class WorldPointer
{
    private HitBox? _hovered;
    private HitBox? _pressed;

    public void Update()
    {
        var under = Pick();
        if (under != _hovered)
        {
            Tell(_hovered, static component => component.OnPointerExit());
            _hovered = under;
            Tell(under, static component => component.OnPointerEnter());
        }

        Tell(under, static component => component.OnPointerStay());
        if (Input.WentDown(MouseButton.Primary))
        {
            _pressed = under;
            Tell(under, static component => component.OnPointerPress());
        }
        else if (Input.WentUp(MouseButton.Primary))
        {
            if (_pressed == under)
                Tell(under, static component => component.OnPointerClick());
            Tell(_pressed, static component => component.OnPointerRelease());
            _pressed = null;
        }
    }

    private static HitBox? Pick()
    {
        if (!Input.HasPointer || Input.PointerIsOverControl || Camera.Main is not { } camera)
            return null;

        var ray = camera.RayThrough(Input.PointerPosition);
        HitBox? nearest = null;
        var best = (Distance: float.MaxValue, Serial: 0L);
        foreach (var box in Roster<HitBox>.All)
        {
            // Distance decides first and the lower Serial breaks a tie: of two boxes at distance 5
            // with serials 7 and 3, 3 wins, whatever the roster's order.
            if (box.DistanceAlong(ray) is { } distance && (distance, box.Serial).CompareTo(best) < 0)
                (nearest, best) = (box, (distance, box.Serial));
        }

        return nearest;
    }

    private static void Tell(HitBox? box, Action<Component> hook)
    {
        if (!box.Exists())
            return;

        var components = box.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Checked just before each call, because an earlier hook in this loop may have stopped
            // the component.
            if (components[i].IsRunning)
                components[i].Call(hook);
        }
    }
}
