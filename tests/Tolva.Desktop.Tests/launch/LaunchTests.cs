/*
 * Starts the real program as a separate process and checks how it begins, refuses and ends.
 * GameProcess.Run serves the cases in which the game should end by itself, and GameProcess.Start
 * those in which its window has to appear first. The test class is made anew for each case, so
 * each has its own virtual display and data folder. The outcome is read from the process result
 * and from the files left in the data folder.
 */
namespace Tolva.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly VirtualDisplay m_Display = new();
    private readonly TempFolder m_Data = new();

    public void Dispose()
    {
        m_Display.Dispose();
        m_Data.Dispose();
    }

    /// <summary>
    /// The cases are an unknown option, a size that is absent, not a pair of numbers, zero, or too
    /// large for 32 bits, and an empty folder name. No display is passed, so the usage has to come
    /// before the complaint about that.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "0x720")]
    [InlineData("--size", "1280x99999999999")]
    [InlineData("--content", "")]
    public void BadArgumentsGetTheUsage(params string[] i_Arguments) => GameProcess.Run(m_Data.Path, i_Arguments).AssertUsage();

    [Fact]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine()
    {
        GameProcess.Run(m_Data.Path, []).AssertRefused("no display");
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 that the game asks
        // for.
        GameProcess.Run(m_Data.Path, [], m_Display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1")).AssertRefused("OpenGL 3.3");
    }

    [Fact]
    public void BrokenContentIsNamedWithThePlaceInIt()
    {
        const string Settings = "settings/game-settings.json";
        using var content = TempFolder.WithShippedContent();
        ProcessResult play() => GameProcess.Run(m_Data.Path, ["--content", content.Path], m_Display.Variable);

        // The stray bracket is on the third line, after two line breaks, so the place is expected
        // to count from one.
        content.Write(Settings, "{\n\n  ]");
        play().AssertRefused(Settings, "line 3");

        File.Delete(content.PathOf(Settings));
        play().AssertRefused(Settings, "missing");
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGoneHoweverItWent()
    {
        using (GameProcess.Start(m_Display, m_Data.Path))
        {
            GameProcess.Run(m_Data.Path, [], m_Display.Variable).AssertRefused("already running", m_Data.Path);
        }

        // Start returns as soon as it finds a window with the game's title. A window left over
        // from the first copy would satisfy it too early, so that one has to be gone.
        RealTime.Until(() => m_Display.FindWindows(GameWindow.Title).Length == 0);
        playAndStop(m_Data.Path).AssertDone();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsTheGameWithItsProgressSaved(string i_Signal)
    {
        // The main file breaks off in the middle of a number while the backup is whole, so the
        // value can come from the backup alone.
        m_Data.Write("prefs.json", "{\"Kept\": 0.");
        m_Data.Write("prefs.json.bak", """{"Kept": 0.5}""");

        // German writes 0.5 with a comma, which must not get into the saved file. The audio driver
        // does not exist, so the game also has to play without sound.
        ProcessResult result = playAndStop(m_Data.Path, i_Signal, ("LC_ALL", "de_DE.UTF-8"), ("SDL_AUDIO_DRIVER", "absent"));

        Assert.Equal(new ProcessResult(0, "", ""), result);
        Assert.Contains("\"Kept\": 0.5", m_Data.Read("prefs.json"));
        Assert.Contains("[warning] Progress was restored", m_Data.Read("game.log"));
        // Neither the restored progress nor the lack of sound may be logged as an error.
        Assert.DoesNotContain("[error]", m_Data.Read("game.log"));
    }

    [Fact]
    public void TheGamePlaysOnADataFolderThatCannotBeWritten()
    {
        const string Trouble = "Progress cannot be saved";
        // A plain file stands where the data folder needs a parent folder, so the folder cannot be
        // created whatever rights the user has.
        m_Data.Write("file", "");

        using ChildProcess game = GameProcess.Start(m_Display, m_Data.PathOf("file/data"));
        // Also ends when the game exits, so that the next line can fail with what the game wrote
        // instead of a timeout.
        RealTime.Until(() => game.HasExited || game.ErrorSoFar.Contains(Trouble));
        Assert.False(game.HasExited, game.ErrorSoFar);
        game.Signal("TERM");
        ProcessResult result = game.WaitForExit();

        result.AssertDone();
        // The trouble is to be reported once for the whole run, the shutdown included.
        Assert.Single(result.Error.Split('\n'), line => line.Contains(Trouble));
    }

    /// <summary>
    /// Start returns once the window is on the display, so the signal reaches a game that is
    /// already running.
    /// </summary>
    private ProcessResult playAndStop(string i_Data, string i_Signal = "TERM", params (string, string)[] i_Environment)
    {
        using ChildProcess game = GameProcess.Start(m_Display, i_Data, i_Environment);
        game.Signal(i_Signal);
        return game.WaitForExit();
    }
}
