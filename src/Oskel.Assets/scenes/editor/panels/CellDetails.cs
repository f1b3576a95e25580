/*
 * Builds the foot of the inspector, from the bottom up: a switch, and above it two blocks of empty
 * labels. The labels are stored on the level editor, which supplies their text. Both blocks hang
 * below one empty label, so that hiding its object hides them together.
 */
using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>Under the inspector: the cells and neighbours of the selection and of what the pointer is on.</summary>
public static class CellDetails
{
    /// <summary>
    /// A block has four lines and 22 to spare: 4 * 27 + 22 = 130, with 11 above the lines and 11
    /// left below.
    /// </summary>
    private const float LineHeight = 27, BlockHeight = 4 * LineHeight + 22, SwitchHeight = 60;

    public static void Build(SceneObject panel, LevelEditor editor)
    {
        var footer = panel.AddArea("Footer", Band(Anchors.Bottom, SwitchHeight));
        footer.AddRule(Anchors.Top);
        footer.AddSwitch(
            "Details",
            Right(10, 180),
            editor.screenCanvas.showDetailedDebugInfoToggleChanged,
            isOn: true);

        // The switch shows and hides this label's object, and so the two blocks below it.
        var place = Band(Anchors.Bottom, 2 * BlockHeight);
        place.Y = SwitchHeight;
        editor.selectedPathInfoText = panel.AddWords("", Small, place);
        editor.selTextLabels = AddBlock(editor.selectedPathInfoText.Owner, "Selected", 0, Theme.Ember);
        editor.highTextLabels = AddBlock(editor.selectedPathInfoText.Owner, "Pointer", BlockHeight, Night.MoonGlow);
    }

    /// <summary>
    /// The order of the array is what tells the labels apart: 0 stands opposite the heading, 1 and
    /// 2 share the second line from both ends, and 3 and 4 have a line each.
    /// </summary>
    private static Label[] AddBlock(SceneObject parent, string heading, float down, Color color)
    {
        var block = parent.AddArea(heading, Row(down, BlockHeight));
        block.AddRule(Anchors.Top);
        var lines = block.AddArea("Lines", Inside(Padding, 11, Padding));
        lines.AddWords(heading, Section with { Size = 15, Color = color }, Row(0, LineHeight));

        var value = Small with { Color = Theme.Ink };
        return
        [
            Line(0, value, TextAlign.Right),
            Line(1, value, TextAlign.Left),
            Line(1, Small, TextAlign.Right),
            Line(2, Small, TextAlign.Left),
            Line(3, value, TextAlign.Left),
        ];

        Label Line(int line, TypeStyle style, TextAlign align) =>
            lines.AddWords("", style, Row(line * LineHeight, LineHeight), align);
    }
}
