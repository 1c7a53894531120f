/*
 * Checks how the game boots: the order in which managers wake, what a singleton does with a double
 * or a missing instance, how bad settings stop the start, and that a restart leaves nothing of the
 * last run behind. The first two tests load scenes into a bare TestLoop, with a probe component
 * that notes what it sees; the other two go through TestGame. Loading a scene only takes effect
 * for these checks once a frame has run.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void TheManagersWakeByPriorityAndNoneHasToBeMadeUp()
    {
        using var loop = new TestLoop();
        List<string> awake = [];
        RavineRally.LoadContent();
        Scene.Main.Load(() => Templates.MainScene.Build().With(new Witness { Awake = awake }));
        loop.Frames();

        // The menu manager, the screen references and the HUD manager are also looked for by the
        // witness, so their absence here shows that they were not yet running at its turn.
        Assert.Equal([nameof(StorageManager), nameof(PoolManager), nameof(InputManager), nameof(GameManager)], awake);
        Assert.DoesNotContain(loop.Logged, entry => entry.Text.Contains("[Singleton]") || entry.Text.Contains("Is This Correct?"));
        Assert.Equal((60, 1), (Clock.TargetFrameRate, StorageManager.Instance.CurrentLevel));
    }

    [Fact]
    public void OfTwoManagersTheFirstStaysAndAMissingOneIsMade()
    {
        using var loop = new TestLoop();
        Counter first = new() { DontDestroyLoad = true }, second = new();
        Scene.Main.Load(() => Node("scene").Holding(Node("first").With(first), Node("second").With(second)));
        loop.Frames();

        Assert.Same(first, Counter.Instance);
        // The node was built under "scene"; a singleton marked to outlive a load is taken out of
        // its parent.
        Assert.Null(first.SceneObject.Parent);
        Assert.Equal(["awake", "activate", "start"], first.Calls);
        Assert.Empty(second.Calls);
        Assert.True(second.IsDestroyed);

        first.SceneObject.DestroyNow();
        // Asked before Instance is touched, since reading Instance makes a new one when there is
        // none.
        Assert.True(Counter.IsInstanceNull);
        // "start" is missing because no frame has run since this instance was made on demand.
        Assert.Equal(["awake", "activate"], Counter.Instance.Calls);
        Assert.Equal($"[Singleton] {typeof(Counter).FullName}", Counter.Instance.Name);
    }

    /// <summary>
    /// The rows hold an unknown setting, an unknown key in a table, a null where data is needed,
    /// and text where a number belongs. The last is traced by its line and not by a name.
    /// </summary>
    [Theory]
    [InlineData("settings/menus.json", """{ "ScreenFadeInDurtion": 1 }""", "ScreenFadeInDurtion")]
    [InlineData("settings/hud.json", """{ "ColletableData": { "Gem": {} } }""", "Gem")]
    [InlineData("settings/hud.json", """{ "ColletableData": { "Coin": null } }""", "Coin")]
    [InlineData("settings/analytics.json", "{\n  \"IntersitialMinLevel\": \"two\" }", "line 2")]
    public void ABadSettingsFileStopsTheBootAndIsNamed(string i_File, string i_Text, string i_Clue)
    {
        // Begins with the whole shipped content and replaces one file, so that nothing else can be
        // the reason for the refusal.
        using var content = TempFolder.WithShippedContent();
        content.Write(i_File, i_Text);

        string message = Assert.Throws<ContentException>(() => TestGame.Start(content: content.Path)).Message;

        Assert.Contains(Path.GetFileName(i_File), message);
        Assert.Contains(i_Clue, message);
    }

    [Fact]
    public void NothingOfOneRunReachesTheNext()
    {
        using var game = TestGame.Start();
        int calls = 0;
        GameManagerBase.OnLevelLoaded += () => calls++;
        EventManager.OnRaceFinished.Register(() => calls++);
        GameConfig.Instance.Menus.ScreenFadeInDuration = 99f;
        GameManager manager = GameManager.Instance;
        manager.ResetGame();

        game.Restart();
        EventManager.OnRaceFinished.Trigger();

        // The one call comes from ResetGame before the restart. A handler that survived would add
        // more, either as the new run loads its level or from the trigger above.
        Assert.Equal(1, calls);
        Assert.NotSame(manager, GameManager.Instance);
        Assert.NotEqual(99f, GameConfig.Instance.Menus.ScreenFadeInDuration);
        Assert.False(AsyncUtils.IsCancelled);
    }

    /// <summary>Notes which managers have woken at its own turn, between the game manager's and the menu manager's.</summary>
    [ExecutionOrder(eExecutionOrder.LevelManager)]
    private sealed class Witness : Component, IStartUp
    {
        public required List<string> Awake { get; init; }

        public void OnStartUp() => Awake.AddRange(
            from component in Scene.Main.FindAll<Component>()
            where component is StorageManager or PoolManager or InputManager or GameManager or MenuManager or MenuScreenRefs or HUDManager
            where component.IsRunning
            select component.GetType().Name);
    }

    /// <summary>
    /// Notes its callbacks in order, so the tests can tell an instance that was never woken from
    /// one that woke but has not started.
    /// </summary>
    private sealed class Counter : Singleton<Counter>
    {
        public List<string> Calls { get; } = [];

        public override void OnAwakeEvent() => Calls.Add("awake");

        public override void OnActivate() => Calls.Add("activate");

        public override void OnStart() => Calls.Add("start");
    }
}
