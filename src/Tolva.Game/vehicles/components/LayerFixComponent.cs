namespace Tolva.Game.Vehicles;

/// <summary>Puts a vehicle's colliding parts on the player's layers, or on those of the other vehicles.</summary>
public sealed class LayerFixComponent : TComponent
{
    internal LayerObjectData[] m_Player = [];
    internal LayerObjectData[] m_Bot = [];

    protected override void onActivate()
    {
        foreach ((eLayer layer, SceneObject[] objects) in m_Vehicle.IsPlayer ? m_Player : m_Bot)
        {
            objects.ForEach2(part => part.OnLayer(layer));
        }
    }

    public readonly record struct LayerObjectData(eLayer Layer, SceneObject[] Objects);
}
