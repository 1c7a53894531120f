/*
 * Binds the build data to the racing player's vehicle, and sends that player an edited
 * VehicleConfig. The two are separate: anchors and radii go through OnValidate, the config through
 * onStateUpdate.
 */
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tools;

/// <summary>Tunes the player's vehicle while it stands at the start or races. Begin with <see cref="pickPlayer"/>.</summary>
public sealed class CarRuntimeCreator : TCarCreator<CarRuntimeCreator, CarBuildDataRuntime>
{
    internal VehicleConfig m_Config = new();

    /// <summary>The config as JSON, when it was last looked at.</summary>
    internal string? m_PreviousState;

    private Player? racingPlayer =>
        IsRunning && ShortcutPlayer.Player is { } player && RaceManager.Instance.State is eRaceState.Ready or eRaceState.Racing
            ? player
            : null;

    public override void OnValidate()
    {
        if (IsRunning)
        {
            base.OnValidate();
        }
    }

    /// <summary>
    /// Outside Ready and Racing there is no player to pick, so the object and values picked earlier
    /// stay.
    /// </summary>
    [EditorAction]
    internal void pickPlayer()
    {
        if (racingPlayer?.VehicleMotion is { } motion)
        {
            m_Object = motion.SceneObject;
            m_CarBuildData.SetRefs(m_Object);
        }
    }

    /// <summary>
    /// Only replaces the config held here; the vehicle gets it from a later onStateUpdate.
    /// </summary>
    [EditorAction]
    internal void updateConfig() => m_Config = VehicleConfig.Create(GameConfig.Instance.Debug.DebugVehicleConfig.Config);

    [EditorAction]
    internal void onStateUpdate()
    {
        string state = ContentJson.Write(m_Config);
        bool hasChanged = state != m_PreviousState;
        // Stored even if nothing is sent, so a change seen while m_ValidateOnChange is off does
        // not count as new once it is on.
        m_PreviousState = state;
        if (hasChanged && m_ValidateOnChange)
        {
            racingPlayer?.DebugConfig(m_Config);
        }
    }
}
