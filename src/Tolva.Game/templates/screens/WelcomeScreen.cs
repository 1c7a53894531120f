using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The main menu. Its middle is left to the vehicle, which is turned by dragging there.</summary>
internal static class WelcomeScreen
{
    public static SceneObject Build() => Frame(
        Picture("Logo", "brand/logo", 330f, 220f).Anchored(Anchor.Top, 0f, -Gap.Small),
        Play().Anchored(Anchor.BottomRight, -Gap.Large, Gap.Large))
    .AsScreen(new Screen_Welcome { m_HideOnReset = false });

    /// <summary>The big button that starts a race on the selected level. Enter presses it.</summary>
    public static SceneObject Play() => Button("Play", eTone.Green, "PLAY", "play", TextStyle.Hero with { Size = 56f })
        .Sized(320f, 120f).OnKeys(Key.Enter).With(new BasicButton(), new PlayButton());
}
