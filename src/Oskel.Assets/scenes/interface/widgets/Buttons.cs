/*
 * Builds the game's buttons from plain areas and images. Round and pill buttons share AddFace,
 * which makes the layers and the animation that poses them, while a quiet button has only a wash.
 * Each builder gathers the graphics that take the state colours, then passes them to
 * MakeInteractive, which attaches the control and its helpers. FillsWhile extends a finished round
 * button, finding its parts by name.
 */
namespace Oskel.Assets;

/// <summary>Buttons. Each glows under the pointer, gives under a press, dims when disabled, and sounds.</summary>
public static class Buttons
{
    /// <summary>
    /// FillsWhile looks children up by these names, so the builders and the lookup must go on
    /// sharing them.
    /// </summary>
    private const string FaceName = "Face", IconName = "Icon";
    private const float IconShare = 0.5f;
    private static readonly Color Backing = Theme.Night.WithAlpha(0.68f);

    /// <summary>An icon in a ring, with a caption below it if one is given.</summary>
    public static Button AddRoundButton(
        this SceneObject parent, string name, ImageSource icon, Placement placement, Action? clicked = null,
        string? caption = null, ColorBlock? colors = null)
    {
        var owner = parent.AddArea(name, placement);
        var (face, tinted) = AddFace(owner, placement.Size.Y, out var animation);
        tinted.Add(face.AddImage(IconName, icon, Color.White, Place.Centered(placement.Size.Y * IconShare)));
        if (caption is not null)
        {
            // The caption hangs from the owner, not the face, so it keeps its size when a press
            // shrinks the face. Taking the pointer makes the words part of the button's target.
            var label = owner.AddLabel("Caption", caption, Theme.Caption, Place.At(Anchors.Bottom, 0, -32, 190, 64));
            label.TakesPointer = true;
            tinted.Add(label);
        }

        return owner.MakeInteractive(new Button { Clicked = clicked }, colors ?? Theme.ButtonColors, tinted, animation);
    }

    /// <summary>Words in an outline with round ends, and an icon after them if one is given.</summary>
    public static Button AddPillButton(
        this SceneObject parent, string name, string text, Placement placement, Action? clicked = null,
        ImageSource? icon = null, ColorBlock? colors = null, TypeStyle? style = null)
    {
        float height = placement.Size.Y, margin = height / 3;
        var owner = parent.AddArea(name, placement);
        var (face, tinted) = AddFace(owner, height, out var animation);
        // With an icon, the right margin grows to the full height. At a height of 72 the icon is
        // 36 wide and centred 49 from the right end, so it covers about 31 to 67 of the 72 kept
        // free.
        var room = Place.Between(margin, icon is null ? margin : height);
        var label = face.AddLabel("Label", text, style ?? Theme.Action, room);
        label.Shadow = Color.Clear;
        tinted.Add(label);
        if (icon is not null)
        {
            var place = Place.At(Anchors.Right, -0.68f * height, 0, height * IconShare);
            tinted.Add(face.AddImage(IconName, icon, Color.White, place));
        }

        return owner.MakeInteractive(new Button { Clicked = clicked }, colors ?? Theme.ButtonColors, tinted, animation);
    }

    /// <summary>A small icon and words, without an outline. It makes its placement as wide as they are.</summary>
    public static Button AddQuietButton(
        this SceneObject parent, string name, ImageSource icon, string text, Placement placement,
        Action? clicked = null)
    {
        const float Padding = 16, IconSize = 30, TextStart = Padding + IconSize + 12;
        var owner = parent.AddArea(name, placement);
        var wash = owner.AddImage("Wash", Plates.Fill(placement.Size.Y / 2), Theme.Ink);
        var image = owner.AddImage(
            IconName, icon, Color.White, Place.Against(Anchors.Left, Padding, 0, IconSize, IconSize));
        var label = owner.AddLabel(
            "Label", text, Theme.Caption with { Size = 22, Spacing = 3 }, Place.Between(TextStart, 0), TextAlign.Left);
        label.MinSize = 0;
        // The width can be set only now, when the label can be measured: text 100 wide gives 58 +
        // 100 + 16 + 4 = 178. This changes the caller's own placement, which SettingsPanel reads
        // to place the next link.
        placement.Size = placement.Size with { X = TextStart + label.TextSize.X + Padding + 4 };
        return owner.MakeInteractive(
            new Button { Clicked = clicked }, Theme.QuietColors, [image, label],
            blend => wash.Alpha = 0.07f * blend.Highlighted + 0.05f * blend.Pressed);
    }

    /// <summary>The round button in the top left corner that leaves a screen.</summary>
    public static Button AddBackButton(this SceneObject parent, string name, Action? clicked = null) =>
        parent.AddRoundButton(name, Icons.Back, Place.InCorner(Anchors.TopLeft), clicked);

    /// <summary>Makes a round button fill with its colour while something is on, under a white icon.</summary>
    public static void FillsWhile(this Button button, Func<bool> isOn, ImageSource icon)
    {
        const float Duration = 0.12f;
        float height = button.Placement.Size.Y;
        // Needs a button from AddRoundButton, or a pill with an icon; a quiet button has no face
        // to find.
        var face = button.Owner.FindChild(FaceName)!;
        var plainIcon = face.FindChild(IconName)!.Get<Image>();
        var on = face.AddGroup("On");
        var fill = on.Owner.AddImage("Fill", Plates.Bowl, Color.White.WithAlpha(0.6f));
        // The fill joins the tinted graphics to take the button's state colours; the icon over it
        // is left out and stays white.
        button.Tinted = [.. button.Tinted, fill];
        on.Owner.AddImage(IconName, icon, Color.White, Place.Centered(height * IconShare));
        on.Alpha = 0;
        // Asks isOn every frame and moves the fade by a share of Duration, so a change halfway
        // turns back from where it is. A frame of 1/60 moves it by about 0.14, or eight frames for
        // the whole way. The plain icon fades out by the same amount.
        on.Owner.Add(new Animated(_ =>
        {
            on.Alpha = Maths.Clamp01(on.Alpha + (isOn() ? 1 : -1) * Clock.Delta / Duration);
            plainIcon.Alpha = 1 - on.Alpha;
        }));
    }

    /// <summary>Gives an object a control, with the colours, the animation and the sounds that go with it.</summary>
    public static T MakeInteractive<T>(
        this SceneObject owner, T control, ColorBlock colors, IEnumerable<Graphic> tinted, StateAnimation animation)
        where T : Control
    {
        control.Colors = colors;
        // This copies the sequence, so graphics added to the caller's list afterwards are not
        // tinted.
        control.Tinted = [.. tinted];
        control.Animator = owner.Add(new StateAnimator { Animation = animation });
        // The control is added once its colours, graphics and animator are set.
        owner.Add(control);
        owner.Add(new ButtonHelper());
        return control;
    }

    /// <summary>
    /// Expects a button built with words; a round one without a caption has no label to find.
    /// </summary>
    public static Label Label(this Button button) => button.Owner.FindBelow<Label>()!;

    /// <summary>
    /// Makes the layers from back to front and returns those that take the state colours. The
    /// backing is not among them, so it stays dark in every state.
    /// </summary>
    private static (SceneObject Face, List<Graphic> Tinted) AddFace(
        SceneObject owner, float height, out StateAnimation animation)
    {
        var face = owner.AddArea(FaceName);
        var glow = face.AddImage("Glow", Plates.Glow, Color.White);
        glow.Overhang = new Vector2(height * 0.7f, height * 0.6f);
        face.AddImage("Backing", Plates.Fill(height / 2), Backing);
        var wash = face.AddImage("Wash", Plates.Fill(height / 2), Color.White);
        var ring = face.AddImage("Ring", Plates.Outline(height / 2), Color.White);
        // The animation sets values outright from the blend and keeps no state of its own. The
        // wash goes from 0.04 at rest to 0.11 when fully highlighted, and to 0.21 when fully
        // pressed as well.
        animation = blend =>
        {
            glow.Alpha = 0.3f * blend.Highlighted;
            wash.Alpha = 0.04f + 0.07f * blend.Highlighted + 0.1f * blend.Pressed;
            ring.Alpha = 0.7f + 0.3f * blend.Highlighted;
            face.LocalScale = new Vector3(1 - 0.05f * blend.Pressed);
        };
        return (face, [glow, wash, ring]);
    }
}
