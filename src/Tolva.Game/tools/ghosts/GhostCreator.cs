/*
 * Strips each listed vehicle in place: it destroys the driving and colliding parts, sets the tyre
 * templates, and moves the record targets to a replayable. A vehicle can be converted only once,
 * because the conversion destroys the recordable that it reads from.
 */
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tools;

/// <summary>Turns vehicles into ghosts: only their looks stay, to be moved by a record.</summary>
public sealed class GhostCreator : Component
{
    internal Data[] m_Datas = [];
    internal string m_ExtraName = "_Ghost";

    [EditorAction]
    internal void run() => Array.ForEach(m_Datas, data => convert(data.Vehicle, data.Tire));

    private void convert(SceneObject i_Vehicle, Template? i_Tire)
    {
        // The list is complete before anything is destroyed, so every lookup sees the intact
        // vehicle. Parts that are not found are null and get skipped.
        SceneElement?[] driven =
        [
            i_Vehicle.Get<VehicleVisual>(),
            i_Vehicle.Get<VehicleMotion>(),
            i_Vehicle.Get<VehicleVisualDebugger>(),
            i_Vehicle.GetBelow<SlipComponent>()?.SceneObject,
            i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Trigger),
            i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Physics),
            i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Components),
            .. i_Vehicle.GetAllBelow<Body>(i_IncludeInactive: true),
            .. i_Vehicle.GetAllBelow<Collider>(i_IncludeInactive: true),
        ];
        Array.ForEach(driven, part => part?.DestroyNow());
        Array.ForEach(i_Vehicle.GetAllBelow<MeshVisualizer>(), tire => tire.Template = i_Tire ?? tire.Template);

        VehicleRecordable recordable = i_Vehicle.Require<VehicleRecordable>();
        // The targets are spread into a new collection before the recordable is destroyed.
        VehicleReplayable replayable = i_Vehicle.GetOrAddComponent<VehicleReplayable>();
        (replayable.Type, replayable.Targets) = (eReplayType.Car, [.. recordable.Targets]);
        recordable.DestroyNow();
        i_Vehicle.Name += m_ExtraName;
    }

    /// <param name="Tire">The ghost's tyre; without one it keeps the vehicle's.</param>
    public readonly record struct Data(SceneObject Vehicle, Template? Tire);
}
