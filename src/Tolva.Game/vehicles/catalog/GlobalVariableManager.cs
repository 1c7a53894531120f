namespace Tolva.Game.Vehicles;

/// <summary>Keeps the boosters' force scale at the selected vehicle's during a race, and at its default in the menus.</summary>
public sealed class GlobalVariableManager : Singleton<GlobalVariableManager>
{
    public FloatVariable BoosterScale => GameConfig.Instance.GamePlay.Variables.BoosterScale;

    public override void OnActivate()
    {
        onGameReset();
        GameManagerBase.OnGameReset += onGameReset;
    }

    public override void OnDeactivate() => GameManagerBase.OnGameReset -= onGameReset;

    /// <summary>Boosters read the scale when they are spawned, so the race calls this before it spawns the level.</summary>
    public void UseVehicle(VehicleData i_Vehicle) => BoosterScale.Set(i_Vehicle.GetBoosterScale());

    private void onGameReset() => BoosterScale.Reset();
}
