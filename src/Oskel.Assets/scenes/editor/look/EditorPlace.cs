namespace Oskel.Assets;

/// <summary>The placements that docked panels and rows of controls are laid out with.</summary>
public static class EditorPlace
{
    /// <summary>The whole parent, less a margin on each side.</summary>
    public static Placement Inside(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var placement = Placement.Fill();
        placement.OffsetMin = new Vector2(left, bottom);
        placement.OffsetMax = new Vector2(-right, -top);
        return placement;
    }

    /// <summary>A band along the whole of any one side of the parent.</summary>
    public static Placement Band(Vector2 side, float depth) => side.Y is 0 or 1
        ? Place.Along(side, depth)
        : new Placement
        {
            AnchorMin = side with { Y = 0 },
            AnchorMax = side with { Y = 1 },
            Pivot = side,
            Size = new Vector2(depth, 0),
        };

    /// <summary>A control in a row, counted from the row's left end.</summary>
    public static Placement Left(float x, float width, float height = EditorLook.ControlHeight) =>
        Place.Against(Anchors.Left, x, 0, width, height);

    /// <summary>A control in a row, counted from the row's right end.</summary>
    public static Placement Right(float x, float width, float height = EditorLook.ControlHeight) =>
        Place.Against(Anchors.Right, -x, 0, width, height);

    /// <summary>The whole width of the parent, some way down from its top.</summary>
    public static Placement Row(float down, float height)
    {
        var placement = Place.Along(Anchors.Top, height);
        placement.Y = -down;
        return placement;
    }
}
