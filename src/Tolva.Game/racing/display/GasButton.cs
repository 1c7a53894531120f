using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>The pedal that drives forwards, and lifts the nose in the air.</summary>
public sealed class GasButton : TPlayerInput
{
    /// <summary>Once for each press that the vehicle answers.</summary>
    public static event Action? OnInputDown;

    public static GasButton? GasButtonInstance { get; private set; }

    public override bool IsOtherButtonPressed => BrakeButton.BrakeButtonInstance is { IsPressed: true };

    public override void OnStartUp()
    {
        GasButtonInstance = this;
        GameLoop.Current.AtShutdown(static () => GasButtonInstance = null);
    }

    protected override void SetInput(Player i_Vehicle, bool i_IsDown) => i_Vehicle.ForwardInput = i_IsDown;

    protected override void RaiseInputDown() => OnInputDown?.Invoke();
}
