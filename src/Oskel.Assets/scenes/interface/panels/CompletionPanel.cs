namespace Oskel.Assets;

/// <summary>A band along the bottom, under the solved board: its name and the count, then the ways on.</summary>
public static class CompletionPanel
{
    private const float Gap = 18;
    private const float OneButton = -CanvasPuzzleCompleteUI.TitleRightLengthExtended;
    private const float BothButtons = -CanvasPuzzleCompleteUI.TitleRightLengthDefault;

    public static CanvasPuzzleCompleteUI Build(SceneObject parent)
    {
        var panel = parent.AddGroup("Completion").Owner;
        panel.AddImage("Shade", Plates.ShadeFromBottom, Theme.Night.WithAlpha(0.7f), Place.Along(Anchors.Bottom, 300));
        var card = panel.AddCard("Card", Place.Against(Anchors.Bottom, 0, 32, 1344, 136));
        AddSeal(card);

        var band = card.AddArea("Band", Place.Between(132, 28));
        var complete = new CanvasPuzzleCompleteUI
        {
            _titleLabel = band.AddLabel(
                "SolvedTitle", "", Theme.Heading with { Size = 44, Spacing = 3 }, Place.Across(19, 64, 0, BothButtons),
                TextAlign.Left),
            _solvedPuzzlesLabel = band.AddLabel(
                "SolvedCount", "", Theme.Note with { Spacing = 4 }, Place.Across(-29, 36, 2, BothButtons),
                TextAlign.Left),
        };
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

    private static void AddSeal(SceneObject card)
    {
        const float Side = 76;
        var seal = card.AddArea("Seal", Place.At(Anchors.Left, 68, 0, Side));
        seal.AddImage("Glow", Plates.Glow, Theme.Green.WithAlpha(0.22f), Place.Centered(2 * Side));
        seal.AddImage("Ring", Plates.Outline(Side / 2), Theme.Green);
        seal.AddImage("Tick", Icons.Tick, Theme.Green, Place.Centered(Side * 0.56f));
    }
}
