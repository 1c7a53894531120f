namespace Tolva.Game.Replays;

/// <summary>A ghost vehicle, which tells when its run ends in a death.</summary>
public sealed class VehicleReplayable : Replayable
{
    private bool i_IsDead;

    /// <summary>Raised once for each death of any ghost vehicle.</summary>
    public static event Action<eReasonForDeath>? OnKill;

    public override void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate)
    {
        base.Replay(i_Prev, i_Current, i_Next, i_Future, i_T, i_DtPrev, i_DtNext, i_DtFuture, i_Interpolate);
        if (i_Current is [{ DeathReason: var reason }, ..] && i_IsDead != (reason != eReasonForDeath.None))
        {
            i_IsDead = !i_IsDead;
            if (i_IsDead)
            {
                OnKill?.Invoke(reason);
            }
        }
    }
}
