using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>The pedal that brakes and reverses, and lowers the nose in the air.</summary>
public sealed class BrakeButton : TPlayerInput
{
    /// <summary>Once for each press that the vehicle answers.</summary>
    public static event Action? OnInputDown;

    public static BrakeButton? BrakeButtonInstance { get; private set; }

    public override bool IsOtherButtonPressed => GasButton.GasButtonInstance is { IsPressed: true };

    public override void OnStartUp()
    {
        BrakeButtonInstance = this;
        GameLoop.Current.AtShutdown(static () => BrakeButtonInstance = null);
    }

    protected override void SetInput(Player i_Vehicle, bool i_IsDown) => i_Vehicle.BackwardInput = i_IsDown;

    protected override void RaiseInputDown() => OnInputDown?.Invoke();
}
