/*
 * Builds a banner with two groups on one card, a hint with a dismiss button and a question with
 * two answers. Both go to a CanvasTooltip, which is made before the buttons since it supplies
 * their click handlers.
 */
namespace Oskel.Assets;

/// <summary>A slim card between the top corner buttons. It waits just above the window's edge.</summary>
public static class HintBanner
{
    private const float CardHeight = 96;
    private const float TextStart = 100;

    public static CanvasTooltip Build(SceneObject parent)
    {
        // The bottom pivot puts the whole banner above the top edge. Lowered by its full height,
        // Corner plus half a card, it has the middle of its card exactly Corner below the edge.
        var placement = Place.At(Anchors.Top, 0, 0, 1080, Theme.Corner + CardHeight / 2);
        placement.Pivot = Anchors.Bottom;
        var banner = parent.AddArea("HintBanner", placement);
        var card = banner.AddCard("Card", Place.Along(Anchors.Bottom, CardHeight));
        card.AddImage("Glow", Plates.Glow, Theme.Ember.WithAlpha(0.25f), Place.At(Anchors.Left, 56, 0, CardHeight));
        card.AddImage("Flame", Icons.Flame, Theme.Ember, Place.At(Anchors.Left, 56, 0, 46));

        var hint = card.AddGroup("Hint");
        var question = card.AddGroup("Question");
        var style = Theme.Body with { Size = 30 };
        var tooltip = new CanvasTooltip
        {
            _baseCanvas = hint,
            _settingsCanvas = question,
            tooltipText = hint.Owner.AddLabel("HintText", "", style, Place.Between(TextStart, TextStart)),
        };
        hint.Owner.AddRoundButton(
            "DismissHintButton", Icons.Close, Place.At(Anchors.Right, -52, 0, 60), tooltip.dismissButtonClicked);

        // The 500 kept free on the right holds both answers: the farther one ends 282 + 190 = 472
        // units in, which leaves 28 before the text. The nearer one reaches 266, so 16 lie between
        // them.
        question.Owner.AddLabel(
            "Text", Translation.Get("Hints/Question"), style, Place.Between(TextStart, 500), TextAlign.Left);
        question.Owner.AddPillButton(
            "NoHintsButton", Translation.Get("Hints/Turn off"), Place.Against(Anchors.Right, -282, 0, 190, 60),
            tooltip.turnOffAllTooltipsButtonClicked, style: Theme.Caption);
        question.Owner.AddPillButton(
            "KeepHintsButton", Translation.Get("Hints/Keep"), Place.Against(Anchors.Right, -22, 0, 244, 60),
            tooltip.showOccasionalHintsButtonClicked, colors: Theme.PrimaryColors, style: Theme.Caption);
        return banner.Add(tooltip);
    }
}
