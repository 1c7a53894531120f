namespace Tolva.Game.Replays;

/// <summary>The way of a target between the middle two of four frames.</summary>
/// <param name="i_Steps">The seconds from each of the first three frames to the next.</param>
internal readonly struct FrameCurve(
    TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future, Vector3 i_Steps)
{
    /// <summary>In seconds. Two frames may bear the same time.</summary>
    private const float ShortestStep = 0.0001f;

    private readonly Vector3 m_Steps = Vector3.Max(i_Steps, new Vector3(ShortestStep));

    /// <summary>A Catmull-Rom curve, whose speed does not jump where the steps differ. The flags are the current frame's.</summary>
    public TransformData At(int i_Target, float i_T)
    {
        (TransformData start, TransformData end) = (i_Current[i_Target], i_Next[i_Target]);
        Vector3 leaving = (end.Pos - i_Prev[i_Target].Pos) / (m_Steps.X + m_Steps.Y) * m_Steps.Y;
        Vector3 arriving = (i_Future[i_Target].Pos - start.Pos) / (m_Steps.Y + m_Steps.Z) * m_Steps.Y;
        (float square, float cube) = (i_T * i_T, i_T * i_T * i_T);
        return start with
        {
            Pos = start.Pos + (3f * square - 2f * cube) * (end.Pos - start.Pos)
                + (cube - 2f * square + i_T) * leaving + (cube - square) * arriving,
            Rot = Quaternion.Slerp(start.Rot, end.Rot, i_T),
        };
    }
}
