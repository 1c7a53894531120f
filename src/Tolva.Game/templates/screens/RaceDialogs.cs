/*
 * Builds the pause dialog and the notice shown when the fuel is gone. Buttons come out of each
 * tree through out variables and go to the screen object in the closing AsScreen call, which works
 * because the tree is evaluated first. In the same way the can must be captured by As before the
 * colour changer asks it for its image. Its gradient starts and ends in white, so the 0.9 second
 * loop has no jump, and it is reddest at 0.45 seconds.
 */
using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The screens that come up in the middle of a race.</summary>
internal static class RaceDialogs
{
    /// <summary>
    /// Enter and Escape both press Continue, so the key that opens the pause in GameplayScreen also
    /// ends it. Quit is the button given the Back sound.
    /// </summary>
    public static SceneObject Pause() => DimmedFrame(
        Dialog("PAUSED", 460f, 440f, Column(
            "Buttons",
            Gap.Medium,
            Button("Continue", eTone.Green, "CONTINUE", "play").OnKeys(Key.Enter, Key.Escape)
                .With(new BasicButton(), out BasicButton resume),
            Button("Restart", eTone.Blue, "RESTART", "restart").With(new BasicButton(), out BasicButton restart),
            Button("Settings", eTone.Blue, "SETTINGS", "settings").With(new BasicButton(), out BasicButton settings),
            Button("Quit", eTone.Red, "QUIT", "home").Sounding("Back").With(new BasicButton(), out BasicButton quit))))
    .AsScreen(new Screen_Pause { m_Continue = resume, m_Restart = restart, m_Settings = settings, m_Quit = quit });

    /// <summary>It stands high and dims nothing, so that the player can watch the vehicle roll.</summary>
    public static SceneObject NoFuel() => Frame(
        Panel("Notice").Sized(620f, 124f).Anchored(Anchor.Top, 0f, -128f).PoppingUp().Holding(
            Icon("fuel", 72f).Named("Can").Anchored(Anchor.Left, Gap.Large, Gap.Tiny).Pivoted(Anchor.Center).Pulsing()
                .As(out SceneObject can).With(new SpriteColorChanger
                {
                    // A warning light: the empty can flushes red and back.
                    m_Image = can.Require<Image>(),
                    m_Gradient = new((0f, Color.White), (0.5f, new Color(1f, 0.35f, 0.3f)), (1f, Color.White)),
                    PlayOnEnable = true,
                    Duration = 0.9f,
                    LoopCount = Tween.Endless,
                    UpdateFrameIndependant = true,
                }),
            Text("Message", "OUT OF FUEL!", TextStyle.Title.Left).Sized(280f, 56f).Anchored(Anchor.Left, 108f, Gap.Tiny),
            Button("Give Up", eTone.Red, "GIVE UP", "flag").Sized(200f, ButtonHeight).Anchored(Anchor.Right, -Gap.Large, Gap.Tiny)
                .OnKeys(Key.Enter).With(new BasicButton(), out BasicButton giveUp)))
    .AsScreen(new Screen_NoFuel { m_Button = giveUp });
}
