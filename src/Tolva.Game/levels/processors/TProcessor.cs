/*
 * Stores the level before it calls onStartUp or onActivate, so an override of either can already
 * use m_Level. Subclasses extend those two hooks, since their public callers are not virtual, and
 * override the remaining calls directly.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>A processor that does nothing: override what is needed.</summary>
public abstract class TProcessor : Component, IProcessor
{
    protected Level m_Level = null!;

    /// <summary>
    /// Looked up at each use, so callers must allow for null.
    /// </summary>
    protected static TVehicle? m_Player => ShortcutPlayer.Player;

    public void OnStartUp(Level i_Level)
    {
        m_Level = i_Level;
        onStartUp();
    }

    public void OnActivate(Level i_Level)
    {
        m_Level = i_Level;
        onActivate();
    }

    public virtual void OnDeactivate() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnRaceStateChanged(eRaceState i_State) { }

    protected virtual void onStartUp() { }

    protected virtual void onActivate() { }
}
