/*
 * Checks that coins sent as flying icons reach the balance in full, whether the flight ends
 * normally or is broken off. The tests start a TestGame, send coins through the private send
 * helper or a real claim button, let game time pass, then compare the balance and the icon pool.
 * The balance is read through the current manager instance, so it can also be read after the game
 * restarts. Rewards tied to a video and the floating earn message are covered here too.
 */
using Tolva.Game.Screens;
using Tolva.Game.Templates;
using static Tolva.Testing.Track;
using CoinFlights = TolvaSDK.Collectable.CollectableManager;

namespace Tolva.Game.Tests;

public sealed class CoinFlightTests
{
    private static int balance => CollectableManager.Instance.CoinsAmount;

    /// <summary>
    /// An icon carries the whole-number share and the last one adds what is left over. For 95 coins
    /// on 12 icons that is 95 / 12 = 7, eleven times 7 makes 77, and the last brings 18. With 3
    /// coins the first eleven icons bring 0 but still raise the event, so the count stays 12.
    /// </summary>
    [Theory]
    [InlineData(eCollectableSendAnimType.Default, 95, 12, 18)]
    [InlineData(eCollectableSendAnimType.Default, 3, 12, 3)]
    [InlineData(eCollectableSendAnimType.World, 4, 1, 4)]
    [InlineData(eCollectableSendAnimType.World, 1000, 15, 76)]
    public void TheBalanceRisesIconByIconWithTheRemainderLast(eCollectableSendAnimType i_Kind, int i_Amount, int i_Icons, int i_Last)
    {
        using var game = TestGame.Start();
        List<int> shares = [];
        CollectableManager.OnCollectableAmountChanged += (_, earned, _) => shares.Add(earned);

        send(i_Amount, i_Kind);
        // Sending alone pays nothing; the balance moves only as time passes and icons arrive.
        Assert.Equal(0, balance);
        game.Seconds(3f);

        Assert.Equal((i_Amount, i_Icons, i_Last), (balance, shares.Count, shares[^1]));
        Assert.Contains($"{i_Amount}", game.VisibleTexts());
        // Active icons must be back at zero, or later flights would find the pool still occupied.
        Assert.Equal(0, PoolManager.Instance.CollectibleUI.PoolActiveCount);
    }

    [Theory]
    [InlineData("reset", 0.05f)]
    [InlineData("reset", 0.85f)]
    [InlineData("restart", 0.05f)]
    [InlineData("restart", 0.85f)]
    [InlineData("quit", 0.05f)]
    [InlineData("quit", 0.85f)]
    public void AnInterruptedFlightIsPaidExactlyOnce(string i_Interruption, float i_After)
    {
        using var game = TestGame.Start();
        game.StartRace();
        send(95);
        game.Seconds(i_After);
        // Guards the test itself: if all 95 coins had landed by now, there would be no flight left
        // to interrupt.
        Assert.True(balance < 95);

        // Three ways to break off a flight: "quit" restarts the whole game, "restart" only the
        // level, and the default resets the game. After any of them the balance must be exactly
        // 95, so coins still in the air are neither lost nor paid twice.
        Action interrupt = i_Interruption switch
        {
            "quit" => game.Restart,
            "restart" => GameManager.Instance.RestartLevel,
            _ => GameManager.Instance.ResetGame,
        };
        interrupt();
        game.Seconds(3f);

        Assert.Equal((95, 0), (balance, PoolManager.Instance.CollectibleUI.PoolActiveCount));
    }

    /// <summary>
    /// The expected rewards are multiples of 90. Pointer -15 counts by its magnitude: 15 lies in
    /// both ranges, and the first listed wins, giving 3 x 90 = 270. At 40 only the second range
    /// fits, giving 180, and 80 lies in neither, leaving the plain 90.
    /// </summary>
    [Theory]
    [InlineData(-15f, 270)]
    [InlineData(40f, 180)]
    [InlineData(80f, 90)]
    public void AClaimPaysByWhereItsPointerStands(float i_Pointer, int i_Reward)
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        game.AwaitVideo();
        var claim = new ClaimMoney
        {
            m_Ranges = [new() { m_MinMax = new(0f, 20f), m_Multiplier = 3 }, new() { m_MinMax = new(0f, 50f), m_Multiplier = 2 }],
        };
        Scene.Main.Load(() => Tree.Node("Bonus").With(new Canvas { SortOrder = CanvasOrder.Dialogs }, claim).Holding(
            Tree.Node("Pointer").With(new Mover(), out claim.m_PointerMover),
            FlyingCoins.Sender("{0}", Templates.TextStyle.Body, out claim.m_CoinSender),
            Kit.VideoButton("Bonus Video", "CLAIM", out claim.m_Button)));
        int completions = 0;
        claim.Initialize(null, null, () => completions++);
        // The mover has to stop first, otherwise it would carry the pointer away from the position
        // set next.
        claim.m_PointerMover.PauseAnimation();
        claim.m_PointerMover.Transform.LocalPosition = new Vector3(i_Pointer, 0f, 0f);
        game.Frames();

        game.Click("Bonus Video");
        game.WatchVideo();
        game.Seconds(2f);

        Assert.Equal((i_Reward, 1), (balance, completions));
    }

    [Fact]
    public void AWatchedVideoPaysTheRacesCoinsOnceMoreAndASkippedOneNothing()
    {
        using var game = TestGame.Start();
        game.UseLevel(Flat(30f).WithCoin(10f).WithCoin(15f));
        game.StartRace();
        game.Hold(Key.Right);
        game.AwaitScreen<Screen_LevelCompleted>();
        int won = balance;
        // A win on a road without coins is already worth 1, so more than 1 shows that coins from
        // the road were counted as well.
        Assert.True(won > 1);

        game.AwaitVideo();
        game.Click("Claim");
        game.SkipVideo();
        Assert.Equal(won, balance);

        game.AwaitVideo();
        // The button takes a moment to come back after the skipped video, and a click before that
        // would not start the second one.
        game.Until(() => Scene.Main.Find<Screen_LevelCompleted>()!.m_RvButtonFake.IsInteractable);
        game.Click("Claim");
        game.WatchVideo();
        // This second click comes after the reward was earned. The final balance of twice the
        // winnings shows that it adds nothing.
        game.Click("Claim");
        game.Until(() => GameManager.Instance.GameState == eGameState.Idle);
        Assert.Equal(2 * won, balance);
    }

    [Fact]
    public void AnEarnMessageFloatsUpAndReturnsToItsPool()
    {
        using var game = TestGame.Start();
        CoinFlights.Instance.ShowEarnMessage(eCollectableType.Coin, 12_300, eCollectableEarnMessageAnimType.Default, Vector3.Zero);
        game.Seconds(0.5f);

        Label text = Scene.Main.Find<CollectableEarnMessage>()!.SceneObject.GetBelow<Label>()!;
        // Large amounts are shortened to thousands with one decimal, so 12300 reads +12.3k.
        Assert.Equal("+12.3k", text.Text);
        // The message started at height 0, so this range half a second later shows that it has
        // risen.
        Assert.InRange(text.Transform.Position.Y, 1.5f, 2.2f);
        game.Until(() => PoolManager.Instance.EarnMessage.PoolActiveCount == 0, seconds: 1f);
    }

    private static void send(int i_Amount, eCollectableSendAnimType i_Kind = eCollectableSendAnimType.Default) =>
        CoinFlights.Instance.SendCollectables(eCollectableType.Coin, i_Amount, i_Kind, new Vector3(300f, 200f, 0f), i_IsScreenSpace: true);
}
