/*
 * Assembles the whole scene tree: the managers first, then the services, cameras, menu and
 * interface, each built by its own template. Build's argument is evaluated before connected runs,
 * so the tree is complete by the time two of the managers are given parts of the interface. Moving
 * a child, here or among the managers, can change which subscriber hears an event first.
 */
using Tolva.Game.Audio;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The game's one scene. Components of equal priority wake, and so subscribe, in the order in which they stand here.</summary>
internal static class MainScene
{
    public static SceneObject Build() => connected(Node("Main").Holding(
        managers(),
        ServicesScene.Build(),
        CameraRig.Build(),
        MenuScene.Build(),
        InterfaceScene.Build()));

    /// <summary>Tells the managers of the places in the interface that they work on.</summary>
    private static SceneObject connected(SceneObject i_Main)
    {
        // The places are looked up by node name over the whole tree, so renaming "Levels" or
        // "Upgrade" in the interface templates leaves the manager without its place. A missing
        // LevelManager or TutorialManager would throw here.
        i_Main.GetBelow<LevelManager>()!.m_Content = i_Main.FindDeepChild<UiRect>("Levels");
        i_Main.GetBelow<TutorialManager>()!.UpgradeButton = i_Main.FindDeepChild<UiRect>("Upgrade")!;
        return i_Main;
    }

    private static SceneObject managers() => Node("Managers").With(new Managers()).Holding(
        manager<StorageManager>(),
        poolManager(),
        manager<InputManager>(),
        manager<GameManager>(),
        manager<MenuManager>(),
        manager<SoundManager>(),
        AudioTemplates.Coins(),
        manager<AsyncManager>(),
        manager<CollectableManager>(),
        manager<HapticManager>(),
        manager<LevelManager>(),
        manager<LevelBuilderManager>(),
        themeManager(),
        manager<VehicleShopManager>(),
        manager<GlobalVariableManager>(),
        raceManager(),
        manager<ReplayManager>(),
        manager<GhostManager>(),
        manager<ProfileManager>(),
        Node(nameof(TutorialManager)).With(new TutorialManager { m_TeachesNewPlayers = !GameLoop.Current.Options.IsUnattended }),
        manager<ApplicationManager>(),
        manager<PlayTimeProvider>());

    /// <summary>
    /// The nested initializers have no new, so they set members on the pools that PoolManager
    /// already holds and do not replace them.
    /// </summary>
    private static SceneObject poolManager() => Node(nameof(PoolManager)).With(new PoolManager
    {
        CollectibleUI = { m_Template = new Template("Coin", FlyingCoins.Coin), m_Size = 32 },
        EarnMessage = { m_Template = new Template("Earn Message", FlyingCoins.EarnMessage), m_Size = 4 },
        LevelItem = { m_Template = new Template("Level Item", LevelCard.Build), m_Size = 32, m_ResetPoolOnGameReset = false },
    });

    private static SceneObject themeManager() => Node(nameof(ThemeManager))
        .Holding(Node("Sun").With(new DirectionalLight(), out DirectionalLight sun))
        .With(new ThemeManager { m_Light = sun, m_SkyMat = Material.Sky, m_GhostMat = Material.Ghost });

    private static SceneObject raceManager() => manager<RaceManager>().With(
        new CoinTrackerModule(),
        new StuntTrackerModule { m_Parameters = { AirTimeThreshold = 1.2f } });

    /// <summary>
    /// The node takes the type's name, and With returns it, so raceManager can add its two trackers
    /// to the same node.
    /// </summary>
    private static SceneObject manager<T>()
        where T : Component, new() => Node(typeof(T).Name).With(new T());
}
