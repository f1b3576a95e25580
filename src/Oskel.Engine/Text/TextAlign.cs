namespace Oskel.Engine;

/// <summary>Where text sits in its rectangle, row by row from the top left.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
