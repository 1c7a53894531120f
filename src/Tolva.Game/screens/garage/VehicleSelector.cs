using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Shows the objects that belong to one vehicle, and hides those of the others.</summary>
public sealed class VehicleSelector : Component
{
    internal SelectorData[] m_Data = [];

    /// <summary>The names that a group may have.</summary>
    internal static string[] m_VehicleNames => VehicleShopManager.Instance.GetVehicleNames();

    /// <summary>An unknown name hides them all.</summary>
    public void UpdateSelection(string? i_Name)
    {
        foreach (SelectorData group in m_Data)
        {
            group.Visibility(group.Name == i_Name);
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public sealed class SelectorData(string i_Name, params SceneObject[] i_Objects) : TSelectorGroup(i_Objects)
    {
        private readonly string m_Name = i_Name;

        public string Name => m_Name;
    }
}
