/*
 * Feeds the stat bars below it with the figures of a vehicle's present upgrade level and of the
 * next. Activation draws the selected vehicle, and shop events bring the later ones. Both routes
 * end in initialize, where an upgrade punches the root and any other change switches it off and
 * on.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The stat bars of the vehicle that the garage shows. They jump when it is upgraded.</summary>
public sealed class StatsViewer : Component, ISetRefs, IActivation
{
    internal SceneObject m_Root = null!;
    internal PunchTweenData m_PunchPos = new();

    private Stat[] m_Stats = [];
    private VehicleItemData m_ItemData = null!;
    private Tween? m_Tween;

    public void SetRefs() => m_Stats = SceneObject.GetAllBelow<Stat>();

    public void OnActivate()
    {
        onUpdateStats(VehicleShopManager.Instance.SelectedVehicle);
        ShopEvents.Follow(onUpdateStats, upgradeState);
    }

    public void OnDeactivate()
    {
        ShopEvents.Unfollow(onUpdateStats, upgradeState);
        m_Tween?.Kill();
    }

    private void onUpdateStats(VehicleItemData? i_Item) => initialize(i_Item, i_IsUpgrade: false);

    private void upgradeState(VehicleItemData? i_Item) => initialize(i_Item, i_IsUpgrade: true);

    private void initialize(VehicleItemData? i_Item, bool i_IsUpgrade)
    {
        if (i_Item is null)
        {
            return;
        }

        m_ItemData = i_Item;
        updateVisual();
        if (i_IsUpgrade)
        {
            punchAnim();
        }
        else
        {
            defaultAnim();
        }
    }

    private void updateVisual()
    {
        VehicleUIData current = m_ItemData.GetUpgradeData().UIData;
        // When there is no data for a further level, the present figures stand in for it, so both
        // layers of a bar show the same value.
        VehicleUIData next = m_ItemData.GetUpgradeData(m_ItemData.Level + 1)?.UIData ?? current;
        m_Stats.ForEach2(stat => stat.Initialize(current, next));
    }

    private void punchAnim()
    {
        m_Tween?.Kill();
        // A punch that was cut short can leave the root at an in-between scale, from which the
        // next one would start.
        resetScale();
        m_Tween = m_Root.Transform.PunchScale(m_PunchPos.Power, m_PunchPos.Duration, m_PunchPos.Vibration, m_PunchPos.Elasticity)
            .Then(resetScale);
    }

    private void defaultAnim()
    {
        m_Root.SetActive(false);
        resetScale();
        m_Root.SetActive(true);
    }

    private void resetScale() => m_Root.Transform.LocalScale = Vector3.One;
}
