/*
 * Builds the game's own adverts: a banner strip and two full-screen ones, an interstitial and a
 * rewarded video, which fullScreen makes from the same parts. Each has a canvas that stays active,
 * with the component that runs it, and below that a visible part that starts inactive. A HouseAds
 * component on the root is handed all three. Texts start empty, and the views get references to
 * the labels and pictures to fill.
 */
using Tolva.Game.Services;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The banner and the two kinds of full-screen advert.</summary>
internal static class HouseAdTemplates
{
    private const float InterstitialSeconds = 2f;
    private const float VideoSeconds = 5f;
    /// <summary>
    /// Also sets the tip's height, 240 + 100 = 340, and how far its words are moved to the right.
    /// </summary>
    private const float PictureSize = 240f;

    /// <summary>
    /// The children are built before HouseAds is created, because their out arguments supply its
    /// three fields.
    /// </summary>
    public static SceneObject Build() => Node("House Ads")
        .Holding(
            banner(out HouseBanner strip),
            fullScreen("Interstitial", i_IsRewarded: false, out HouseFullScreenAds interstitial),
            fullScreen("Rewarded Video", i_IsRewarded: true, out HouseFullScreenAds rewarded))
        .With(new HouseAds { m_Banner = strip, m_Interstitial = interstitial, m_Rewarded = rewarded });

    private static SceneObject banner(out HouseBanner o_Banner)
    {
        // Kept in a variable because it is used twice: as a child of the strip and for the image
        // that HouseBanner gets. The text's left border of 52 keeps it clear of this icon.
        SceneObject icon = Icon("flag", 30f).Anchored(Anchor.Left, Gap.Medium, 2f);
        SceneObject strip = Picture("Banner", "ui/card", Chrome.BannerWidth, Chrome.BannerHeight, ImageFit.Stretch).Inactive().Holding(
            icon,
            Text("Summary", "", new TextStyle(19f, Palette.Ink, IsOutlined: false), out Label text)
                .Stretched(new Borders(52f, Gap.Tiny, Gap.Medium, Gap.Small)));
        // Picture returns the node and not its image, so the image is fetched to scale its border,
        // and then serves as the banner's m_Strip.
        Image face = strip.Require<Image>();
        face.BorderScale = 0.6f;
        return Node("Banner Canvas").With(new Canvas { SortOrder = CanvasOrder.Banner }).Holding(strip)
            .With(new HouseBanner { m_Strip = face, m_Icon = icon.Require<Image>(), m_Text = text }, out o_Banner);
    }

    private static SceneObject fullScreen(string i_Name, bool i_IsRewarded, out HouseFullScreenAds o_Ads)
    {
        // Created first, since tip and countdown fill its fields. An interstitial gets 2 seconds
        // and may not close early; a rewarded video gets 5 and may.
        var view = new HouseAdView { m_Seconds = i_IsRewarded ? VideoSeconds : InterstitialSeconds, m_ClosesEarly = i_IsRewarded };
        // The countdown and the close button share the top right corner. In an interstitial they
        // have the same offset; in a rewarded video, which can be closed while time still runs,
        // the countdown moves left by its own width and a gap, so both can be seen.
        SceneObject advert = Node(i_Name).Stretched().With(view).Inactive().Holding(
            Backdrop("worlds/canyon-day", out view.m_Backdrop),
            tip(view).With(new BasicButton(), out view.m_Tip),
            countdown(view).As(out view.m_Countdown)
                .Anchored(Anchor.TopRight, -Gap.Large - (i_IsRewarded ? Chrome.BarHeight + Gap.Medium : 0f), -Gap.Large),
            IconButton("Close", eTone.Red, "close").Anchored(Anchor.TopRight, -Gap.Large, -Gap.Large)
                .Sounding("Back").OnKeys(Key.Enter, Key.Escape).With(new BasicButton(), out view.m_Close));
        // Only a rewarded video promises something for watching to the end.
        if (i_IsRewarded)
        {
            advert.Holding(Chip("Promise").Sized(480f, 56f).Anchored(Anchor.Bottom, 0f, Gap.Huge).Holding(
                Row("Row", Gap.Small, Icon("video", 36f), Word("Label", "Watch to the end for your reward", TextStyle.Body, out _))));
        }

        return Node($"{i_Name} Canvas").With(new Canvas { SortOrder = CanvasOrder.Adverts }).Holding(advert)
            .With(new HouseFullScreenAds { m_View = view, m_IsRewarded = i_IsRewarded }, out o_Ads);
    }

    /// <summary>
    /// Fills the view's icon, title and text while building the dialog. The advice starts 68 below
    /// the top, which is the heading's 56 and a space of 12.
    /// </summary>
    private static SceneObject tip(HouseAdView io_View)
    {
        SceneObject icon = Icon("flag", 150f);
        io_View.m_Icon = icon.Require<Image>();
        return Dialog(
            "DRIVING TIP",
            860f,
            PictureSize + 100f,
            Well("Picture").Sized(PictureSize, PictureSize).Anchored(Anchor.Left).Holding(
                Rays(PictureSize - Gap.Small, Palette.Gold.WithAlpha(0.5f)),
                icon),
            Node("Words").Stretched(new Borders(PictureSize + Gap.Huge, Gap.Small, Gap.Medium, 0f)).Holding(
                Text("Heading", "", TextStyle.Title.Gold.Left, out io_View.m_Title).Along(Anchor.Top, 56f),
                Text("Advice", "", TextStyle.Prose.Wrapped with { Size = 28f, Alignment = Anchor.TopLeft }, out io_View.m_Text)
                    .Stretched(new Borders(0f, 68f, 0f, 0f))));
    }

    private static SceneObject countdown(HouseAdView io_View)
    {
        // One and the same image goes to the view and into the tree, so what the view does to its
        // fill shows on the ring.
        io_View.m_Ring = new Image { Sprite = Sprite.Named("ui/ring"), Color = Palette.Gold, Fill = ImageFill.CounterClockwise };
        return Picture("Countdown", "ui/disc", Chrome.BarHeight, Chrome.BarHeight).Tinted(Palette.Ink).Holding(
            Node("Ring").Stretched(Borders.All(Gap.Tiny)).With(io_View.m_Ring),
            Text("Seconds", "", TextStyle.Heading, out io_View.m_SecondsLeft));
    }
}
