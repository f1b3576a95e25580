namespace Oskel.Game;

/// <summary>The primary and secondary buttons taken together: either one takes hold of a tile.</summary>
internal static class BoardButtons
{
    public static bool wentDown => Input.WentDown(MouseButton.Primary) || Input.WentDown(MouseButton.Secondary);

    public static bool isHeld => Input.IsHeld(MouseButton.Primary) || Input.IsHeld(MouseButton.Secondary);

    public static bool wentUp => Input.WentUp(MouseButton.Primary) || Input.WentUp(MouseButton.Secondary);
}
