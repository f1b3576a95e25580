/*
 * Fills the top panel with two bars of equal height, one below the other: file commands, then path
 * counts and filters. Clicks and switches go straight to methods of the canvas. Controls that are
 * needed again later are stored on the canvas or the editor, and the others are reached through
 * their handlers alone.
 */
using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>The two bars along the top: the puzzle's name and file buttons, then its paths and their filters.</summary>
public static class Toolbars
{
    private const float Gap = 8;

    public static void Build(SceneObject panel, LevelEditor editor)
    {
        // The second bar starts where the first ends, so the panel has to be 2 * 68 = 136 high to
        // hold both.
        BuildFiles(panel.AddArea("Files", Row(0, BarHeight)), editor.screenCanvas);
        BuildPaths(panel.AddArea("Paths", Row(BarHeight, BarHeight)), editor);
    }

    private static void BuildFiles(SceneObject bar, CanvasScreenLevelEditor canvas)
    {
        bar.AddRule(Anchors.Bottom);
        bar.AddRoundButton("EditorBackButton", Icons.Back, Left(Padding, 46, 46), canvas.backButtonClicked);
        canvas.puzzleNameInputField = bar.AddTextField("Puzzle name", Left(86, 350), "Puzzle name");

        // The name field ends at 86 + 350 = 436, and the buttons start 14 further on.
        float x = 450;
        bar.AddToolButton("Load", Next(104), canvas.loadPuzzleButtonClicked, Theme.PrimaryColors);
        bar.AddToolButton("Save", Next(104), canvas.saveCurrentPuzzleButtonClicked);
        bar.AddToolButton("Save new", Next(136), canvas.saveNewPuzzleButtonClicked);
        bar.AddToolButton("Clear", Next(104), canvas.clearBoardButtonClicked);
        bar.AddWords(
            "Load, Clear or leaving discards the board, saved or not.\nSave writes only a thumbnail.",
            Small with { Color = Theme.PaleEmber.WithAlpha(0.85f) },
            Place.Between(x + Gap, Padding),
            TextAlign.Right);

        // Gives the next free place and moves x past it, so the order of the calls is the order on
        // the bar. Load takes 450 to 554, Save starts at 562, and after Clear x is 930, from where
        // the note is placed.
        Placement Next(float width)
        {
            var place = Left(x, width);
            x += width + Gap;
            return place;
        }
    }

    private static void BuildPaths(SceneObject bar, LevelEditor editor)
    {
        var canvas = editor.screenCanvas;
        // Has to be set before the animation below first runs, since that changes this label's
        // alpha.
        editor.numPathsText = AddCount(bar, "Found", Padding);
        editor.numGoalPathsText = AddCount(bar, "Shown", 148);

        // Edits are refused while a search runs, so the count breathes for as long.
        bar.Add(new Animated(time =>
            editor.numPathsText.Alpha = editor.board_.isGeneratingPath ? 1 - 0.6f * Falloff.Wave(time) : 1));

        // Shared by the next three chips, which are alternatives, with "All" on at the start. The
        // two chips after the divider have no group and can be combined with any of them.
        var outcome = new ToggleGroup();
        bar.AddChip("All", Left(280, 78), canvas.allGoalPathsToggleValueChanged, outcome, isOn: true);
        bar.AddChip("Goals", Left(362, 112), canvas.onlyGoalPathsToggleValueChanged, outcome);
        bar.AddChip("Failures", Left(478, 116), canvas.onlyFailurePathsToggleValueChanged, outcome);
        bar.AddImage("Divider", null, Theme.FaintInk, Left(610, Hairline, 28));
        bar.AddChip("Uses all tiles", Left(628, 160), canvas.usesAllTilePiecesValueChanged);
        bar.AddChip("Priority ties", Left(792, 150), canvas.atLeast1TilePriorityValueChanged);

        // Places from the right count inwards: "Drop duplicates" takes 10 to 250, and this switch
        // 262 to 454.
        canvas.regenPathsToggle =
            bar.AddSwitch("Find paths", Right(262, 192), canvas.regenAgentPathsToggleChanged, isOn: true);
        bar.AddSwitch("Drop duplicates", Right(10, 240), canvas.checkForDuplicatesToggleChanged, isOn: true);
    }

    /// <summary>
    /// Puts a small caption over a large figure that starts at 0. The figure's row begins at 18,
    /// inside the caption's 22, and ends at 54, the height of the area.
    /// </summary>
    private static Label AddCount(SceneObject bar, string name, float x)
    {
        var area = bar.AddArea(name, Left(x, 120, 54));
        area.AddWords(name, Section with { Size = 15, Color = Theme.MutedInk }, Row(0, 22));
        return area.AddWords("0", Figure, Row(18, 36));
    }
}
