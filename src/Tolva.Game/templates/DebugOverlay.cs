/*
 * Builds two independent overlays, each on its own canvas at the debug sort order: the panel of
 * game loop actions and the frame rate counter. The table s_Actions feeds the panel twice, once
 * for its row of buttons and once for its key bindings, so a new entry gives both. Both overlays
 * place their parts with the at helper on one shared grid, and so must not use the same cell.
 */
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>What a debug build shows in debug mode, along the left edge of the window, which the screens leave free.</summary>
internal static class DebugOverlay
{
    private const float ButtonSize = 48f;
    /// <summary>
    /// One grid cell, a button and the gap after it, is the distance between columns and between
    /// rows.
    /// </summary>
    private const float Step = ButtonSize + Gap.Small;
    private const float ActionWidth = 112f;

    /// <summary>Each with the key that takes it too, whether or not the row is folded out.</summary>
    private static readonly (eGameLoopDebugType Type, string Text, eTone Tone, Key Key)[] s_Actions =
    [
        (eGameLoopDebugType.Complete, "WIN", eTone.Green, Key.F1),
        (eGameLoopDebugType.FailedWithRevive, "REVIVE", eTone.Yellow, Key.F2),
        (eGameLoopDebugType.Failed, "FAIL", eTone.Red, Key.F3),
        (eGameLoopDebugType.PrevLevel, "PREVIOUS", eTone.Blue, Key.F4),
        (eGameLoopDebugType.NextLevel, "NEXT", eTone.Blue, Key.F5),
        (eGameLoopDebugType.ResetGame, "RESET", eTone.Purple, Key.F6),
    ];

    private static TextStyle style => TextStyle.Body with { Size = 17f };

    /// <summary>
    /// The row is as wide as its buttons and the gaps between them: six actions give 6 × 112 and
    /// five gaps, so the last gap is taken off. The row starts inactive, while the key bindings sit
    /// on the overlay itself.
    /// </summary>
    public static SceneObject GameLoopButtons() => overlay("Debug Panel").Holding(
            IconButton("Fold", eTone.Purple, "settings", ButtonSize).at(0, Step).With(new BasicButton(), out BasicButton fold),
            IconButton("Hide", eTone.Red, "close", ButtonSize).at(0, 0f).With(new BasicButton(), out BasicButton hide),
            Row("Actions", Gap.Small, s_Actions.Select(action =>
                    button(action.Type.ToString(), action.Tone, $"{action.Text} {action.Key}", ActionWidth)
                        .With(new BasicButton(), new GameLoopDebugButton { m_Type = action.Type })))
                .Sized(s_Actions.Length * (ActionWidth + Gap.Small) - Gap.Small, ButtonSize).at(1, Step)
                .Inactive().As(out SceneObject actions))
        .With(new GameLoopDebugButtonManager { m_SwitchButtonState = fold, m_HideButton = hide, m_ButtonsParent = actions })
        .With(new _InputKeyBoard
        {
            // A callback cannot be pointed into a copy, so each finds the running panel.
            keyBoardGetKey = [.. s_Actions.Select(action => new _InputKeyBoard.KeyCodeEvent
            {
                keyCode = action.Key,
                function = () => Scene.Main.Find<GameLoopDebugButtonManager>()?.OnButtonClick(action.Type),
            })],
        });

    /// <summary>
    /// Stands at -Step, as the debug panel has the cells at 0 and Step. Both parts start inactive
    /// and are handed to FPSCounterVisualizer.
    /// </summary>
    public static SceneObject FrameRate() => overlay("Frame Rate").Holding(
            button("Toggle", eTone.Blue, "FPS", ButtonSize).at(0, -Step).With(new BasicButton(), out BasicButton toggle).Inactive(),
            Text("Display", "", TextStyle.Body.Left.Gold).Sized(ActionWidth, ButtonSize).at(1, -Step).With(new FrameRateDisplay())
                .Inactive().As(out SceneObject display))
        .With(new FPSCounterVisualizer { ToggleButton = toggle, FPSObject = display });

    private static SceneObject overlay(string i_Name) => Node(i_Name).With(new Canvas { SortOrder = CanvasOrder.Debug });

    private static SceneObject button(string i_Name, eTone i_Tone, string i_Text, float i_Width) =>
        Button(i_Name, i_Tone, i_Text, i_Style: style).Sized(i_Width, ButtonSize);

    /// <summary>
    /// Column 0 begins one small gap from the left anchor, and column 1 a further Step, which
    /// clears a button of ButtonSize.
    /// </summary>
    private static SceneObject at(this SceneObject i_Object, int i_Column, float i_Y) =>
        i_Object.Anchored(Anchor.Left, Gap.Small + i_Column * Step, i_Y);
}
