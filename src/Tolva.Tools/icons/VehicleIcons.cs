using Tolva.Game.Vehicles;

namespace Tolva.Tools.Icons;

/// <summary>The three sprites of a vehicle, drawn from its model at the base level.</summary>
internal static class VehicleIcons
{
    public static IEnumerable<(string File, string Svg)> Of(VehicleData i_Vehicle)
    {
        Mesh model = modelOf(i_Vehicle.GetUpgradeData(0)!.Vehicle.Root.FindDeepChild<SceneObject>(VehiclePartNames.Visuals)!);
        string name = $"art/vehicles/{i_Vehicle.Name.ToLowerInvariant()}";
        var side = new Drawing(model, i_Yaw: 0f, i_Pitch: 0f);
        return
        [
            ($"{name}.svg", new Drawing(model, i_Yaw: 32f, i_Pitch: 13f).Picture()),
            ($"{name}-side.svg", side.Picture()),
            ($"{name}-silhouette.svg", side.Silhouette()),
        ];
    }

    /// <summary>The body, and the tyres that the template has yet to spawn.</summary>
    private static Mesh modelOf(SceneObject i_Visuals) => Mesh.Combine(
    [
        .. i_Visuals.GetAllBelow<MeshDisplay>().Select(display => (display.Mesh!, display.Transform.LocalToWorld)),
        .. from tire in i_Visuals.GetAllBelow<MeshVisualizer>()
           let pose = Matrix4x4.CreateScale(tire.Scale) * Matrix4x4.CreateTranslation(tire.Position)
           select (tire.Template!.Root.GetBelow<MeshDisplay>()!.Mesh!, pose * tire.Transform.LocalToWorld),
    ]);
}
