using System.Text.Json;

namespace Tolva.Desktop.Tests;

/// <summary>A picture damaged after the game was installed, on which no check has run.</summary>
public sealed class DamagedPictureTests : IDisposable
{
    private const int PauseBetweenPresses = 400;
    private const string Coin = "art/icons/coin.svg";

    private readonly VirtualDisplay m_Display = new();
    private readonly TempFolder m_Data = new();

    public void Dispose()
    {
        m_Display.Dispose();
        m_Data.Dispose();
    }

    [Fact]
    public void TheGamePlaysOnPastACutPictureToTheMapAndLogsItOnce()
    {
        using var content = TempFolder.WithShippedContent();
        byte[] coin = File.ReadAllBytes(content.PathOf(Coin));
        File.WriteAllBytes(content.PathOf(Coin), coin[..(coin.Length / 2)]);

        using ChildProcess game = GameProcess.Start(m_Display, m_Data.Path, ["--content", content.Path]);
        m_Display.Do("mousemove", "640", "400");
        pressEnterUntil(
            game,
            () => GameProcess.PreferencesIn(m_Data.Path).TryGetValue("LevelCount", out JsonElement races) && races.GetInt32() >= 1,
            "a race");

        // The race ends, and its last screen leads back to the map.
        m_Display.Do("keydown", "Right");
        pressEnterUntil(game, () => m_Data.Read("game.log").Contains("Game Reset", StringComparison.Ordinal), "the map has opened");
        game.Signal("TERM");
        game.WaitForExit().AssertDone();

        string error = Assert.Single(m_Data.Read("game.log").Split('\n'), line => line.Contains("[error]", StringComparison.Ordinal));
        Assert.Contains($"{content.PathOf(Coin)}: line 3, position 38: it is not well-formed XML. It is drawn as nothing.", error);
    }

    /// <summary>Enter is the way forward on every screen, and does nothing in a race.</summary>
    private void pressEnterUntil(ChildProcess i_Game, Func<bool> i_Condition, string i_Text) => RealTime.Until(
        () =>
        {
            Assert.False(i_Game.HasExited, i_Game.HasExited ? $"The game quit: {i_Game.WaitForExit()}" : null);
            m_Display.Press("Return");
            Thread.Sleep(PauseBetweenPresses);
            return i_Condition();
        },
        seconds: 240,
        i_Text: i_Text);
}
