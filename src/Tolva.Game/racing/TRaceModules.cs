/*
 * Supplies empty bodies for the race's calls, so that a subclass carries only those it acts on,
 * and looks up the player and the race state at each read instead of storing them.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>The base of the race's modules: override the calls that the module needs.</summary>
public abstract class TRaceModules : Component, IRaceModules
{
    /// <summary>
    /// Can be null, so test it and keep the result in a local.
    /// </summary>
    protected static Player? m_Player => ShortcutPlayer.Player;

    protected static eRaceState m_RaceState => RaceManager.Instance.State;

    public virtual void OnStartUp() { }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void OnGameReset() { }

    public virtual void OnLevelStarted() { }

    public virtual void OnRaceStarted() { }

    public virtual void OnRaceFinished() { }

    public virtual void OnRaceRestart() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }
}
