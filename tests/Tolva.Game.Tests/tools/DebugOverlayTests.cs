/*
 * Checks that the debug panel and the frame rate display appear only when build and settings both
 * allow it, and that the panel's buttons and keys act on the running game. contentWith prepares a
 * content folder with debug mode on or off, and it must do so before the game starts from that
 * folder. The key binding test needs no game and runs a bare loop.
 */
using Tolva.Game.Screens;
using Tolva.Game.Tools;

namespace Tolva.Game.Tests;

public sealed class DebugOverlayTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheOverlayNeedsADebugBuildInDebugMode(bool i_IsDebugBuild, bool i_DebugMode, bool i_Shows)
    {
        using TempFolder content = contentWith(i_DebugMode);
        // Declared after the folder and therefore disposed before it, so the game has ended when
        // its content is deleted.
        using var game = TestGame.Start(content: content.Path, debugBuild: i_IsDebugBuild);
        game.ReachMenu();
        Assert.Equal((i_Shows, i_Shows), (game.CanClick("Debug Panel/Fold"), game.CanClick("Frame Rate/Toggle")));
    }

    [Fact]
    public void ThePanelDrivesTheGameLoopAndStillWorksAfterBeingHiddenByAResult()
    {
        using TempFolder content = contentWith(i_DebugMode: true);
        using var game = TestGame.Start(content: content.Path, debugBuild: true);
        game.StartRace();
        game.Click("Frame Rate/Toggle");
        game.Click("Debug Panel/Fold");
        game.Seconds(1f);
        Assert.Contains("60 fps", game.VisibleTexts());
        Label rate = game.FindOnCanvas("Frame Rate/Display").Require<Label>();
        Assert.Equal(ColorThemeUtils.GetDarkTheme(ColorThemeUtils.Type.Green), rate.Color);
        // Slows the loop to 20 frames a second, which must change both the number and its colour
        // from green to red. Normal speed returns before the panel is used.
        game.FrameTime = 1f / 20f;
        game.Seconds(1f);
        Assert.Equal(("20 fps", ColorThemeUtils.GetDarkTheme(ColorThemeUtils.Type.Red)), (rate.Text, rate.Color));
        game.FrameTime = 1f / 60f;

        game.Click("Actions/Complete");
        game.AwaitScreen<Screen_LevelCompleted>();
        // The result screen hides the panel with its actions; back in the menu they can be clicked
        // again.
        Assert.False(game.CanClick("Debug Panel/Fold") || game.CanClick("Actions/Complete"));

        game.ReachMenu();
        int level = StorageManager.Instance.CurrentLevel;
        game.Click("Actions/NextLevel");
        Assert.Equal(level + 1, StorageManager.Instance.CurrentLevel);
        game.Click("Debug Panel/Hide");
        game.Frames();
        Assert.False(game.CanClick("Debug Panel/Fold"));
    }

    /// <summary>
    /// Each key has to open its screen straight from a race, within three seconds.
    /// </summary>
    [Theory]
    [InlineData(Key.F1, nameof(Screen_LevelCompleted))]
    [InlineData(Key.F3, nameof(Screen_LevelFailed))]
    [InlineData(Key.F6, nameof(Screen_Map))]
    public void ThePanelsKeysTakeItsShortcutsInARace(Key i_Key, string i_Screen)
    {
        using TempFolder content = contentWith(i_DebugMode: true);
        using var game = TestGame.Start(content: content.Path, debugBuild: true);
        game.StartRace();

        game.Press(i_Key);
        game.Until(() => MenuManagerBase.Instance.IsScrenOpened(i_Screen), seconds: 3f);
    }

    /// <summary>
    /// The three places stand for the frame in which the key goes down, one in which it stays down,
    /// and the one in which it is let go.
    /// </summary>
    [Theory]
    [InlineData(_InputKeyBoard.PressType.Held, "xx.")]
    [InlineData(_InputKeyBoard.PressType.Pressed, "x..")]
    [InlineData(_InputKeyBoard.PressType.Released, "..x")]
    public void AKeyBindingFiresInTheFramesOfItsPressType(_InputKeyBoard.PressType i_Type, string i_Frames)
    {
        using var loop = new TestLoop();
        char[] fired = [.. "..."];
        int frame = 0;
        // The function reads frame when it is called, so it marks the place of the frame then
        // running. For this reason frame is raised only between the calls to Frames.
        var binding = new _InputKeyBoard.KeyCodeEvent { keyCode = Key.D, function = () => fired[frame] = 'x' };
        new SceneObject("Keys").Add(new _InputKeyBoard { pressType = i_Type, keyBoardGetKey = [binding] });
        loop.Hold(Key.D).Frames();
        frame++;
        loop.Frames();
        frame++;
        loop.Release(Key.D).Frames();
        Assert.Equal(i_Frames, new string(fired));
    }

    private static TempFolder contentWith(bool i_DebugMode)
    {
        var content = TempFolder.WithShippedContent();
        string mode = i_DebugMode ? "true" : "false";
        // Works on the exact text, spacing included, so the shipped file must contain "DebugMode":
        // false in this form for debug mode to be switched on.
        content.Write("settings/debug.json", content.Read("settings/debug.json").Replace("\"DebugMode\": false", $"\"DebugMode\": {mode}"));
        return content;
    }
}
