/*
 * Builds the screen that announces a new level, with rays behind a badge that carries the level's
 * number and its world's name. The background, world selector, number label and button come out of
 * the tree through out variables, and the closing AsScreen call hands them to Screen_MapUnlocked,
 * so they have to be made earlier in the same expression.
 */
using Tolva.Game.Levels;
using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

internal static class MapUnlockedScreen
{
    /// <summary>
    /// The button starts disabled, and its pop-up takes its delay from the screen class, so change
    /// the timing there. The rays go from half to full strength in 1.1 seconds and back in as many,
    /// 2.2 for a round.
    /// </summary>
    public static SceneObject Build() => Frame(
        Backdrop(WorldArt.Daylight(eWorldType.Canyon), out Image background),
        Rays(900f, Color.White.WithAlpha(0.5f)).Anchored(Anchor.Center, 0f, Gap.Small).With(new FadeGroup(), new FadeOnEnableLoop
        {
            // They brighten and dim, as if the badge glowed.
            m_FromValue = 0.5f,
            m_FromTo = 1f,
            m_FadeInDuration = 1.1f,
            m_FadeInEase = Ease.InOutSine,
            m_LoopCount = Tween.Endless,
            m_LoopType = LoopKind.BackAndForth,
            m_UseScaledTime = false,
        }),
        Ribbon("NEW LEVEL UNLOCKED!", 620f, out _).Anchored(Anchor.Center, 0f, 210f).PoppingUp(),
        Panel("Badge").Sized(280f, 280f).Anchored(Anchor.Center, 0f, Gap.Small).PoppingUp(i_Delay: 0.15f).Holding(
            Text("Caption", "LEVEL", TextStyle.Heading).Along(Anchor.Top, 84f),
            Text("Number", "", TextStyle.Hero.Gold with { Size = 128f }, out Label number).Stretched(new Borders(0f, 0f, 0f, Gap.Large)),
            Well("World").Along(Anchor.Bottom, 52f, Borders.Symmetric(Gap.Large, 32f)).Holding(
                WorldArt.ForEachWorld(world => Text("Name", WorldArt.Title(world), TextStyle.Body), out GenericSelector worlds)),
            Icon("unlock", 84f).Anchored(Anchor.TopRight, 32f, Gap.Medium).Turned(0f, 0f, -12f)),
        Button("Continue", eTone.Green, "CONTINUE", "next").Anchored(Anchor.Center, 0f, -200f).PoppingUp(Screen_MapUnlocked.ButtonDelay)
            .OnKeys(Key.Enter, Key.Escape).With(new BasicButton { State = eButtonState.Disabled }, out BasicButton button))
    .AsScreen(new Screen_MapUnlocked { m_BG = background, m_Selection = worlds, m_LevelID = number, m_Button = button });
}
