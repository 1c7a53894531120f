/*
 * Builds the cover that closes and opens around a circular hole between screens. Screen_Transition
 * gets the circle, the cover's fade group and the timings, and the usual fades are turned off so
 * that they don't mix with its own.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

internal static class TransitionScreen
{
    /// <summary>
    /// The iris and the screen share the rect of one empty node, so a change the screen makes to
    /// the circle also changes the hole.
    /// </summary>
    public static SceneObject Build() => Frame(
        Node("Circle").Sized(0f, 0f).As(out SceneObject circle),
        Node("Cover").Stretched().With(new Iris { Color = Palette.Ink, Hole = circle.Rect() })
            .With(new FadeGroup(), out FadeGroup cover))
    .AsScreen(
        new Screen_Transition { m_Circle = circle.Rect(), m_CanvasAlpha = cover, m_Animation = timing(), m_HideOnReset = false },
        i_FadesIn: false,
        i_FadesOut: false);

    private static Screen_Transition.AnimationData timing() => new()
    {
        ShowCircleSize = 1500f,
        EnterDuration = 0.4f,
        EnterEase = Ease.InOutSine,
        EnterFadeDuration = 0.1f,
        EnterFadeEase = Ease.Linear,
        EnterBlackScreenDuration = 0.15f,
        ExitDuration = 0.45f,
        ExitEase = Ease.InQuad,
        ExitFadeDuration = 0.45f,
        ExitFadeEase = Ease.InExpo,
    };
}
