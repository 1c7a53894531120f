/*
 * Gives debug switches a payload: a plain value, a level, a vehicle, a config or a color. The
 * payload is returned whether or not the switch is on, so a reader has to ask IsEnabled itself.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tools;

/// <summary>A debug switch with a value.</summary>
public abstract class TDebugValue<T> : DebugVariable
{
    /// <summary>
    /// Unset, this is 0 for the float and int switches and null for the string one.
    /// </summary>
    [Setting]
    internal T? m_Value;

    public T? Value => m_Value;
}

public sealed class DebugVariableFloat : TDebugValue<float>;

public sealed class DebugVariableInt : TDebugValue<int>;

public sealed class DebugVariableString : TDebugValue<string>;

public sealed class DebugVariableLevel : DebugVariable
{
    [Setting]
    internal string? m_Level;

    public string? Level => m_Level;

    /// <summary>
    /// Asks the level manager on each read, so it needs that manager's instance.
    /// </summary>
    internal static List<string> m_LevelNames => LevelManager.Instance.LevelNames;
}

public class DebugVehicle : DebugVariable
{
    [Setting]
    internal string? m_Vehicle;

    [Setting]
    internal int m_Level;

    public string? Vehicle => m_Vehicle;

    public int Level => m_Level;

    internal static string[] vehicleNames => VehicleShopManager.Instance.GetVehicleNames();
}

/// <summary>
/// Adds nothing but its own type, which keeps a bot's setting distinct from a DebugVehicle.
/// </summary>
public sealed class DebugBotVehicle : DebugVehicle;

public sealed class DebugVehicleConfig : DebugVariable
{
    [Setting]
    internal VehicleConfig m_Config = new();

    public VehicleConfig Config => m_Config;
}

public sealed class DebugMeshVisualizer : DebugVariable
{
    [Setting]
    internal Color m_Color = Color.White;

    public Color Color => m_Color;
}
