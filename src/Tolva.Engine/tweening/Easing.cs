namespace Tolva.Engine;

/// <summary>The easing formulas. The named curves are of the "in" kind and rise from 0 to 1; the other kinds are made from them.</summary>
public static class Easing
{
    private const float ElasticPeriod = 0.3f;
    private const float BackOvershoot = 1.70158f;
    private const float BounceSpan = 2.75f;

    private static readonly Func<float, float>[] s_Curves = [Quad, Cubic, Quart, Quint, Sine, Expo, Circ, Elastic, Back, Bounce];
    private static readonly Func<Func<float, float>, float, float>[] s_Forms = [In, Out, InOut, OutIn];

    /// <summary>The share of the change at a share of the time: exactly 0 up to the start, and exactly 1 from the end on.</summary>
    public static float Evaluate(this Ease i_Ease, float i_Time)
    {
        if (i_Ease == Ease.Linear)
        {
            return Maths.Clamp01(i_Time);
        }

        (int curve, int form) = Math.DivRem((i_Ease == Ease.Default ? Ease.OutQuad : i_Ease) - Ease.InQuad, s_Forms.Length);
        return s_Forms[form](s_Curves[curve], i_Time);
    }

    public static float In(Func<float, float> i_Curve, float i_Time) => i_Time >= 1f ? 1f : i_Time <= 0f ? 0f : i_Curve(i_Time);

    public static float Out(Func<float, float> i_Curve, float i_Time) => 1f - In(i_Curve, 1f - i_Time);

    public static float InOut(Func<float, float> i_Curve, float i_Time) => (In(i_Curve, 2f * i_Time) + Out(i_Curve, 2f * i_Time - 1f)) / 2f;

    public static float OutIn(Func<float, float> i_Curve, float i_Time) => (Out(i_Curve, 2f * i_Time) + In(i_Curve, 2f * i_Time - 1f)) / 2f;

    public static float Quad(float i_X) => i_X * i_X;

    public static float Cubic(float i_X) => Quad(i_X) * i_X;

    public static float Quart(float i_X) => Cubic(i_X) * i_X;

    public static float Quint(float i_X) => Quart(i_X) * i_X;

    public static float Sine(float i_X) => 1f - MathF.Cos(i_X * MathF.PI / 2f);

    public static float Expo(float i_X) => MathF.Pow(2f, 10f * (i_X - 1f));

    public static float Circ(float i_X) => 1f - MathF.Sqrt(1f - i_X * i_X);

    public static float Elastic(float i_X) => Expo(i_X) * MathF.Cos((i_X - 1f) * MathF.Tau / ElasticPeriod);

    public static float Back(float i_X) => i_X * i_X * ((BackOvershoot + 1f) * i_X - BackOvershoot);

    public static float Bounce(float i_X)
    {
        // Read from the end, this is a fall and three parabolic hops, each half as long as the one before.
        float time = (1f - i_X) * BounceSpan;
        (float peakTime, float height) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return height - Quad(time - peakTime);
    }
}
