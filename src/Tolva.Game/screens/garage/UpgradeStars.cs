using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>A star for each upgrade of a vehicle, lit for those that the player has.</summary>
public sealed class UpgradeStars : Component, ISetRefs
{
    private TStar[] m_Stars = [];

    public void SetRefs() => m_Stars = SceneObject.GetAllBelow<TStar>(i_IncludeInactive: true);

    public void Show(VehicleItemData i_Item) => m_Stars.ForEach3((star, index) =>
    {
        star.SceneObject.SetActive(index < i_Item.GetData().MaxLevel);
        star.Initialize(index < i_Item.Level);
    });
}
