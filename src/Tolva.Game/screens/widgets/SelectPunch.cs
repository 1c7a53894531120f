using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The jump of a card that has been picked. However it ends, the card is left at its own size.</summary>
public static class SelectPunch
{
    public static void PunchOnSelect(this SceneObject i_Card)
    {
        PunchTweenData punch = VehicleShopManager.Instance.ShopData.ShopParameters.PunchOnSelect;
        i_Card.Punch(1f, punch.Power, punch.Duration, punch.Vibration, punch.Elasticity);
    }

    public static Tween Punch(
        this SceneObject i_Card, float i_FromScale, Vector3 i_Power, float i_Seconds, int i_Vibration, float i_Elasticity)
    {
        Transform card = i_Card.Transform;
        card.KillTweens();
        return card.PunchScale(i_Power, i_Seconds, i_Vibration, i_Elasticity)
            .WhenStarted(() => card.LocalScale = new Vector3(i_FromScale))
            .Finally(() => card.LocalScale = Vector3.One);
    }
}
