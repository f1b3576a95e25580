namespace Oskel.Assets;

/// <summary>On-off switches, told apart by where the knob is as well as by green.</summary>
public static class Switches
{
    /// <summary>A row that is all one control, with the switch at its right end. Put the words on its object.</summary>
    public static Toggle AddSwitchRow(
        this SceneObject parent, string name, Placement placement, Action<bool>? changed = null,
        float switchHeight = 46)
    {
        float travel = switchHeight * 0.9f, knobSize = switchHeight * 0.64f, radius = switchHeight / 2;
        var row = parent.AddArea(name, placement);
        var wash = row.AddImage("Wash", Plates.Fill(switchHeight * 0.35f), Theme.Ink);
        var track = row.AddImage(
            "Track", Plates.Fill(radius), Theme.Green,
            Place.Against(Anchors.Right, -radius, 0, switchHeight + travel, switchHeight));
        var edge = track.Owner.AddImage("Edge", Plates.Outline(radius), Theme.Ink);
        var knob = track.Owner.AddImage("Knob", Plates.Fill(knobSize / 2), Theme.Ink, Place.Centered(knobSize));

        var toggle = new Toggle
        {
            Changed = changed,
            Switching = on =>
            {
                knob.Placement.X = (on - 0.5f) * travel;
                knob.Color = Color.Lerp(Theme.MutedInk.WithAlpha(0.7f), Theme.Ink, on);
                edge.Color = Color.Lerp(Theme.MutedInk.WithAlpha(0.45f), Theme.Green, on);
                track.Alpha = 0.35f * on;
            },
        };
        var colors = ColorBlock.Plain with { Disabled = Color.White.WithAlpha(0.3f) };
        return row.MakeInteractive(
            toggle, colors, [track, edge, knob],
            blend => wash.Alpha = 0.05f * blend.Highlighted + 0.04f * blend.Pressed);
    }
}
