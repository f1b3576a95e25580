/*
 * Builds the card that asks for a rating and ties it to a CanvasRateGame. The component is made
 * first because the buttons bind to its methods; it then receives the buttons and their labels,
 * and only after that joins the panel. Whether there is a store ID settles the layout once, at
 * build time.
 */
namespace Oskel.Assets;

/// <summary>Five stars over a polite request. Without a store page it only has the way on.</summary>
public static class RatePanel
{
    public static CanvasRateGame Build(SceneObject parent)
    {
        var panel = parent.AddGroup("Rate").Owner;
        panel.AddScrim(0.75f);
        var card = panel.AddCard("Card", Place.Centered(0, 0, 980, 560));
        card.AddImage("Glow", Plates.Glow, Theme.Ember.WithAlpha(0.14f), Place.Centered(0, 180, 640, 190));
        for (int star = -2; star <= 2; star++)
            card.AddImage("Star", Icons.Star, Theme.Ember, Place.At(Anchors.Center, star * 72, 180, 54));
        card.AddLabel("Title", Translation.Get("Review Title"), Theme.Heading, Place.Centered(0, 86, 860, 72));

        var rate = new CanvasRateGame
        {
            _rateText = card.AddParagraph(
                "Request", "", Theme.Body with { Size = 29, Color = Theme.MutedInk }, Place.Centered(0, -26, 860, 130)),
        };
        bool hasStore = CanvasRateGame.AppStoreID is not null;
        var give = card.AddPillButton(
            "GiveRatingButton", "", Place.Centered(165, -180, 300, Theme.PillHeight), rate.rateOnAppStoreTapped,
            colors: Theme.PrimaryColors);
        // With a store the buttons sit at -165 and 165, which leaves 30 between their 300 widths;
        // without one this button takes the centre.
        var skip = card.AddPillButton(
            "SkipRatingButton", "", Place.Centered(hasStore ? -165 : 0, -180, 300, Theme.PillHeight),
            rate.skipRateOnAppStoreTapped);
        // The button is made inactive, not left out, so _rateBtns holds both either way.
        give.Owner.Active = hasStore;
        (rate._rateBtns, rate._giveRatingBTNLabel, rate._finishedRatingBTNLabel) =
            ([give, skip], give.Label(), skip.Label());
        return panel.Add(rate);
    }
}
