global using Sim = nkast.Aether.Physics2D.Dynamics;
global using SimShapes = nkast.Aether.Physics2D.Collision.Shapes;
global using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolva.Engine;

/// <summary>
/// Converts between our vectors and degrees and the physics library's vectors and radians, and our settings into ones that
/// it can step.
/// </summary>
internal static class SimSpace
{
    public static SimVector ToSim(this Vector2 i_Vector) => new(i_Vector.X, i_Vector.Y);

    public static Vector2 FromSim(this SimVector i_Vector) => new(i_Vector.X, i_Vector.Y);

    public static float ToRadians(float i_Degrees) => i_Degrees * Maths.DegreesToRadians;

    public static float ToDegrees(float i_Radians) => i_Radians * Maths.RadiansToDegrees;

    /// <summary>A spring's hertz, below half the rate of the steps: a faster swing throws the bodies out of the world.</summary>
    public static float SpringFrequency(float i_Hertz) => Math.Clamp(i_Hertz, 0f, 0.5f / Clock.FixedDeltaTime);
}
