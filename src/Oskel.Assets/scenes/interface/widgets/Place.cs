namespace Oskel.Assets;

/// <summary>Short ways to say where a rectangle lies in its parent's.</summary>
public static class Place
{
    /// <summary>Its centre lies at (x, y) from the anchor.</summary>
    public static Placement At(Vector2 anchor, float x, float y, float width, float height) =>
        Placement.At(anchor, new Vector2(x, y), new Vector2(width, height));

    public static Placement At(Vector2 anchor, float x, float y, float side) => At(anchor, x, y, side, side);

    public static Placement Centered(float x, float y, float width, float height) =>
        At(Anchors.Center, x, y, width, height);

    public static Placement Centered(float side) => Centered(0, 0, side, side);

    /// <summary>Its own matching side or corner lies at (x, y) from the anchor.</summary>
    public static Placement Against(Vector2 anchor, float x, float y, float width, float height) =>
        new() { Anchor = anchor, Pivot = anchor, Position = new Vector2(x, y), Size = new Vector2(width, height) };

    /// <summary>The place of a round button in a corner of the window.</summary>
    public static Placement InCorner(Vector2 corner)
    {
        var inwards = (Anchors.Center - corner) * 2 * Theme.Corner;
        return At(corner, inwards.X, inwards.Y, Theme.SmallButton);
    }

    /// <summary>As wide as the parent less two margins, with its centre at y from the parent's.</summary>
    public static Placement Across(float y, float height, float left = 0, float right = 0) => new()
    {
        AnchorMin = Anchors.Left,
        AnchorMax = Anchors.Right,
        Position = new Vector2((left - right) / 2, y),
        Size = new Vector2(-left - right, height),
    };

    /// <summary>The whole parent, less a margin at either side.</summary>
    public static Placement Between(float left, float right)
    {
        var placement = Placement.Fill();
        placement.OffsetMin = new Vector2(left, 0);
        placement.OffsetMax = new Vector2(-right, 0);
        return placement;
    }

    /// <summary>The whole width of the parent, along its top or its bottom.</summary>
    public static Placement Along(Vector2 side, float height) => new()
    {
        AnchorMin = side with { X = 0 },
        AnchorMax = side with { X = 1 },
        Pivot = side,
        Size = new Vector2(0, height),
    };
}
