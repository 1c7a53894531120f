namespace TolvaSDK;

// Springs, interpolation and remapping. No division is guarded: equal bounds give a result that is not finite.
public static partial class TolvaExtendedMethods
{
    public const float TAU = MathF.Tau;
    public const float PI = MathF.PI;

    /// <summary>One step of a damped spring. It is integrated implicitly, so a long step cannot make it blow up.</summary>
    /// <param name="damping">1 settles fastest without overshooting.</param>
    /// <param name="frequency">Radians a second.</param>
    public static void Springs(
        ref float initialValue, ref float velocity, float targetValue, float damping, float frequency, float timestep)
    {
        float drag = 1f + 2f * timestep * damping * frequency;
        float pull = timestep * frequency * frequency;
        float scale = 1f / (drag + timestep * pull);
        (initialValue, velocity) = (
            (drag * initialValue + timestep * (velocity + pull * targetValue)) * scale,
            (velocity + pull * (targetValue - initialValue)) * scale);
    }

    /// <inheritdoc cref="Springs"/>
    public static void SpringVector2(
        ref Vector2 initialPosition, ref Vector2 velocity, Vector2 targetPosition, float damping, float frequency, float timeStep)
    {
        Springs(ref initialPosition.X, ref velocity.X, targetPosition.X, damping, frequency, timeStep);
        Springs(ref initialPosition.Y, ref velocity.Y, targetPosition.Y, damping, frequency, timeStep);
    }

    /// <inheritdoc cref="Springs"/>
    public static void SpringVector3(
        ref Vector3 initialPosition, ref Vector3 velocity, Vector3 targetPosition, float damping, float frequency, float timeStep)
    {
        Springs(ref initialPosition.X, ref velocity.X, targetPosition.X, damping, frequency, timeStep);
        Springs(ref initialPosition.Y, ref velocity.Y, targetPosition.Y, damping, frequency, timeStep);
        Springs(ref initialPosition.Z, ref velocity.Z, targetPosition.Z, damping, frequency, timeStep);
    }

    public static float Clamp01(float value) => Maths.Clamp01(value);

    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, t);

    /// <summary>Unlike the scalar form, this clamps each fraction to 0..1.</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, Vector2 t) => a + (b - a) * t.Clamp01();

    public static float InverseLerp(float a, float b, float value) => (value - a) / (b - a);

    public static Vector2 InverseLerp(Vector2 a, Vector2 b, Vector2 v) => (v - a) / (b - a);

    public static float InverseLerpClamped(float a, float b, float value) => Clamp01(InverseLerp(a, b, value));

    /// <summary>Interpolates by equal ratios, where <see cref="Lerp(float, float, float)"/> goes by equal differences.</summary>
    public static float Eerp(float a, float b, float t) => MathF.Pow(a, 1f - t) * MathF.Pow(b, t);

    public static float InverseEerp(float a, float b, float v) => MathF.Log(a / v) / MathF.Log(a / b);

    public static float Remap(float iMin, float iMax, float oMin, float oMax, float value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));

    /// <summary>Clamped to the output box.</summary>
    public static Vector2 Remap(Vector2 iMin, Vector2 iMax, Vector2 oMin, Vector2 oMax, Vector2 value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));

    /// <summary>Clamped to the output rectangle.</summary>
    public static Vector2 Remap(Rect iRect, Rect oRect, Vector2 iPos) => Remap(iRect.Min, iRect.Max, oRect.Min, oRect.Max, iPos);

    public static float RemapClamped(float iMin, float iMax, float oMin, float oMax, float value) =>
        Lerp(oMin, oMax, InverseLerpClamped(iMin, iMax, value));
}
