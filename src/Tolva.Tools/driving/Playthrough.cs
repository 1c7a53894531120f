using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Plays the running game on a fake clock, as fast as it goes.</summary>
internal sealed partial class Playthrough(Action<float> i_RunFrame)
{
    public const float FrameTime = 1f / 60f;

    /// <summary>The seconds without a new farthest metre after which a race is called off. A switch-back takes a while.</summary>
    private const float Patience = 20f;

    /// <summary>Below this speed, in metres a second, a vehicle without fuel is going nowhere.</summary>
    private const float Crawl = 0.5f;

    private Pedal m_Held;

    public Playthrough(GameLoop i_Loop)
        : this(i_Loop.RunFrame) { }

    private static RaceManager race => RaceManager.Instance;

    /// <summary>Starts the game for a player who has played before, and so is asked and taught nothing.</summary>
    public static Playthrough Boot(GameLoop i_Loop) => Boot(i_Loop.RunFrame);

    /// <inheritdoc cref="Boot(GameLoop)"/>
    public static Playthrough Boot(Action<float> i_RunFrame)
    {
        RavineRally.Start();
        var game = new Playthrough(i_RunFrame);
        game.Wait(FrameTime);
        return game;
    }

    public static bool IsClosed<TScreen>()
        where TScreen : TMenuScreen => !MenuManagerBase.Instance.GetMenuScreen<TScreen>()!.IsRunning;

    public void Wait(float i_Seconds)
    {
        for (float waited = 0f; waited < i_Seconds; waited += FrameTime)
        {
            i_RunFrame(FrameTime);
        }
    }

    /// <exception cref="RefusalException">The game did not get there in time.</exception>
    public void WaitUntil(Func<bool> i_Condition, string i_What)
    {
        for (float waited = 0f; !i_Condition(); waited += FrameTime)
        {
            i_RunFrame(waited < Patience ? FrameTime : throw new RefusalException($"The game never got to {i_What}."));
        }
    }

    /// <summary>Goes from the menus to the start line of the selected level.</summary>
    public void EnterRace()
    {
        WaitUntil(() => IsClosed<Screen_Plavet>() && IsClosed<Screen_Splash>() && IsClosed<Screen_Transition>(), "the menu");
        Screen_Transition.Open(eTransitionType.Gameplay);
        WaitUntil(() => race.State == eRaceState.Ready && IsClosed<Screen_Transition>(), "the start line");

        // No two starts fall alike between the physics steps, so the seed decides this one.
        Wait(Chance.Between(0, 6) * FrameTime);
    }

    /// <summary>Drives from where the vehicle is until the race is decided or going nowhere, or until told to stop.</summary>
    public RaceResult Drive(IDriver i_Driver, Func<Player, bool>? i_Stop = null)
    {
        Player player = ShortcutPlayer.Player!;
        (int farthest, float stalled) = (0, 0f);
        while (isStillOn(player) && stalled < Patience && i_Stop?.Invoke(player) != true)
        {
            Hold(i_Driver.Choose(player));
            i_RunFrame(FrameTime);
            stalled = player.GetDistanceCovered() > farthest ? 0f : stalled + FrameTime;
            farthest = player.GetDistanceCovered();
        }

        Hold(Pedal.None);
        string result = race.State == eRaceState.Finished ? RaceResult.Finished
            : player.IsDead ? player.Reason.ToString().ToLowerInvariant()
            : player.IsFueled ? RaceResult.Stuck
            : RaceResult.OutOfFuel;
        return new RaceResult(
            LevelManager.Instance.SelectedLevel.Index + 1,
            player.VehicleItemData.Name,
            player.VehicleItemData.Level,
            result,
            race.RaceTime,
            farthest,
            race.RequestModule<CoinTrackerModule>()!.Value);
    }

    /// <summary>Presses a pedal's key in the next frame, after letting go of the other's.</summary>
    public void Hold(Pedal i_Pedal)
    {
        if (i_Pedal == m_Held)
        {
            return;
        }

        if (keyOf(m_Held) is { } released)
        {
            Input.Send(InputEvent.KeyUp(released));
        }

        if (keyOf(m_Held = i_Pedal) is { } pressed)
        {
            Input.Send(InputEvent.KeyDown(pressed));
        }
    }

    private static Key? keyOf(Pedal i_Pedal) => i_Pedal switch
    {
        Pedal.Gas => Key.Right,
        Pedal.Brake => Key.Left,
        _ => null,
    };

    private static bool isStillOn(Player i_Player) => race.State is eRaceState.Ready or eRaceState.Racing
        && (i_Player.IsFueled || i_Player.VehicleMotion.RightPhysics.Velocity.Length() > Crawl);
}
