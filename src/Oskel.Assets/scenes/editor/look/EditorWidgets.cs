/*
 * Builds the editor's controls as extension methods on the object that is to hold them. A typical
 * control gets an area, a plate from AddPlate and its words or icon, and is then handed to
 * MakeInteractive with the graphics to tint and the animation to run. Tinted graphics are white,
 * so that the control's colours show, while the animation sets the alpha of the plate. Handlers
 * are passed in by the panels; nothing here keeps state of its own.
 */
using static Oskel.Assets.EditorLook;

namespace Oskel.Assets;

/// <summary>The editor's panels and controls. Every text given here is English, and is translated.</summary>
public static class EditorWidgets
{
    private const float TextInset = 14;

    /// <summary>A panel along one side of its parent, with a hairline on its inner edge.</summary>
    public static SceneObject AddDockedPanel(this SceneObject parent, string name, Vector2 side, float depth)
    {
        var panel = parent.AddImage(name, null, Panel, EditorPlace.Band(side, depth));
        // The panel's own image takes the pointer, so the empty space between its controls does
        // too.
        panel.TakesPointer = true;
        // Subtracting from one gives the opposite side: a panel on the side (0, 0.5) gets its
        // hairline at (1, 0.5), where it meets the board.
        panel.Owner.AddRule(Vector2.One - side);
        return panel.Owner;
    }

    public static void AddRule(this SceneObject parent, Vector2 side) =>
        parent.AddImage("Rule", null, Rule, EditorPlace.Band(side, Hairline));

    /// <summary>
    /// Looks the text up in EditorText, so callers pass English and not a text that is already
    /// translated. A text assigned to the label afterwards skips this lookup.
    /// </summary>
    public static Label AddWords(
        this SceneObject parent, string text, TypeStyle style, Placement? placement = null,
        TextAlign align = TextAlign.Left)
    {
        var label = parent.AddLabel("Label", EditorText.Get(text), style, placement, align);
        label.Shadow = Color.Clear;
        return label;
    }

    /// <summary>A label for what the designer wrote, which is cut short rather than shrunk.</summary>
    public static Label AddReadout(this SceneObject parent, TypeStyle style, Placement placement)
    {
        // Starts empty; the real text is assigned later and so is not looked up as a translation.
        // With tags off, markup that a designer typed shows as plain characters.
        var label = parent.AddWords("", style, placement);
        (label.MinSize, label.Ellipsis, label.ReadsTags) = (0, true, false);
        return label;
    }

    /// <summary>
    /// The text serves as the object's name, untranslated, and as the label, translated. Without
    /// colours the theme's ordinary button colours apply.
    /// </summary>
    public static Button AddToolButton(
        this SceneObject parent, string text, Placement placement, Action clicked, ColorBlock? colors = null)
    {
        var owner = parent.AddArea(text, placement);
        var plate = AddPlate(owner, out var animation);
        var label = owner.AddWords(text, EditorLook.Action, Place.Between(8, 8), TextAlign.Center);
        return owner.MakeInteractive(
            new Button { Clicked = clicked }, colors ?? Theme.ButtonColors, [.. plate, label], animation);
    }

    /// <summary>
    /// The icon is 24 across whatever the size of the placement, which sets just the plate and the
    /// area to click.
    /// </summary>
    public static Button AddIconButton(
        this SceneObject parent, string name, ImageSource icon, Placement placement, Action clicked)
    {
        var owner = parent.AddArea(name, placement);
        var plate = AddPlate(owner, out var animation);
        var image = owner.AddImage("Icon", icon, Color.White, Place.Centered(24));
        return owner.MakeInteractive(
            new Button { Clicked = clicked }, Theme.ButtonColors, [.. plate, image], animation);
    }

    /// <summary>A button that stays down, filled with green while it is on.</summary>
    public static Toggle AddChip(
        this SceneObject parent, string text, Placement placement, Action<bool> changed,
        ToggleGroup? group = null, bool isOn = false)
    {
        var owner = parent.AddArea(text, placement);
        var plate = AddPlate(owner, out var animation);
        var fill = owner.AddImage("Fill", Plates.Fill(Radius), Theme.Green);
        var edge = owner.AddImage("Edge", Plates.Outline(Radius, Hairline), Theme.Green);
        var label = owner.AddWords(text, EditorLook.Action with { Size = 20 }, Place.Between(8, 8), TextAlign.Center);
        // IsOn is assigned before Changed, so the starting state is set while no handler is
        // attached. Switching takes a blend from 0 to 1: at 0 the green is invisible and the label
        // at 0.72, at 1 the fill is at 0.22, the edge at 0.85 and the label at full strength.
        var toggle = new Toggle
        {
            Group = group,
            IsOn = isOn,
            Changed = changed,
            Switching = on => (fill.Alpha, edge.Alpha, label.Alpha) = (0.22f * on, 0.85f * on, 0.72f + 0.28f * on),
        };
        // Fill and edge are left out of the tinted graphics, so they keep their green under the
        // pointer.
        return owner.MakeInteractive(toggle, Theme.ButtonColors, [.. plate, label], animation);
    }

    public static Toggle AddSwitch(
        this SceneObject parent, string text, Placement placement, Action<bool> changed, bool isOn = false)
    {
        var toggle = parent.AddSwitchRow(text, placement, switchHeight: 26);
        // Set before the handler is attached, so that building the switch does not report a
        // change.
        toggle.IsOn = isOn;
        toggle.Changed = changed;
        toggle.Owner.AddWords(text, Text with { Size = 20 }, Place.Between(10, 74), TextAlign.Right);
        return toggle;
    }

    /// <summary>
    /// The options are not put through EditorText here, so a caller translates them first. They may
    /// be empty, for a list that is filled later.
    /// </summary>
    public static Dropdown AddDropdown(
        this SceneObject parent, string name, Placement placement, Action<int> changed,
        params IEnumerable<string> options)
    {
        var owner = parent.AddArea(name, placement);
        var plate = AddPlate(owner, out var animation);
        var arrow = owner.AddImage("Arrow", EditorIcons.Unfold, Color.White, EditorPlace.Right(10, 20, 20));
        var caption = owner.AddReadout(Text, Place.Between(TextInset, 34));
        // AddReadout turns tags off; they are turned on again for the caption of the chosen
        // option.
        caption.ReadsTags = true;
        var dropdown = new Dropdown { Caption = caption, Style = OpenList, Changed = changed };
        dropdown.AddOptions(options);
        // The caption is not tinted and keeps the ink of its style; the white arrow takes the
        // control's colours.
        return owner.MakeInteractive(dropdown, Theme.ButtonColors, [.. plate, arrow], animation);
    }

    public static TextField AddTextField(
        this SceneObject parent, string name, Placement placement, string placeholder = "",
        Action<string>? changed = null, Action<string>? editingEnded = null)
    {
        var owner = parent.AddArea(name, placement);
        owner.AddImage("Well", Plates.Fill(Radius), Color.Black.WithAlpha(0.45f));
        // The focus mark further down has the same outline, so it covers this edge in ember.
        var edge = owner.AddImage("Edge", Plates.Outline(Radius, Hairline), Color.White.WithAlpha(0.2f));
        return owner.Add(new TextField
        {
            Label = owner.AddWords("", Text, Place.Between(TextInset, TextInset)),
            Placeholder = owner.AddWords(
                placeholder, Text with { Color = Theme.MutedInk.WithAlpha(0.5f) }, Place.Between(TextInset, TextInset)),
            FocusMark = owner.AddImage("Focus", Plates.Outline(Radius, Hairline), Theme.Ember),
            SelectionColor = Theme.Ember.WithAlpha(0.35f),
            Colors = Theme.ButtonColors,
            Tinted = [edge],
            Changed = changed,
            EditingEnded = editingEnded,
        });
    }

    /// <summary>
    /// Returns the two graphics for the caller to tint, and hands out the animation that drives
    /// their alpha. Callers add the plate before their words or icon.
    /// </summary>
    private static Graphic[] AddPlate(SceneObject owner, out StateAnimation animation)
    {
        var wash = owner.AddImage("Wash", Plates.Fill(Radius), Color.White);
        var ring = owner.AddImage("Ring", Plates.Outline(Radius, Hairline), Color.White);
        animation = blend =>
        {
            // At rest the wash is at 0.05 and the ring at 0.22; highlighted and pressed together
            // give 0.05 + 0.07 + 0.1 = 0.22 and 0.82.
            wash.Alpha = 0.05f + 0.07f * blend.Highlighted + 0.1f * blend.Pressed;
            ring.Alpha = 0.22f + 0.6f * blend.Highlighted;
        };
        return [wash, ring];
    }
}
