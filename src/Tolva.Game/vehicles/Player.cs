namespace Tolva.Game.Vehicles;

/// <summary>The vehicle that the player drives. It takes the shape of the garage's selected vehicle when it is created.</summary>
public sealed class Player : TVehicle
{
    /// <summary>A press that comes from something other than a pedal. Like a pedal's, it starts a race that is ready.</summary>
    public static event Action? OnInputDown;

    public override bool IsPlayer => true;

    /// <summary>For input that bypasses the pedals, such as the debug keys.</summary>
    public static void NotifyInputDown() => OnInputDown?.Invoke();

    /// <summary>Where the tuning tool offers an edited config. A race keeps the one that it began with.</summary>
    public void DebugConfig(VehicleConfig i_Config) { }

    public override void OnStartUp()
    {
        ShortcutPlayer.Change(this);
        base.OnStartUp();
    }

    protected override void load()
    {
        VehicleItemData item = VehicleShopManager.Instance.SelectedVehicle;
        UpgradeData upgrade = item.GetUpgradeData();
        Config = VehicleConfig.Create(upgrade.Parameters, item.GetData());
        upgrade.Vehicle.Create(Transform.Position, Quaternion.Identity, m_Root);
        base.load();
    }

    protected override void killed(Vector3 i_Position, eReasonForDeath i_Reason) => EventManager.OnPlayerKilled.Trigger(i_Reason);
}
