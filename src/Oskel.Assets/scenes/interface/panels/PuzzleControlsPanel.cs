/*
 * Builds the controls shown during a puzzle and stores them in a CanvasGameUI, which also supplies
 * their click handlers and the flags that switch their icons. The order of building matters, as
 * later children lie over earlier ones: title and side panels come first, then the overlay that
 * dims them, then the tooltip, the True Sight button and the pause button. A beacon on the True
 * Sight button follows the tooltip's alpha.
 */
namespace Oskel.Assets;

/// <summary>The controls of a puzzle, kept to the four corners so that the board has the rest.</summary>
public static class PuzzleControlsPanel
{
    private const float SideWidth = 220;
    /// <summary>
    /// Corner measures to the middle of a small button. Adding half the difference in size lines up
    /// the outer edge of the large button with theirs: with sizes of 60 and 100 it would stand 20
    /// farther in.
    /// </summary>
    private const float PlayInset = Theme.Corner + (Theme.LargeButton - Theme.SmallButton) / 2;

    public static CanvasGameUI Build(SceneObject parent)
    {
        var panel = parent.AddGroup("PuzzleControls").Owner;
        var controls = new CanvasGameUI
        {
            puzzleTitle = panel.AddLabel(
                "PuzzleTitle", "", Theme.Title, Place.At(Anchors.Top, 0, -Theme.Corner, 1080, 88)),
            fastBTNText = panel.AddLabel(
                "FastMessage", "", Theme.Caption with { Color = Theme.Ink },
                Place.At(Anchors.BottomRight, -PlayInset, PlayInset + 212, SideWidth - 20, 40)),
        };

        // The title dissolves as it fades, and a shadow would turn that mist to soot.
        controls.puzzleTitle.Shadow = Color.Clear;
        AddSidePanels(panel, controls);

        // The overlay dims all that comes before it; the way on and the way out stay above it.
        controls.trueSightBGImg = panel.AddImage("TrueSightOverlay", null, Theme.Night.WithAlpha(0));
        controls.trueSightBGImg.Owner.Active = false;
        controls.trueSightTooltipCanvas = AddTrueSightTooltip(panel, controls);
        controls.trueSightButton = panel.AddRoundButton(
            "TrueSightButton", Icons.Eye, Place.InCorner(Anchors.TopRight), controls.gameUITrueSightBTNClicked);
        controls.trueSightButton.FillsWhile(() => controls.trueSightOn, Icons.Eye);
        AddBeacon(controls.trueSightButton, controls.trueSightTooltipCanvas);
        panel.AddRoundButton(
            "PauseButton", Icons.Menu, Place.InCorner(Anchors.TopLeft), controls.gameUIPauseGameButtonClicked);
        return panel.Add(controls);
    }

    private static void AddSidePanels(SceneObject panel, CanvasGameUI controls)
    {
        // The placement is held by both the area and the controls, so changing it through the
        // controls moves the whole side with its button.
        controls.leftPanelTrans = Place.Against(Anchors.BottomLeft, 0, 0, SideWidth, SideWidth);
        controls.resetButton = panel.AddArea("LeftSide", controls.leftPanelTrans).AddRoundButton(
            "ResetButton", Icons.Reset, Place.InCorner(Anchors.BottomLeft), controls.gameUIResetButtonClicked);

        // This side is twice as tall because it stacks two buttons, with the fast one centred 138
        // above the play button.
        controls.rightPanelTrans = Place.Against(Anchors.BottomRight, 0, 0, SideWidth, 2 * SideWidth);
        var right = panel.AddArea("RightSide", controls.rightPanelTrans);
        controls.fastButton = right.AddRoundButton(
            "FastButton", Icons.Fast, Place.At(Anchors.BottomRight, -PlayInset, PlayInset + 138, Theme.SmallButton),
            controls.gameUIFastButtonClicked);
        controls.playButton = right.AddRoundButton(
            "PlayPauseButton", Icons.Play, Place.At(Anchors.BottomRight, -PlayInset, PlayInset, Theme.LargeButton),
            controls.gameUIPlayPauseButtonClicked, colors: Theme.PrimaryColors);

        // The flags are passed as functions, so the icon follows their current value and not the
        // one they had when the panel was built.
        controls.playButton.FillsWhile(() => controls.playSelected, Icons.Pause);
        controls.fastButton.FillsWhile(() => controls.fastSelected, Icons.Fast);
        // A group of its own lets each of these buttons be faded or closed to the pointer without
        // touching the others.
        foreach (var button in new[] { controls.resetButton, controls.fastButton, controls.playButton })
            button.Owner.Add(new ControlGroup());
    }

    /// <summary>
    /// The tooltip starts invisible and lets the pointer through, so both settings must change when
    /// it is shown. The whole group is one button, so a click on the card counts anywhere.
    /// </summary>
    private static ControlGroup AddTrueSightTooltip(SceneObject panel, CanvasGameUI controls)
    {
        const float Margin = 36;
        var tooltip = panel.AddGroup(
            "TrueSightTooltip", Place.Against(Anchors.TopRight, -Theme.Corner - 96, -44, 540, 196));
        (tooltip.Alpha, tooltip.BlocksPointer) = (0, false);
        tooltip.Owner.Add(new Button { Clicked = controls.gameUITrueSightViewClicked });

        var card = tooltip.Owner.AddCard("Card");
        card.AddLabel(
            "Heading", Translation.Get("GameUI/True Sight"), Theme.Overline, Place.Across(54, 36, Margin, Margin),
            TextAlign.Left);
        card.AddParagraph(
            "Text", Translation.Get("GameUI/True Sight hint"), Theme.Body with { Size = 29 },
            Place.Across(-22, 110, Margin, Margin), TextAlign.Left);
        var arrow = card.AddImage("Arrow", Icons.Next, Theme.Ember, Place.At(Anchors.TopRight, 0, -44, 36));
        arrow.Drifts = true;
        // The arrow swings between 58 and 48 units in from the card's right edge.
        arrow.Owner.Add(new Animated(time => arrow.Placement.X = -58 + 10 * Falloff.Wave(time / 1.6f)));
        return tooltip;
    }

    /// <summary>A ring that spreads from the button again and again while the tooltip is up.</summary>
    private static void AddBeacon(Button button, ControlGroup tooltip)
    {
        var ring = button.Owner.AddImage("Beacon", Plates.Outline(Theme.SmallButton / 2), Theme.Ember);
        ring.Owner.Add(new Animated(time =>
        {
            // The spread runs from 0 to 1 every 1.6 seconds: at 0.8 seconds it is 0.5 and the ring
            // has half the tooltip's alpha. It has faded out when the spread wraps, which hides
            // the jump back, and a tooltip at alpha 0 hides it altogether.
            float spread = time / 1.6f % 1;
            ring.Owner.LocalScale = new Vector3(1 + 0.6f * Ease.OutSine.Apply(spread));
            ring.Alpha = tooltip.Alpha * (1 - spread);
        }));
    }
}
