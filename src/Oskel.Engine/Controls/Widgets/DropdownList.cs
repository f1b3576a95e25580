/*
 * Open builds the tree in a fixed order: a canvas, a button behind the panel that closes the list,
 * the scroll view, then a row for each option. The rows are measured before the panel gets its
 * size, and the panel gets its size before the scroll offset is set, since each step reads the one
 * before. Picking a row goes back to the dropdown through Choose. Lengths are in the opener's
 * canvas units, with y pointing up.
 */
namespace Oskel.Engine;

/// <summary>
/// Builds the open list of a <see cref="Dropdown"/>, on a canvas of its own so that nothing covers or clips it.
/// </summary>
internal static class DropdownList
{
    private const int SortOrder = 500;

    public static SceneObject Open(Dropdown dropdown)
    {
        var style = dropdown.Style;
        var space = CanvasSpace.Of(dropdown.Owner);
        var screen = App.ScreenSize / space.Density;
        // Stays inactive until the end of Open, when everything has been measured and placed.
        var root = dropdown.Owner.AddChild("Dropdown list", active: false);
        root.Add(new Canvas { ReferenceSize = screen, SortOrder = SortOrder });
        root.AddChild("Outside").Add(new Button { Clicked = dropdown.Close });

        var panel = root.AddChild("Panel");
        panel.Add(new Image { Source = style.Background, Color = style.BackgroundColor, TakesPointer = true });
        var view = AddScrollView(panel, style, dropdown.Options.Count);
        float widest = 0;
        for (int i = 0; i < dropdown.Options.Count; i++)
            widest = Math.Max(widest, AddRow(view.Content.Owner, dropdown, i).TextSize.X);

        var opener = new Rect(space.ScreenRect.Min / space.Density, space.ScreenRect.Max / space.Density);
        // With the default style, 3 options give 3 * 36 + 12 = 120, and 12 options stop at 10
        // rows, 372.
        float height = Math.Min(dropdown.Options.Count, style.MaxRows) * style.RowHeight + style.Padding;
        panel.Add(Beside(opener, new Vector2(Math.Max(opener.Width, widest + 3 * style.Padding), height), screen));

        // Centres the chosen row; the Offset setter clamps the rest. With 12 default rows and
        // Value 7 this asks for 270 - 180 = 90 and gets 72, the furthest the rows can scroll.
        view.Offset = new Vector2(0, (dropdown.Value + 0.5f) * style.RowHeight - view.Viewport.Height / 2);
        root.Active = true;
        return root;
    }

    /// <summary>Below the opener, or above it where there is more room, and always within the screen.</summary>
    private static Placement Beside(Rect opener, Vector2 size, Vector2 screen)
    {
        float roomBelow = opener.Min.Y, roomAbove = screen.Y - opener.Max.Y;
        bool below = roomBelow >= size.Y || roomBelow >= roomAbove;
        // A list too tall for the chosen side is cut to the room there, and its rows scroll.
        size = Vector2.Min(size, new Vector2(screen.X, below ? roomBelow : roomAbove));
        float bottom = below ? opener.Min.Y - size.Y : opener.Max.Y;
        // Slides left when the right edge would leave the screen.
        var corner = new Vector2(Math.Min(opener.Min.X, screen.X - size.X), bottom);
        return Placement.At(Anchors.BottomLeft, corner + size / 2, size);
    }

    private static ScrollView AddScrollView(SceneObject panel, DropdownStyle style, int rows)
    {
        var viewport = panel.AddChild("Viewport");
        Placement.Of(viewport).Size = new Vector2(0, -style.Padding);
        var content = viewport.AddChild("Rows").Add(AcrossTop(0, rows * style.RowHeight));

        var track = viewport.AddChild("Track");
        track.Add(new Placement
        {
            AnchorMin = Anchors.BottomRight,
            AnchorMax = Anchors.TopRight,
            Pivot = Anchors.Right,
            Size = new Vector2(style.Padding, 0),
        });
        var thumb = track.AddChild("Thumb").Add(new Image { Color = style.ThumbColor, TakesPointer = true }).Placement;
        // Only the width matters here, 12 - 7.2 = 4.8 by default; the scroll view sets the length
        // through the anchors.
        thumb.Size = new Vector2(-style.Padding * 0.6f, 0);
        return viewport.Add(
            new ScrollView { Content = content, Vertical = true, Thumb = thumb, WheelStep = 2 * style.RowHeight });
    }

    private static Label AddRow(SceneObject rows, Dropdown dropdown, int index)
    {
        var (style, caption) = (dropdown.Style, dropdown.Caption);
        var row = rows.AddChild($"Option {index}");
        row.Add(AcrossTop(index * style.RowHeight, style.RowHeight));
        var backing = row.Add(new Image());
        // The lambda keeps this call's own index, so each row chooses itself.
        row.Add(new Button { Colors = style.RowColors, Tinted = [backing], Clicked = () => dropdown.Choose(index) });

        var text = row.AddChild("Text");
        Placement.Of(text).Size = new Vector2(-2 * style.Padding, 0);
        return text.Add(new Label
        {
            Text = dropdown.Options[index],
            Size = caption.Size,
            Weight = caption.Weight,
            Spacing = caption.Spacing,
            ReadsTags = caption.ReadsTags,
            Color = index == dropdown.Value ? style.ChosenColor : caption.Color,
            Align = TextAlign.Left,
        });
    }

    /// <summary>
    /// Spans the parent's width with its top edge the given distance below the parent's top, hence
    /// the negated y.
    /// </summary>
    private static Placement AcrossTop(float down, float height) => new()
    {
        AnchorMin = Anchors.TopLeft,
        AnchorMax = Anchors.TopRight,
        Pivot = Anchors.Top,
        Position = new Vector2(0, -down),
        Size = new Vector2(0, height),
    };
}
