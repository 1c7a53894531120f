namespace Tolva.Game.Replays;

/// <summary>
/// Takes out of a recording what nobody could see, which is most of its size: the last digits, and every frame that the
/// curve through the others passes closely anyway.
/// </summary>
internal static class RecordThinner
{
    // Powers of two leave the low bytes of a number zero, and those pack well. The steps are 8 mm and about a quarter of a degree.
    private const float StepsPerMetre = 128f;
    private const float RotationSteps = 512f;

    // How far playback may stray from a frame that is left out.
    private const float ToleratedMetres = 0.03f;
    private const float ToleratedDegrees = 0.8f;

    public static ReplayObjectData Thin(ReplayObjectData i_Object)
    {
        List<ReplayFrame> frames = i_Object.Frames.ConvertAll(frame => frame with { Data = Array.ConvertAll(frame.Data, round) });

        // Playback ends on passing the last frame but one, so both stay.
        List<int> kept = [.. Enumerable.Range(0, frames.Count).Where(index => index == 0 || index >= frames.Count - 2)];
        int before;
        do
        {
            // A frame that is taken in bends the neighbouring stretches too, so all are looked at again.
            before = kept.Count;
            kept = [.. kept.Concat(Enumerable.Range(0, Math.Max(before - 1, 0)).SelectMany(i => worstMissed(frames, kept, i))).Order()];
        }
        while (kept.Count > before);

        return i_Object with { Frames = kept.ConvertAll(index => frames[index]) };
    }

    /// <summary>The frame that playback would miss most on the stretch after a kept one, if it misses any by too much.</summary>
    private static int[] worstMissed(List<ReplayFrame> i_Frames, List<int> i_Kept, int i_Stretch)
    {
        ReplayFrame keptAt(int i_Offset) => i_Frames[i_Kept[Math.Clamp(i_Stretch + i_Offset, 0, i_Kept.Count - 1)]];
        (ReplayFrame prev, ReplayFrame current, ReplayFrame next, ReplayFrame future) = (keptAt(-1), keptAt(0), keptAt(1), keptAt(2));
        var steps = new Vector3(current.Time - prev.Time, next.Time - current.Time, future.Time - next.Time);
        var curve = new FrameCurve(prev.Data, current.Data, next.Data, future.Data, steps);

        (int[] worst, float worstError) = ([], 1f);
        for (int index = i_Kept[i_Stretch] + 1; index < i_Kept[i_Stretch + 1]; index++)
        {
            float t = Maths.Fraction(current.Time, next.Time, i_Frames[index].Time);
            float error = i_Frames[index].Data.Select((real, target) => errorOf(curve.At(target, t), real)).DefaultIfEmpty().Max();
            if (error > worstError)
            {
                (worst, worstError) = ([index], error);
            }
        }

        return worst;
    }

    /// <summary>1 is the most that is tolerated.</summary>
    private static float errorOf(TransformData i_Played, TransformData i_Real)
    {
        float alike = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(i_Played.Rot), Quaternion.Normalize(i_Real.Rot)));
        float degrees = 2f * MathF.Acos(Math.Min(alike, 1f)) * Maths.RadiansToDegrees;
        return (i_Played.Active, i_Played.DeathReason) != (i_Real.Active, i_Real.DeathReason)
            ? float.PositiveInfinity
            : Math.Max(Vector3.Distance(i_Played.Pos, i_Real.Pos) / ToleratedMetres, degrees / ToleratedDegrees);
    }

    private static TransformData round(TransformData i_Target) => i_Target with
    {
        Pos = round(i_Target.Pos.AsVector4(), StepsPerMetre).AsVector3(),
        Rot = round(i_Target.Rot.AsVector4(), RotationSteps).AsQuaternion(),
    };

    private static Vector4 round(Vector4 i_Numbers, float i_Steps) => Vector4.Round(i_Numbers * i_Steps) / i_Steps;
}
