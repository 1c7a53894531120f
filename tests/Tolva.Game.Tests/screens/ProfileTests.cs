/*
 * Covers the player's name and avatar: how typed names are cleaned, that choices survive a
 * restart, that the widest name fits, and what a stored avatar index out of range leads to. The
 * tests seed the stored preferences when starting the game, go through the screens, and read the
 * result from labels and from the avatar on the welcome screen.
 */
using Tolva.Game.Screens;

namespace Tolva.Game.Tests;

public sealed class ProfileTests
{
    private static Sprite? shownAvatar(TestGame i_Game) => i_Game.FindOnCanvas("Screen_Welcome/Profile/Avatar").Require<Image>().Sprite;

    /// <summary>
    /// Only plain letters and digits survive, so the hyphen, the accented letter, the space and the
    /// exclamation mark vanish. Sixteen letters are cut to twelve. Saving an empty field gives
    /// Player and not the earlier Kim, while Cancel keeps Kim.
    /// </summary>
    [Theory]
    [InlineData("Road-Ridér 7!", "Save", "RoadRidr7")]
    [InlineData("ABCDEFGHIJKLMNOP", "Save", "ABCDEFGHIJKL")]
    [InlineData("", "Save", "Player")]
    [InlineData("Other", "Cancel", "Kim")]
    public void TheNameAndTheAvatarAreKeptAfterARestart(string i_Typed, string i_Button, string i_Name)
    {
        using var game = TestGame.Start(new() { ["PlayerSavedName"] = "Kim" });
        game.ReachMenu();
        game.Click("Profile");
        game.AwaitScreen<Screen_Profile>();
        // Buttons count from 1 and the list from 0, so Avatar 5 is compared with GetAvatar(4)
        // below. Cancelling the name does not undo this choice.
        game.Click("Avatar 5");
        game.Click("Screen_Profile/Name");
        game.AwaitScreen<Screen_InputName>();
        game.Fill("Field", i_Typed);
        game.Click($"Screen_InputName/{i_Button}");
        game.Until(() => game.CanClick("Screen_Profile/Close"));
        Assert.Equal([i_Name], game.VisibleTexts("Screen_Profile/Name"));
        game.Click("Screen_Profile/Close");
        game.Until(() => game.CanClick("Play"));

        game.Restart();
        game.ReachMenu();
        Assert.Equal([i_Name], game.VisibleTexts("Screen_Welcome/Profile"));
        Assert.Same(ProfileManager.Instance.GetAvatar(4)!.Icon, shownAvatar(game));
    }

    [Fact]
    public void TheWidestNameFitsOnTheMenuAndTheLeaderboard()
    {
        // Twelve is the longest name the input lets through, and W is a very wide letter, which
        // makes this close to the worst case for a label.
        const string Name = "WWWWWWWWWWWW";
        using var game = TestGame.Start(new() { ["PlayerSavedName"] = Name });
        game.ReachMenu();
        Assert.False(overflowsOn(nameof(Screen_Welcome)));
        game.Click("Map");
        game.AwaitScreen<Screen_Map>();
        Assert.False(overflowsOn(nameof(Screen_Map)));

        // Single throws unless exactly one label shows the name, so a screen that drops or repeats
        // it fails as well.
        bool overflowsOn(string i_Screen) => game.VisibleLabels(i_Screen).Single(label => label.Text == Name).Layout.Overflows;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void AStoredAvatarOutsideTheListIsTheFirst(int i_Stored)
    {
        // Both a negative index and one past the end must lead to entry 0 instead of an error.
        using var game = TestGame.Start(new() { ["Avatar_SelectedIndex"] = i_Stored });
        game.ReachMenu();
        game.Click("Profile");
        game.AwaitScreen<Screen_Profile>();
        Assert.Same(ProfileManager.Instance.GetAvatars()[0].Icon, shownAvatar(game));
    }
}
