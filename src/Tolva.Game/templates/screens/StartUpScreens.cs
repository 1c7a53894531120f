/*
 * Builds the two screens shown at launch, the studio mark and then the loading splash. Both skip
 * the fade in. Their set times add up to 0.9 seconds for the logo and 0.2 + 1.1 for the splash,
 * 2.2 in all, so changing one alters the total promised below.
 */
using Tolva.Game.Levels;
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>What the player sees before the main menu. Together they take under two and a half seconds.</summary>
internal static class StartUpScreens
{
    public static SceneObject Logo() =>
        Frame(Backdrop(Palette.Ink), Picture("Mark", "brand/studio", 400f, 320f).PoppingUp())
            .AsScreen(new Screen_Plavet { m_Duration = 0.9f }, i_FadesIn: false);

    public static SceneObject Splash()
    {
        // One daylight backdrop for each world, in enum order. The same objects are placed in the
        // tree and handed to the screen as m_BGs.
        SceneObject[] backgrounds = [.. Enum.GetValues<eWorldType>().Select(world => Backdrop(WorldArt.Daylight(world), out _))];
        // The frame is built before AsScreen's arguments are evaluated, so filler and percent are
        // already set when the screen is given them.
        return Frame(
            Node("Backgrounds").Holding(backgrounds),
            Picture("Logo", "brand/logo", 660f, 440f).Anchored(Anchor.Center, 0f, 90f),
            Bar("Progress", 560f, 44f, Palette.Yellow, out Image filler).Anchored(Anchor.Bottom, 0f, Chrome.AboveBanner + Gap.Large)
                .Holding(
                    Text("Percent", "0%", TextStyle.Body, out Label percent),
                    loadingDots().Sized(140f, 40f).Anchored(Anchor.Top, 0f, 44f)))
        .AsScreen(
            new Screen_Splash
            {
                m_Filler = filler,
                m_Percent = percent,
                m_BGs = backgrounds,
                m_AnimData = { Delay = 0.2f, Duration = 1.1f, Ease = Ease.InOutSine },
            },
            i_FadesIn: false);
    }

    /// <summary>
    /// The icon turns about its own middle at an even speed. A full turn of 360 degrees ends where
    /// it began, so restarting the loop shows no jump. The root given to LoadingDots is the text's
    /// node, not the one named Loading that carries the component.
    /// </summary>
    private static SceneObject loadingDots() => Node("Loading")
        .Holding(
            Icon("settings", 34f).Anchored(Anchor.Left, -44f).Pivoted(Anchor.Center).With(new RotateOnEnableLoop
            {
                m_IsLocal = true,
                m_RotateTo = new Vector3(0f, 0f, -360f),
                m_Duration = 1.6f,
                m_Ease = Ease.Linear,
                m_LoopCount = Tween.Endless,
                m_LoopType = LoopKind.Restart,
            }),
            Text("Dots", "Loading", TextStyle.Heading.Left, out Label text).As(out SceneObject root))
        .With(new LoadingDots { m_Root = root, m_Text = text });
}
