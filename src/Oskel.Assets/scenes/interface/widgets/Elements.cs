namespace Oskel.Assets;

/// <summary>The still parts of a screen. Each makes a named child; one without a placement fills its parent.</summary>
public static class Elements
{
    private const float CardRadius = 28;

    public static SceneObject AddCanvas(this SceneObject parent, string name, int sortOrder = 0)
    {
        var canvas = parent.AddChild(name);
        canvas.Add(new Canvas { ReferenceSize = Theme.ReferenceSize, SortOrder = sortOrder });
        return canvas;
    }

    public static SceneObject AddArea(this SceneObject parent, string name, Placement? placement = null)
    {
        var area = parent.AddChild(name);
        area.Add(placement ?? Placement.Fill());
        return area;
    }

    /// <summary>An area that fades as one.</summary>
    public static ControlGroup AddGroup(this SceneObject parent, string name, Placement? placement = null) =>
        parent.AddArea(name, placement).Add(new ControlGroup());

    public static Image AddImage(
        this SceneObject parent, string name, ImageSource? source, Color color, Placement? placement = null) =>
        parent.AddArea(name, placement).Add(new Image { Source = source, Color = color });

    public static Label AddLabel(
        this SceneObject parent, string name, string text, TypeStyle style, Placement? placement = null,
        TextAlign align = TextAlign.Center) =>
        parent.AddArea(name, placement).Add(style.Set(text, align));

    /// <summary>A label that runs over several lines.</summary>
    public static Label AddParagraph(
        this SceneObject parent, string name, string text, TypeStyle style, Placement placement,
        TextAlign align = TextAlign.Center)
    {
        var label = parent.AddLabel(name, text, style, placement, align);
        (label.Wrap, label.LineHeight) = (true, 1.5f);
        return label;
    }

    /// <summary>Dims the scene and keeps the pointer from it.</summary>
    public static void AddScrim(this SceneObject parent, float strength = 1) =>
        parent.AddImage("Scrim", null, Theme.Scrim.WithAlpha(Theme.Scrim.A * strength)).TakesPointer = true;

    /// <summary>A dark translucent sheet with a faint edge.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, Placement? placement = null)
    {
        var card = parent.AddImage(name, Plates.Fill(CardRadius), Theme.Glass, placement);
        card.TakesPointer = true;
        card.Owner.AddImage("Edge", Plates.Outline(CardRadius, 1.5f), Theme.FaintInk);
        return card.Owner;
    }

    /// <summary>The line under a title: two fading strokes and an ember between them.</summary>
    public static void AddFlourish(this SceneObject parent, Vector2 anchor, float y, float width = 420)
    {
        const float Gap = 18;
        var flourish = parent.AddArea("Flourish", Place.At(anchor, 0, y, width, 12));
        foreach (var side in new[] { Anchors.Left, Anchors.Right })
        {
            var window = Place.Against(side, 0, 0, width / 2 - Gap, 12);
            window.Clips = true;
            flourish.AddArea("Stroke", window)
                .AddImage("Line", Plates.Rule, Theme.Ember.WithAlpha(0.7f), Place.Against(side, 0, 0, width, 1.5f));
        }

        flourish.AddImage("Ember", Plates.Diamond, Theme.Ember, Place.Centered(12));
    }

    /// <summary>A screen's name at the top of the window.</summary>
    public static Label AddScreenTitle(this SceneObject parent, string text)
    {
        var style = Theme.Heading with { Spacing = 28, Capitals = true };
        var title = parent.AddLabel("Title", text, style, Place.At(Anchors.Top, 0, -Theme.Corner, 900, 80));
        parent.AddFlourish(Anchors.Top, -Theme.Corner - 56);
        return title;
    }
}
