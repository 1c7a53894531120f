/*
 * Completes races at chosen level numbers and checks when the rating prompt appears above the
 * result, and what its buttons do. Every scenario goes through promptsAt, and the levels already
 * used add up from call to call, so the order of the calls matters. Links go to a
 * RecordingLinkOpener, which stands for a store that opens or one that does not.
 */
using Tolva.Game.Screens;
using Tolva.Game.Services;

namespace Tolva.Game.Tests;

public sealed class RateUsTests
{
    private const string Later = "Screen_RateUs/No Button";

    [Fact]
    public void ThePromptOpensOnceAtItsLevelsUntilThePlayerRates()
    {
        var links = new RecordingLinkOpener();
        using var game = TestGame.Start(
            new() { ["UsedLevels"] = "_13_" }, interruptions: true, configure: options => options with { LinkOpener = links });
        Assert.False(promptsAt(game, 2));
        Assert.True(promptsAt(game, 3));

        // Enter goes to the prompt, and leaves the result beneath it alone.
        game.Press(Key.Enter);
        game.Seconds(1f);
        Assert.False(game.CanClick(Later));
        Assert.True(MenuManagerBase.Instance.IsScrenOpened(nameof(Screen_LevelCompleted)));
        // Level 3 was used up by the prompt above, although the player put it off.
        Assert.False(promptsAt(game, 3));

        Assert.True(promptsAt(game, 8));
        game.Click("Star 5");
        // The last star clicked decides, even when it is lower than the one before.
        game.Click("Star 3");
        Assert.Equal(3, MenuManagerBase.Instance.GetMenuScreen<Screen_RateUs>()!.StarCount);
        game.Click("Yes Button");
        Assert.Equal([$"market://details?id={GameSettings.Instance.General.GooglePlayId}"], links.Opened);
        Assert.Null(Link.FaultOf(links.Opened[0], GameSettings.Instance.General.GooglePlayId));

        game.Restart();
        Assert.False(promptsAt(game, 15));
        // Each used level stands between its own underscores, in order of use. Level 15 is missing
        // because no prompt opened after the rating.
        Assert.Equal("_13__3__8_", RateUsManager.UsedLevels);
    }

    [Fact]
    public void AStorePageThatDoesNotOpenSaysWhyOnceThePromptHasClosed()
    {
        const string Notice = "Notices/Link Problem";
        var links = new RecordingLinkOpener("No store here.");
        using var game = TestGame.Start(interruptions: true, configure: options => options with { LinkOpener = links });
        Assert.True(promptsAt(game, 3));
        Assert.Empty(game.VisibleTexts(Notice));

        game.Click("Yes Button");
        game.Until(() => !MenuManagerBase.Instance.IsScrenOpened(nameof(Screen_RateUs)));
        Assert.False(RateUsManager.IsRateUsViewable);
        // The notice is looked for only after the prompt has closed, and it names the address that
        // failed.
        string notice = Assert.Single(game.VisibleTexts(Notice));
        Assert.StartsWith("THE PAGE DID NOT OPEN. No store here.", notice, StringComparison.Ordinal);
        Assert.Contains(Assert.Single(links.Opened), notice);
        Assert.True(game.CanClick("Link Notice"));

        game.Seconds(LinkNotice.ShownFor + 0.5f);
        Assert.Empty(game.VisibleTexts(Notice));
        Assert.True(MenuManagerBase.Instance.IsScrenOpened(nameof(Screen_LevelCompleted)));
    }

    private static bool promptsAt(TestGame i_Game, int i_Level)
    {
        i_Game.StartRace();
        // Set between the start and the completion, because the prompt goes by the number held
        // when the level is completed.
        StorageManager.Instance.CurrentLevel = i_Level;
        GameManager.Instance.LevelCompleted();
        i_Game.AwaitScreen<Screen_LevelCompleted>();
        i_Game.Seconds(0.5f);
        return i_Game.CanClick(Later);
    }
}
