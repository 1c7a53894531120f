/*
 * Offers easing in two styles that both rest on the curves of Easing. The named methods with from
 * and to go through GetEase, which turns a Type into an Ease by offset, evaluates it and
 * interpolates with the result. The methods with t, b, c and d take a curve as a delegate instead
 * and scale its result by a change c from a start b. The base curves at the end have that
 * delegate's signature, so they can be passed in. Nothing is kept between calls.
 */
namespace TolvaSDK;

/// <summary>The curves of <see cref="Easing"/> between two values. Each starts and ends exactly on its value.</summary>
public static class EaseUtils
{
    /// <summary>In the order of <see cref="Ease"/>, from its linear on.</summary>
    public enum Type
    {
        /// <summary>
        /// GetEase adds the numeric value to Ease.Linear, so this must stay 0 and the order must
        /// match Ease member for member. Moving or inserting a member here alone would silently
        /// select another curve.
        /// </summary>
        Linear,
        /// <summary>
        /// Each family takes four consecutive values after Linear: QuadIn is 1, CubicIn is 5 and
        /// BounceOutIn is 40.
        /// </summary>
        QuadIn, QuadOut, QuadInOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut, CubicOutIn,
        QuartIn, QuartOut, QuartInOut, QuartOutIn,
        QuintIn, QuintOut, QuintInOut, QuintOutIn,
        SineIn, SineOut, SineInOut, SineOutIn,
        ExpoIn, ExpoOut, ExpoInOut, ExpoOutIn,
        CircIn, CircOut, CircInOut, CircOutIn,
        ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
        BackIn, BackOut, BackInOut, BackOutIn,
        /// <summary>
        /// BounceOutIn is also the upper bound of the range check in GetEase, so a type added after
        /// it gives 0 until that check is moved.
        /// </summary>
        BounceIn, BounceOut, BounceInOut, BounceOutIn,
    }

    /// <summary>0 for a type that does not exist.</summary>
    public static float GetEase(Type type, float from, float to, float t) =>
        type is < Type.Linear or > Type.BounceOutIn ? 0f : float.Lerp(from, to, (Ease.Linear + (int)type).Evaluate(t));

    /// <summary>
    /// Here t is a share of the way and not seconds. Callers divide first, as AnimFloat.Transient
    /// does with age / m_SmoothIn.
    /// </summary>
    public static float Lerp(float from, float to, float t) => GetEase(Type.Linear, from, to, t);

    public static float QuadIn(float from, float to, float t) => GetEase(Type.QuadIn, from, to, t);
    public static float QuadOut(float from, float to, float t) => GetEase(Type.QuadOut, from, to, t);
    public static float QuadInOut(float from, float to, float t) => GetEase(Type.QuadInOut, from, to, t);
    public static float QuadOutIn(float from, float to, float t) => GetEase(Type.QuadOutIn, from, to, t);

    public static float CubicIn(float from, float to, float t) => GetEase(Type.CubicIn, from, to, t);
    public static float CubicOut(float from, float to, float t) => GetEase(Type.CubicOut, from, to, t);
    public static float CubicInOut(float from, float to, float t) => GetEase(Type.CubicInOut, from, to, t);
    public static float CubicOutIn(float from, float to, float t) => GetEase(Type.CubicOutIn, from, to, t);

    public static float QuartIn(float from, float to, float t) => GetEase(Type.QuartIn, from, to, t);
    public static float QuartOut(float from, float to, float t) => GetEase(Type.QuartOut, from, to, t);
    public static float QuartInOut(float from, float to, float t) => GetEase(Type.QuartInOut, from, to, t);
    public static float QuartOutIn(float from, float to, float t) => GetEase(Type.QuartOutIn, from, to, t);

    public static float QuintIn(float from, float to, float t) => GetEase(Type.QuintIn, from, to, t);
    public static float QuintOut(float from, float to, float t) => GetEase(Type.QuintOut, from, to, t);
    public static float QuintInOut(float from, float to, float t) => GetEase(Type.QuintInOut, from, to, t);
    public static float QuintOutIn(float from, float to, float t) => GetEase(Type.QuintOutIn, from, to, t);

    public static float SineIn(float from, float to, float t) => GetEase(Type.SineIn, from, to, t);
    public static float SineOut(float from, float to, float t) => GetEase(Type.SineOut, from, to, t);
    public static float SineInOut(float from, float to, float t) => GetEase(Type.SineInOut, from, to, t);
    public static float SineOutIn(float from, float to, float t) => GetEase(Type.SineOutIn, from, to, t);

    public static float ExpoIn(float from, float to, float t) => GetEase(Type.ExpoIn, from, to, t);
    public static float ExpoOut(float from, float to, float t) => GetEase(Type.ExpoOut, from, to, t);
    public static float ExpoInOut(float from, float to, float t) => GetEase(Type.ExpoInOut, from, to, t);
    public static float ExpoOutIn(float from, float to, float t) => GetEase(Type.ExpoOutIn, from, to, t);

    public static float CircIn(float from, float to, float t) => GetEase(Type.CircIn, from, to, t);
    public static float CircOut(float from, float to, float t) => GetEase(Type.CircOut, from, to, t);
    public static float CircInOut(float from, float to, float t) => GetEase(Type.CircInOut, from, to, t);
    public static float CircOutIn(float from, float to, float t) => GetEase(Type.CircOutIn, from, to, t);

    public static float ElasticIn(float from, float to, float t) => GetEase(Type.ElasticIn, from, to, t);
    public static float ElasticOut(float from, float to, float t) => GetEase(Type.ElasticOut, from, to, t);
    public static float ElasticInOut(float from, float to, float t) => GetEase(Type.ElasticInOut, from, to, t);
    public static float ElasticOutIn(float from, float to, float t) => GetEase(Type.ElasticOutIn, from, to, t);

    public static float BackIn(float from, float to, float t) => GetEase(Type.BackIn, from, to, t);
    /// <summary>
    /// AnimFloat.Transient rises with this curve. The interpolation in GetEase does not clamp, so a
    /// curve result above 1 lands beyond the end value: 1.1 between 0 and 10 gives 11.
    /// </summary>
    public static float BackOut(float from, float to, float t) => GetEase(Type.BackOut, from, to, t);
    public static float BackInOut(float from, float to, float t) => GetEase(Type.BackInOut, from, to, t);
    public static float BackOutIn(float from, float to, float t) => GetEase(Type.BackOutIn, from, to, t);

    public static float BounceIn(float from, float to, float t) => GetEase(Type.BounceIn, from, to, t);
    public static float BounceOut(float from, float to, float t) => GetEase(Type.BounceOut, from, to, t);
    public static float BounceInOut(float from, float to, float t) => GetEase(Type.BounceInOut, from, to, t);
    public static float BounceOutIn(float from, float to, float t) => GetEase(Type.BounceOutIn, from, to, t);

    // The forms of any base curve, at time t of a duration d, from a start b by a change c.
    public static float In(Func<float, float, float> ease_f, float t, float b, float c, float d = 1f) =>
        b + c * Easing.In(overUnitTime(ease_f, d), t / d);

    /// <summary>
    /// The change c is not the end value: to go from 10 to 15, pass 10 for b and 5 for c. With t at
    /// 0.5 and d at 2, the curve is taken at the share 0.25.
    /// </summary>
    public static float Out(Func<float, float, float> ease_f, float t, float b, float c, float d = 1f) =>
        b + c * Easing.Out(overUnitTime(ease_f, d), t / d);

    /// <summary>
    /// A duration of 0 does not throw, since this is floating-point division: t / d becomes
    /// infinite or NaN and is passed on to the curve.
    /// </summary>
    public static float InOut(Func<float, float, float> ease_f, float t, float b, float c, float d = 1f) =>
        b + c * Easing.InOut(overUnitTime(ease_f, d), t / d);

    public static float OutIn(Func<float, float, float> ease_f, float t, float b, float c, float d = 1f) =>
        b + c * Easing.OutIn(overUnitTime(ease_f, d), t / d);

    // The base curves, at time t of a duration d.
    public static float Linear(float t, float d = 1f) => t / d;
    /// <summary>
    /// A base curve returns its bare result, with no start or change applied. Time and duration
    /// must share a unit: Quad(0.5, 2) is Easing.Quad(0.25).
    /// </summary>
    public static float Quad(float t, float d = 1f) => Easing.Quad(t / d);
    public static float Cubic(float t, float d = 1f) => Easing.Cubic(t / d);
    public static float Quart(float t, float d = 1f) => Easing.Quart(t / d);
    public static float Quint(float t, float d = 1f) => Easing.Quint(t / d);
    public static float Sine(float t, float d = 1f) => Easing.Sine(t / d);
    public static float Expo(float t, float d = 1f) => Easing.Expo(t / d);
    public static float Circ(float t, float d = 1f) => Easing.Circ(t / d);
    public static float Elastic(float t, float d = 1f) => Easing.Elastic(t / d);
    public static float Back(float t, float d = 1f) => Easing.Back(t / d);
    public static float Bounce(float t, float d = 1f) => Easing.Bounce(t / d);

    /// <summary>
    /// Adapts a curve of time and duration to the one-argument curve that Easing's forms take, by
    /// scaling the share back to a time: with a duration of 2, a share of 0.25 calls the curve with
    /// 0.5 and 2. The lambda captures both arguments, so each call allocates a delegate.
    /// </summary>
    private static Func<float, float> overUnitTime(Func<float, float, float> i_Curve, float i_Duration) =>
        share => i_Curve(share * i_Duration, i_Duration);
}
