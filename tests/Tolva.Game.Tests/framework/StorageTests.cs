/*
 * Checks what the game saves for a player: coins, level reached and settings. Each test starts a
 * game, in two cases with stored values, changes them through the managers and reads them back,
 * once after a restart.
 */
namespace Tolva.Game.Tests;

public sealed class StorageTests
{
    [Fact]
    public void TheCoinBalanceAndTheLevelReachedSurviveARestart()
    {
        using var game = TestGame.Start(new() { ["Coin"] = 10, ["HighScoreLevel"] = 3 });
        List<string> heard = [];
        CollectableManager.OnCollectableAmountChanged += (_, earned, result) => heard.Add($"{earned} to {result}");
        CollectableManager.OnCoinsAmountChanged += amount => heard.Add($"{amount} coins");
        Assert.Equal(3, StorageManager.Instance.CurrentLevel);

        CollectableManager.Instance.AddCollectable(eCollectableType.Coin, 50);
        CollectableManager.Instance.SubtractCollectable(eCollectableType.Coin, 15);
        StorageManager.Instance.CurrentLevel = 5;
        // The lower level must not replace the 5, because the stored value is the highest level
        // reached.
        StorageManager.Instance.CurrentLevel = 2;
        HapticManager.Instance.IsHapicEnabled = false;
        game.Restart();

        Assert.Equal(["50 to 60", "60 coins", "-15 to 45", "45 coins"], heard);
        Assert.Equal((45, 5), (CollectableManager.Instance.CoinsAmount, StorageManager.Instance.CurrentLevel));
        Assert.False(HapticManager.Instance.IsHapicEnabled);
    }

    [Fact]
    public void TheSettingsDecideWhatANewPlayerOwnsAndWhereItIsKept()
    {
        using var game = TestGame.Start();
        HUDVariablesEditor hud = GameConfig.Instance.HUD;
        CollectableManager coins = CollectableManager.Instance;

        // Nothing is stored for coins yet, so the balance is read from the settings, even when
        // they change after the start.
        hud.ColletableData[eCollectableType.Coin].InitialValue = 250;
        Assert.Equal(250, coins.CoinsAmount);

        hud.ColletableData.Clear();
        // With collectables switched off, coins are kept under a key of their own and a
        // collectable lookup answers -1.
        hud.IsUseCollectables = false;
        coins.CoinsAmount = 7;
        Assert.Equal((7, 7, -1), (coins.CoinsAmount, Preferences.GetInt("CoinsAmount"), coins.GetCollectable(eCollectableType.Coin)));
    }

    [Fact]
    public void AFullPurseDoesNotTurnIntoADebt()
    {
        // Adding 5 here would overflow an int and wrap to a negative balance, so the sum has to
        // stop at the maximum.
        using var game = TestGame.Start(new() { ["Coin"] = int.MaxValue - 1 });

        CollectableManager.Instance.AddCollectable(eCollectableType.Coin, 5);

        Assert.Equal(int.MaxValue, CollectableManager.Instance.CoinsAmount);
    }
}
