/*
 * Registers the template for an alert and lays out its card, with empty texts that are handed to
 * AlertView along with the buttons. The card starts with no height, and Arrange gives it one from
 * the measured message.
 */
namespace Oskel.Assets;

/// <summary>An alert: a card over a dimmed screen, as tall as its message needs.</summary>
public static class AlertLook
{
    private const int SortOrder = 100;
    private const float Width = 880, Margin = 64;
    private const float AboveMessage = 168, BelowMessage = 184;

    public static void Register() => Templates.Register(Alert.TemplateName, Build);

    private static void Build(SceneObject alert)
    {
        alert.Add(new Canvas { ReferenceSize = Theme.ReferenceSize, SortOrder = SortOrder });
        alert.AddScrim(0.85f);
        var placement = Place.Centered(0, 0, Width, 0);
        var card = alert.AddCard("Card", placement);
        card.Get<Image>().Alpha = 1;
        card.AddFlourish(Anchors.Top, -132, 320);

        // The message hangs from the card's top and the buttons stand on its bottom, so a change
        // of height moves them apart without placing them again.
        var message = card.AddParagraph(
            "Message", "", Theme.Body with { Size = 28, Color = Theme.MutedInk },
            Place.Against(Anchors.Top, 0, -AboveMessage, Width - 2 * Margin, 600), TextAlign.Top);
        var first = card.AddPillButton(
            "AlertFirstButton", "", Place.At(Anchors.Bottom, -155, 96, 280, Theme.PillHeight));
        var second = card.AddPillButton(
            "AlertSecondButton", "", Place.At(Anchors.Bottom, 155, 96, 280, Theme.PillHeight),
            colors: Theme.PrimaryColors);
        // Arrange has to run after the message text is set, as it reads the text's size. A message
        // 100 units tall makes a card of 168 + 100 + 184 = 452.
        alert.Add(new AlertView
        {
            Title = card.AddLabel("Title", "", Theme.Heading, Place.At(Anchors.Top, 0, -80, Width - 2 * Margin, 72)),
            Message = message,
            First = first,
            FirstLabel = first.Label(),
            Second = second,
            SecondLabel = second.Label(),
            Arrange = () => placement.Size = new Vector2(Width, AboveMessage + message.TextSize.Y + BelowMessage),
        });
    }
}
