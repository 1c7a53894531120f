namespace Tolva.Game.Levels;

/// <summary>A piece of scenery that may react to the start and the end of the race: override what is needed.</summary>
public abstract class TVisualProp : Component, IStartUp, IActivation
{
    public void OnStartUp() => onStartUp();

    public void OnActivate()
    {
        EventManager.OnRaceStarted.Register(onRaceStarted);
        EventManager.OnRaceFinished.Register(onRaceFinished);
        onActivate();
    }

    public void OnDeactivate()
    {
        EventManager.OnRaceStarted.UnRegister(onRaceStarted);
        EventManager.OnRaceFinished.UnRegister(onRaceFinished);
        onDeactivate();
    }

    protected virtual void onStartUp() { }

    protected virtual void onActivate() { }

    protected virtual void onDeactivate() { }

    protected virtual void onRaceStarted() { }

    protected virtual void onRaceFinished() { }
}
