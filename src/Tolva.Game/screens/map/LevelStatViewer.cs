/*
 * Fills a panel from the save of the selected level, once on activation and again at each
 * selection until it is deactivated. The root is off while the panel is filled.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Shows the best result on the selected level, and the vehicle that set it.</summary>
public sealed class LevelStatViewer : Component, IActivation
{
    internal SceneObject m_Root = null!;
    internal SceneObject m_Empty = null!;
    internal Image m_Icon = null!;
    internal Label m_Time = null!;

    public void OnActivate()
    {
        LevelManager.OnSelectItem += show;
        show(LevelManager.Instance.SelectedLevel);
    }

    public void OnDeactivate() => LevelManager.OnSelectItem -= show;

    private void show(LevelData i_Level)
    {
        m_Root.SetActive(false);
        SaveData best = LevelManager.Instance.GetSave(i_Level);
        m_Empty.SetActive(!best.HasResult);
        m_Icon.Show(best.HasResult ? VehicleShopManager.Instance.GetVehicle(best.Vehicle)?.ShopIcon : null);
        // Three cases: zeros without a result, the time of a completed run, and the metres covered
        // in an unfinished one.
        m_Time.Text = !best.HasResult ? "00:00:00"
            : best.IsCompleted ? best.Time.ConvertToTime()
            : RaceTexts.Metres(best.DistanceCovered);
        m_Root.SetActive(true);
    }
}
