namespace Tolva.Game.Replays;

/// <summary>The root of a ghost, whose targets follow the frames of a recorded object.</summary>
public class Replayable : TRecord
{
    public override void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate)
    {
        var curve = new FrameCurve(i_Prev, i_Current, i_Next, i_Future, new Vector3(i_DtPrev, i_DtNext, i_DtFuture));
        for (int i = 0; i < Math.Min(TargetCount, i_Current.Length); i++)
        {
            Targets[i].Write(i_Interpolate ? curve.At(i, i_T) : i_Current[i]);
        }
    }
}
