using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Templates;

/// <summary>Makes a finished tree part of recorded runs. A change to its moving parts calls for new records.</summary>
internal static class Recording
{
    /// <summary>Tracks every body of a track object, and every part that its behaviour shows or hides.</summary>
    public static SceneObject Recorded(this SceneObject i_Object, eReplayType i_Type)
    {
        List<SceneObject> parts = i_Object.SelfAndDescendants();
        HashSet<SceneObject> changing = [.. parts.SelectMany(part => part.Components).SelectMany(changedBy)];
        return i_Object.With(new Recordable { Type = i_Type, Targets = track(parts.Where(changing.Contains), i_Visibility: true) });
    }

    /// <summary>Tracks a vehicle's model and its tyres.</summary>
    public static SceneObject RecordedAsVehicle(this SceneObject i_Vehicle)
    {
        SceneObject visuals = i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Visuals)!;
        SceneObject[] parts = [visuals, .. visuals.GetAllBelow<MeshVisualizer>().Select(tire => tire.SceneObject)];
        return i_Vehicle.With(new VehicleRecordable { Type = eReplayType.Car, Targets = track(parts, i_Visibility: false) });
    }

    private static SceneObject[] changedBy(Component i_Component) => i_Component switch
    {
        Body or Debris => [i_Component.SceneObject],
        THeldProp prop => prop.m_HideOnActivation,
        BridgeCrumbleSectionObject piece => [piece.m_MasterMesh, piece.m_BrokenMesh],
        _ => [],
    };

    private static TRecord.TargetData[] track(IEnumerable<SceneObject> i_Parts, bool i_Visibility) =>
        [.. i_Parts.Select(part => new TRecord.TargetData { m_Target = part.Transform, m_TrackVisibility = i_Visibility })];
}
