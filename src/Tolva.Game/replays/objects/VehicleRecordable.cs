namespace Tolva.Game.Replays;

/// <summary>The vehicle of a recorded run. Every frame after its death carries the reason.</summary>
public sealed class VehicleRecordable : Recordable
{
    private eReasonForDeath m_CurrentDeathReason;

    public void Kill(eReasonForDeath i_Reason) => m_CurrentDeathReason = i_Reason;

    public override void Capture(TransformData[] o_Buffer)
    {
        base.Capture(o_Buffer);
        for (int i = 0; i < TargetCount; i++)
        {
            o_Buffer[i] = o_Buffer[i] with { DeathReason = m_CurrentDeathReason };
        }
    }
}
