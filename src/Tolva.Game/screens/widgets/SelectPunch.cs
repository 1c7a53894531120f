using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The jump of a card that has been picked. However it ends, the card is left at its own size.</summary>
public static class SelectPunch
{
    public static PunchTweenData Settings => VehicleShopManager.Instance.ShopData.ShopParameters.PunchOnSelect;

    public static Tween PunchOnSelect(this SceneObject i_Card) => i_Card.Punch(Settings);

    public static Tween Punch(this SceneObject i_Card, PunchTweenData i_Punch, float i_FromScale = 1f)
    {
        Transform card = i_Card.Transform;
        card.KillTweens();
        return card.PunchScale(i_Punch.Power, i_Punch.Duration, i_Punch.Vibration, i_Punch.Elasticity)
            .WhenStarted(() => card.LocalScale = new Vector3(i_FromScale))
            .Finally(() => card.LocalScale = Vector3.One);
    }
}
