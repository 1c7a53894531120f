/*
 * Builds a dialog around a single card that offers coins for a video. The whole card is one
 * button, given its area by a transparent image, and the Watch strip is a look inside it.
 * OfferItem holds the amount and receives the button, label and sender while the card is built.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>Coins for a video. There is one card, since of several that cost a video each only the richest would be taken.</summary>
internal static class OfferScreen
{
    /// <summary>
    /// Reaches the card through OfferItem.m_Amount alone; the label is built empty.
    /// </summary>
    private const int Coins = 150;

    public static SceneObject Build() => DimmedFrame(
        Dialog("FREE COINS", 500f, 470f, card()).Holding(
            CloseButton().OnKeys(Key.Enter).With(new BasicButton(), out BasicButton close)))
    .AsScreen(new Screen_Offer { m_CloseButton = close });

    private static SceneObject card()
    {
        // Keep the names Collectable Icon and Collectable Text in step with FlyingCoins.Sender,
        // which gives its own parts the same ones.
        var offer = new OfferItem { m_Amount = Coins };
        return Node("Offer").Stretched().With(new Image { Color = Color.Clear }).With(new BasicButton(), out offer.m_Button).With(offer)
            .Responsive()
            .Holding(
                Well("Prize").Stretched(new Borders(0f, 0f, 0f, ButtonHeight + Gap.Medium)).With(new Mask()).Holding(
                    Rays(560f, Palette.Gold.WithAlpha(0.22f)).At(0f, 36f),
                    Icon("coins", 170f).Named("Collectable Icon").Anchored(Anchor.Center, 0f, 36f).Pulsing(),
                    Text("Collectable Text", "", TextStyle.Hero.Gold, out offer.m_AmountText).Along(Anchor.Bottom, 100f))
                    .With(new CollectableSender(), out offer.m_Sender),
                Look("Watch", eTone.Purple, Row("Row", Gap.Small, Icon("video", 40f), Word("Label", "WATCH", TextStyle.Heading, out _)))
                    .Along(Anchor.Bottom, ButtonHeight).OfferingVideo(out offer.m_RVButton));
    }
}
