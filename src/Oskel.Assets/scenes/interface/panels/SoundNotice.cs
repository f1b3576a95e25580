/*
 * Builds the loading scene's canvas and returns the two parts that a caller may need to change:
 * the group, to fade the notice, and the label, to set its words. The black lies outside the
 * group, so it stays opaque while the notice fades.
 */
namespace Oskel.Assets;

/// <summary>All that the loading scene shows: headphones and a line of text, on black.</summary>
public static class SoundNotice
{
    public static (ControlGroup Notice, Label Text) Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("LoadingCanvas");
        canvas.AddImage("Black", null, Color.Black);
        var notice = canvas.AddGroup("SoundNotice");
        notice.Owner.AddImage("Glow", Plates.Glow, Theme.Ember.WithAlpha(0.1f), Place.At(Anchors.Center, 0, 70, 460));
        notice.Owner.AddImage("Headphones", Icons.Headphones, Theme.Ink, Place.At(Anchors.Center, 0, 80, 170));
        notice.Owner.AddImage("Flame", Icons.Flame, Theme.Ember, Place.At(Anchors.Center, 0, 68, 52));
        var style = Theme.Caption with { Size = 28, Spacing = 16, Color = Theme.Ink.WithAlpha(0.85f) };
        return (notice, notice.Owner.AddLabel("Text", "", style, Place.Centered(0, -70, 1000, 52)));
    }
}
