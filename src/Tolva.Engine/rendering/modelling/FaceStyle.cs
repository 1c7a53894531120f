namespace Tolva.Engine;

/// <summary>What the modifiers of a <see cref="MeshBuilder"/> do to a face, other than placing it.</summary>
internal sealed record FaceStyle
{
    /// <summary>The cosine of the angle within which a face counts as looking along an omitted direction.</summary>
    private const float Alignment = 0.8f;

    public float Mottling { get; init; }

    public Func<Vector3, Vector3, Paint, Paint>? Repaint { get; init; }

    public Vector3[] Omitted { get; init; } = [];

    public ByteColor Flags { get; init; }

    public Func<Vector3, Vector2>? SecondUv { get; init; }

    public bool Omits(Vector3 i_Normal) => Array.Exists(Omitted, direction => Vector3.Dot(direction.Normalized(), i_Normal) > Alignment);
}
