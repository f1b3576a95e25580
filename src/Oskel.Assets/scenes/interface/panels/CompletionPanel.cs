/*
 * Builds the strip shown at the foot of a finished puzzle, along with a main menu button in the
 * top left corner. The CanvasPuzzleCompleteUI is created before the buttons because its methods
 * are their click handlers, then receives them in its fields and is added to the panel last.
 * Labels and buttons share one band, whose right end is divided by widths taken from that class.
 */
namespace Oskel.Assets;

/// <summary>
/// Along the foot of the solved board: its name and the count in one corner, the ways on in the other. It has no card,
/// since the route often runs down between the two.
/// </summary>
public static class CompletionPanel
{
    private const float Gap = 18;
    /// <summary>
    /// Corner measures to the middle of a small button, so taking off half a button gives the
    /// distance to its outer edge.
    /// </summary>
    private const float Margin = Theme.Corner - Theme.SmallButton / 2;
    /// <summary>
    /// The lengths are negated to turn them into positive widths, measured inwards from the band's
    /// right end.
    /// </summary>
    private const float OneButton = -CanvasPuzzleCompleteUI.TitleRightLengthExtended;
    private const float BothButtons = -CanvasPuzzleCompleteUI.TitleRightLengthDefault;

    public static CanvasPuzzleCompleteUI Build(SceneObject parent)
    {
        var panel = parent.AddGroup("Completion").Owner;
        panel.AddImage("Shade", Plates.ShadeFromBottom, Theme.Night.WithAlpha(0.8f), Place.Along(Anchors.Bottom, 220));
        // Being twice Corner less 8 in height, the foot has its midline at that distance from the
        // window's edge, and the seal and band centre on it.
        var foot = panel.AddArea("Foot", Place.Along(Anchors.Bottom, 2 * (Theme.Corner - 8)));
        AddSeal(foot);

        var band = foot.AddArea("Band", Place.Between(Theme.Corner + 66, Margin));
        var complete = new CanvasPuzzleCompleteUI
        {
            _titleLabel = band.AddLabel(
                "SolvedTitle", "", Theme.Heading with { Size = 44, Spacing = 3 }, Place.Across(19, 64, 0, BothButtons),
                TextAlign.Left),
            _solvedPuzzlesLabel = band.AddLabel(
                "SolvedCount", "", Theme.Note with { Spacing = 4 }, Place.Across(-29, 36, 2, BothButtons),
                TextAlign.Left),
        };
        // Its right edge stands OneButton in from the band's end and its left edge at BothButtons
        // less Gap. That leaves one gap of 18 between the titles and this button, and another
        // before the next one.
        complete._levelSelectBTN = band.AddPillButton(
            "CompletionLevelSelectButton", Translation.Get("MainMenu/Path Select"),
            Place.Against(Anchors.Right, -OneButton, 0, BothButtons - OneButton - Gap, Theme.PillHeight),
            complete.levelSelectButtonTapped);
        complete._nextPuzzleBTN = band.AddPillButton(
            "NextPuzzleButton", Translation.Get("GameUI/Next puzzle"),
            Place.Against(Anchors.Right, 0, 0, OneButton - Gap, Theme.PillHeight),
            complete.nextPuzzleButtonTapped, Icons.Next, Theme.PrimaryColors);
        panel.AddRoundButton(
            "CompletionMainMenuButton", Icons.Gate, Place.InCorner(Anchors.TopLeft), complete.mainMenuButtonTapped);
        return panel.Add(complete);
    }

    private static void AddSeal(SceneObject foot)
    {
        const float Side = Theme.SmallButton;
        var seal = foot.AddArea("Seal", Place.At(Anchors.Left, Theme.Corner, 0, Side));
        seal.AddImage("Glow", Plates.Glow, Theme.Green.WithAlpha(0.22f), Place.Centered(2 * Side));
        seal.AddImage("Ring", Plates.Outline(Side / 2), Theme.Green);
        seal.AddImage("Tick", Icons.Tick, Theme.Green, Place.Centered(Side * 0.56f));
    }
}
