/*
 * Builds the garage's scrolling strip of vehicle cards and the row of upgrade stars. Strip counts
 * the cards from the shop's configuration, makes each through card, and hands the row to a scroll
 * view. A card stacks a glow, a locked and an unlocked face, three footers, a cover and a dot.
 * Most parts come with a module that is handed the labels, pictures or buttons it works on through
 * out arguments. Names, prices and levels start as empty texts here.
 */
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The garage's row of cards, as many as the shop needs.</summary>
internal static class VehicleCards
{
    private const float Width = 147f;
    private const float Height = 148f;
    private const float FooterHeight = 32f;

    /// <summary>Around the cards, for their frames, dots and punches.</summary>
    private const float Leeway = Gap.Medium;

    private static TextStyle footerStyle => TextStyle.Body with { Size = 22f };

    public static SceneObject Strip()
    {
        VehicleShop shop = GameConfig.Instance.Shops.Vehicle;
        // Empty cards come on top of the vehicles: 6 vehicles and 2 empty cards give Card 1 to
        // Card 8. The count is read once, so a strip that is already built does not follow a later
        // change.
        int count = shop.Vehicles.Count + shop.ShopParameters.EmptyCards;
        // Each card brings a gap, the last one's is taken off again, and both ends get a large
        // one. Three cards make 3 × 147 = 441, plus two small and two large gaps.
        float length = count * (Width + Gap.Small) - Gap.Small + 2f * Gap.Large;

        // Placed beyond its start, from where the scroll view draws it back to the first card, or to the middle if all fit.
        SceneObject cards = Row("Cards", Gap.Small, Enumerable.Range(1, count).Select(card))
            .Sized(length, Height).Anchored(Anchor.Center, length);
        // The strip is higher than its cards by the leeway above and below, and starts lower by
        // the same leeway, so the cards themselves still begin at Chrome.AboveBanner.
        return Node("Strip").Along(Anchor.Bottom, Height + 2f * Leeway, new Borders(0f, 0f, 0f, Chrome.AboveBanner - Leeway))
            .With(new Image { Color = Color.Clear })
            .With(new ScrollView { Content = cards.Rect(), ScrollsHorizontally = true, ScrollsVertically = false })
            .Holding(cards);
    }

    /// <summary>A row with a star for each upgrade that any vehicle has.</summary>
    public static SceneObject Stars(float i_Size, out UpgradeStars o_Stars)
    {
        // The highest level sets the length of every row: vehicles with 3, 5 and 4 levels all get
        // 5 stars. Max throws on an empty list, so at least one vehicle must be configured.
        int count = GameConfig.Instance.GamePlay.Vehicles.Vehicles.Max(vehicle => vehicle.MaxLevel);
        return Row("Stars", i_Size / 10f, Enumerable.Range(0, count).Select(_ => Node("Star").Sized(i_Size, i_Size)
            .Holding(Icon("star-empty", i_Size).Named("InActive"), Icon("star", i_Size).Named("Active").PoppingUp())
            .With(new DefaultStar())))
        .With(new UpgradeStars(), out o_Stars);
    }

    /// <summary>
    /// The number only names the node; nothing here ties a card to a vehicle.
    /// </summary>
    private static SceneObject card(int i_Number)
    {
        // Made ahead of the tree, because the tree writes the Coming Soon cover into its field.
        var item = new VehicleShopItem();
        return Node($"Card {i_Number}").Sized(Width, Height).With(new BasicButton(), item).Responsive().Holding(
            Node("Root").Stretched().Holding(
                selection(),
                lockedFace(),
                unlockedFace(),
                zone(),
                price(),
                videos(),
                Card("Coming Soon", Palette.Panel).Stretched().As(out item.m_ComingSoon).Holding(
                    Text("Label", "COMING SOON", TextStyle.Caption.Wrapped).Stretched(Borders.All(Gap.Large))),
                Dot()));
    }

    /// <summary>
    /// The negative borders let the glow stand out around the card. Holding has to come before
    /// With, as it is what assigns the glow that the module takes.
    /// </summary>
    private static SceneObject selection() => Node("Selection").Stretched()
        .Holding(Plate("Glow", Palette.Green.WithAlpha(0.8f)).Stretched(Borders.All(-Gap.Tiny)).As(out SceneObject glow))
        .With(new UnlockedModule { m_IsSelected = glow });

    /// <summary>
    /// At 0.3 the ground keeps 70% of the rarity's colour and takes 30% from the ink.
    /// </summary>
    private static SceneObject lockedFace() => face("Locked", new LockedIconModule(), 0.3f);

    private static SceneObject unlockedFace()
    {
        // Kept in its own type, since face fills only the fields that both icon modules share; the
        // stars and the check mark are added below.
        var module = new UnlockedIconModule();
        return face("Unlocked", module, 0f).Holding(
            inFooter(Stars(21f, out module.m_Stars)),
            Picture("Selected", "ui/disc", 36f, 36f).Tinted(Palette.Ink).Anchored(Anchor.TopRight, 6f, 10f).As(out module.m_IsSelected)
                .Holding(Picture("Ground", "ui/disc", 30f, 30f).Tinted(Palette.Green), Icon("check", 22f)));
    }

    /// <param name="i_Shade">How far the rarity's colour is darkened, from 0 to 1.</param>
    private static SceneObject face(string i_Name, TIconModule i_Module, float i_Shade) => Node(i_Name).Stretched().With(i_Module).Holding(
        Plate("Previewed", Color.White).Stretched(Borders.All(-5f)).As(out i_Module.m_IsPreviewed),
        RarityArt.ForEachRarity(
            rarity => Card("Ground", Color.Lerp(RarityArt.ColorOf(rarity), Palette.Ink, i_Shade)).Stretched(),
            out i_Module.m_RaritySelector),
        inFooter(Chip("Footer")),
        Node("Picture").Sized(0f, 0f).With(new Image { Fit = ImageFit.Contain, BlocksPointer = false }, out i_Module.m_Icon),
        Text("Name", "", TextStyle.Body with { Size = 20f }, out i_Module.m_Name)
            .Along(Anchor.Top, 26f, new Borders(Gap.Small, Gap.Small, Gap.Small, 0f)));

    private static SceneObject zone() =>
        inFooter(Row("Zone", Gap.Tiny, Icon("lock", 24f), Word("Label", "", footerStyle with { Size = 20f }, out Label level)))
            .With(new LevelModule { m_RequiredLevel = level });

    private static SceneObject price() =>
        inFooter(Price("Price", footerStyle.Gold, out Label amount)).With(new MoneyModule { m_RequiredMoney = amount });

    private static SceneObject videos()
    {
        var module = new AdsModule();
        SceneObject icon = Icon("video", 28f).OfferingVideo(out module.m_RVButton);
        return inFooter(Row("Videos", Gap.Small, icon, Word("Label", "", footerStyle, out module.m_Watched))).With(module);
    }

    /// <summary>
    /// Stars, zone, price and videos all take this same band, 32 high and 12 above the card's
    /// bottom edge, so two of them shown at once would overlap.
    /// </summary>
    private static SceneObject inFooter(SceneObject i_Object) =>
        i_Object.Along(Anchor.Bottom, FooterHeight, new Borders(Gap.Small, 0f, Gap.Small, 12f));
}
