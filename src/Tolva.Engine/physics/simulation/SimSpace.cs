global using Sim = nkast.Aether.Physics2D.Dynamics;
global using SimShapes = nkast.Aether.Physics2D.Collision.Shapes;
global using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolva.Engine;

/// <summary>Converts between our vectors and degrees and the physics library's vectors and radians.</summary>
internal static class SimSpace
{
    public static SimVector ToSim(this Vector2 i_Vector) => new(i_Vector.X, i_Vector.Y);

    public static Vector2 FromSim(this SimVector i_Vector) => new(i_Vector.X, i_Vector.Y);

    public static float ToRadians(float i_Degrees) => i_Degrees * Maths.DegreesToRadians;

    public static float ToDegrees(float i_Radians) => i_Radians * Maths.RadiansToDegrees;
}
