namespace Tolva.Game.Replays;

/// <summary>Takes out of a recording what nobody could see, which is most of its size.</summary>
internal static class RecordThinner
{
    // Powers of two leave the low bytes of a number zero, and those pack well. The steps are 8 mm and about a quarter of a degree.
    private const float StepsPerMetre = 128f;
    private const float RotationSteps = 512f;

    /// <summary>The frames kept at each end of a rest. The curve through fewer would not lie still.</summary>
    private const int RestMargin = 2;

    public static ReplayObjectData Thin(ReplayObjectData i_Object)
    {
        List<ReplayFrame> frames = i_Object.Frames.ConvertAll(frame => frame with { Data = Array.ConvertAll(frame.Data, round) });
        return i_Object with { Frames = [.. frames.Where((_, index) => !isAmidRest(frames, index))] };
    }

    private static bool isAmidRest(List<ReplayFrame> i_Frames, int i_Index) =>
        i_Index >= RestMargin && i_Index < i_Frames.Count - RestMargin
        && i_Frames.Slice(i_Index - RestMargin, 2 * RestMargin + 1).All(frame => frame.Data.SequenceEqual(i_Frames[i_Index].Data));

    private static TransformData round(TransformData i_Target) => i_Target with
    {
        Pos = round(i_Target.Pos.AsVector4(), StepsPerMetre).AsVector3(),
        Rot = round(i_Target.Rot.AsVector4(), RotationSteps).AsQuaternion(),
    };

    // Adding zero turns a negative zero into the usual one.
    private static Vector4 round(Vector4 i_Numbers, float i_Steps) => Vector4.Round(i_Numbers * i_Steps) / i_Steps + Vector4.Zero;
}
