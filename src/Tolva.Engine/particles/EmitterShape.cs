namespace Tolva.Engine;

/// <summary>Where in an emitter's own space its particles appear, and which way they set off.</summary>
public readonly record struct EmitterShape
{
    private static readonly Spread s_Signed = (-1f, 1f);
    private static readonly Spread s_FullTurn = (0f, 360f);

    private enum Form
    {
        Cone,
        Box,
        Sphere,
    }

    /// <summary>The middle of the shape.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The axis of a cone, or the way that a box sends its particles.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>Between a cone's axis and its side, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>Of a sphere, or of the base of a cone.</summary>
    public float Radius { get; init; }

    /// <summary>Of a box.</summary>
    public Vector3 Size { get; init; }

    private Form form { get; init; }

    public static EmitterShape Cone(Vector3 i_Direction, float i_Angle, float i_Radius = 0f) =>
        new() { form = Form.Cone, Direction = i_Direction, Angle = i_Angle, Radius = i_Radius };

    public static EmitterShape Box(Vector3 i_Size, Vector3 i_Direction) =>
        new() { form = Form.Box, Size = i_Size, Direction = i_Direction };

    public static EmitterShape Sphere(float i_Radius = 0f) => new() { form = Form.Sphere, Radius = i_Radius };

    internal (Vector3 Position, Vector3 Direction) Draw(Random i_Random)
    {
        switch (form)
        {
            case Form.Box:
                var corner = new Vector3(s_Signed.Draw(i_Random), s_Signed.Draw(i_Random), s_Signed.Draw(i_Random));
                return (Position + corner * Size * 0.5f, Direction.Normalized());
            case Form.Sphere:
                Vector3 outward = AnyDirection(i_Random);
                return (Position + outward * (Radius * MathF.Cbrt(i_Random.NextSingle())), outward);
            default:
                Quaternion aim = Rotations.Facing(Direction, Vector3.UnitY);
                Vector2 side = Maths.Direction(s_FullTurn.Draw(i_Random));
                float share = MathF.Sqrt(i_Random.NextSingle());
                Vector2 lean = Maths.Direction(Angle * share);
                return (Position + aim.Rotate((side * Radius * share).AtDepth()), aim.Rotate((side * lean.Y).AtDepth(lean.X)));
        }
    }

    internal static Vector3 AnyDirection(Random i_Random)
    {
        float z = s_Signed.Draw(i_Random);
        return (Maths.Direction(s_FullTurn.Draw(i_Random)) * MathF.Sqrt(1f - z * z)).AtDepth(z);
    }
}
