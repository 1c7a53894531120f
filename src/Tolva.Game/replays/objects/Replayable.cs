namespace Tolva.Game.Replays;

/// <summary>The root of a ghost, whose targets follow the frames of a recorded object.</summary>
public class Replayable : TRecord
{
    /// <summary>In seconds. Two frames may bear the same time.</summary>
    private const float ShortestStep = 0.0001f;

    public override void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate)
    {
        var steps = Vector3.Max(new Vector3(i_DtPrev, i_DtNext, i_DtFuture), new Vector3(ShortestStep));
        for (int i = 0; i < Math.Min(TargetCount, i_Current.Length); i++)
        {
            Targets[i].Write(!i_Interpolate ? i_Current[i] : i_Current[i] with
            {
                Pos = catmullRom(i_Prev[i].Pos, i_Current[i].Pos, i_Next[i].Pos, i_Future[i].Pos, i_T, steps),
                Rot = Quaternion.Slerp(i_Current[i].Rot, i_Next[i].Rot, i_T),
            });
        }
    }

    /// <summary>A point between the middle two of four, on a curve whose speed does not jump where the time steps differ.</summary>
    private static Vector3 catmullRom(Vector3 i_P0, Vector3 i_P1, Vector3 i_P2, Vector3 i_P3, float i_T, Vector3 i_Steps)
    {
        Vector3 leaving = (i_P2 - i_P0) / (i_Steps.X + i_Steps.Y) * i_Steps.Y;
        Vector3 arriving = (i_P3 - i_P1) / (i_Steps.Y + i_Steps.Z) * i_Steps.Y;
        (float square, float cube) = (i_T * i_T, i_T * i_T * i_T);
        return i_P1 + (3f * square - 2f * cube) * (i_P2 - i_P1) + (cube - 2f * square + i_T) * leaving + (cube - square) * arriving;
    }
}
