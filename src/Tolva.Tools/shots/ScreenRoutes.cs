using Tolva.Game.Screens;
using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>The way to each screen of the real game, from its first frame.</summary>
internal static class ScreenRoutes
{
    /// <summary>The seconds in which what pops up on a screen comes to rest.</summary>
    private const float Settling = 1.2f;

    private const int MetresIn = 60;

    private static readonly Dictionary<string, Route> s_Routes = new()
    {
        [nameof(Screen_Plavet)] = new(_ => { }, Linger: 0.5f),
        [nameof(Screen_Splash)] = new(_ => { }, Linger: 0.6f),
        [nameof(Screen_Welcome)] = new(game => game.ReachMenu()),
        [nameof(Screen_VehicleShop)] = new(game => game.ReachMenu().Click("Garage")),
        [nameof(Screen_Offer)] = new(game => game.ReachMenu().Click("Store")),
        [nameof(Screen_Transition)] = new(game => game.ReachMenu().Click("Play"), Linger: 0.2f),
        [nameof(Screen_Map)] = new(game => game.ReachMenu().Click("Map")),
        [nameof(Screen_UpgradeTutorial)] = new(learnToUpgrade),
        [nameof(Screen_Settings)] = new(game => game.ReachMenu().Click("Settings")),
        [nameof(Screen_Profile)] = new(game => game.ReachMenu().Click("Profile")),
        [nameof(Screen_InputName)] = new(game => game.ReachMenu().Click("Profile").Await(nameof(Screen_Profile)).Click("Name")),
        [nameof(Screen_RateUs)] = new(openOverMenu<Screen_RateUs>),
        [nameof(Screen_GDPR)] = new(openOverMenu<Screen_GDPR>),

        [nameof(Screen_Tilt_Tutorial)] = new(learnToTilt),
        [nameof(Screen_Gameplay)] = new(game => race(game), Linger: 0f),
        [nameof(Screen_Pause)] = new(game => race(game).Press(Key.Escape)),
        [nameof(Screen_NoFuel)] = new(runDry, Linger: 0.6f),

        [nameof(Screen_LevelCompleted)] = new(game => win(game)),
        [nameof(Screen_MapUnlocked)] = new(game => win(game).Press(Key.Enter)),
        [nameof(Screen_LevelFailed)] = new(crash),
        [nameof(Screen_LevelFailedWithRevive)] = new(loseWithRevive, Linger: 3.2f),
    };

    public static string[] Names => [.. s_Routes.Keys];

    /// <summary>The names in one line, for a help text: they are too many to stand in the name of an option.</summary>
    public static string Listed => string.Join(", ", s_Routes.Keys.Order(StringComparer.Ordinal));

    /// <exception cref="Desktop.RefusalException">The screen did not open.</exception>
    public static void Follow(string i_Screen, Playthrough i_Game)
    {
        Route route = s_Routes[i_Screen];
        route.Steps(i_Game);
        i_Game.Await(i_Screen).Wait(route.Linger);
    }

    /// <summary>For a screen that no button leads to.</summary>
    private static void openOverMenu<T>(Playthrough i_Game)
        where T : TMenuScreen
    {
        i_Game.ReachMenu();
        MenuManagerBase.Instance.OpenMenuScreen(typeof(T).Name);
    }

    private static Playthrough race(Playthrough i_Game, int i_Metres = MetresIn)
    {
        i_Game.ReachMenu().EnterRace();
        i_Game.Drive(new AutoDriver(), player => player.GetDistanceCovered() >= i_Metres);
        return i_Game;
    }

    private static Playthrough win(Playthrough i_Game)
    {
        race(i_Game, int.MaxValue).Await(nameof(Screen_LevelCompleted)).Wait(Settling);
        return i_Game;
    }

    private static void learnToUpgrade(Playthrough i_Game)
    {
        TutorialManager.Instance.IsUpgradeTutorialActive = true;
        i_Game.ReachMenu().Click("Garage");
    }

    private static void learnToTilt(Playthrough i_Game)
    {
        TutorialManager.Instance.IsTiltTutorialActive = true;
        i_Game.ReachMenu().Click("Play").Await(nameof(Screen_Tilt_Tutorial)).Wait(Settling);
        i_Game.Press(Key.Enter);
    }

    private static void runDry(Playthrough i_Game)
    {
        race(i_Game);
        ShortcutPlayer.Player!.Fuel.Current = 0f;
    }

    private static void crash(Playthrough i_Game)
    {
        race(i_Game);
        Player player = ShortcutPlayer.Player!;
        player.Kill(new Vector3(player.GetPosition(), player.GetHeight(), 0f), eReasonForDeath.Explosion);
    }

    // The shipped settings offer no revive, so no crash leads here.
    private static void loseWithRevive(Playthrough i_Game)
    {
        race(i_Game);
        GameManager.Instance.LevelFailed();
    }

    /// <param name="Linger">The seconds between the screen's opening and the picture.</param>
    private sealed record Route(Action<Playthrough> Steps, float Linger = Settling);
}
