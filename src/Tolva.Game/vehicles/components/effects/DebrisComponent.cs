namespace Tolva.Game.Vehicles;

/// <summary>Breaks the vehicle into its body and tyres when it explodes.</summary>
public sealed class DebrisComponent : TComponent
{
    private Wreck? m_Wreck;

    public override void OnLoad()
    {
        if (m_VehicleItemData.GetDebrisData() is { } data)
        {
            // On a vehicle's layer the pieces lie on all that the vehicle drove on, and pass through each other.
            m_Wreck = new Wreck(SceneObject, m_Vehicle.SceneObject, data, eLayer.PlayerLeft);
        }
    }

    public override void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason)
    {
        if (i_Reason == eReasonForDeath.Explosion)
        {
            m_Wreck?.Throw();
        }
    }
}
