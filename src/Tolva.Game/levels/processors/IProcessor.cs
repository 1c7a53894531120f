namespace Tolva.Game.Levels;

/// <summary>A part of a level that follows the race. The <see cref="Level"/> above it makes all of these calls.</summary>
public interface IProcessor
{
    void OnStartUp(Level i_Level);

    void OnActivate(Level i_Level);

    void OnDeactivate();

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();

    void OnRaceStateChanged(eRaceState i_State);
}
