namespace Tolva.Game.Templates;

/// <summary>A world's tile in the making: a stretch of ground, to which a style adds what stands beside the road.</summary>
internal sealed class Roadside
{
    /// <summary>Nothing may reach beyond it: the mesh's extent is what tells the tile's length.</summary>
    public const float Length = 24f;

    /// <summary>Where every world has a lamp, whose pool of light is painted on the road.</summary>
    public const float LampX = 12f;

    private const float PoolRadius = 9.5f;
    private const float PoolGlow = 1f;

    private static readonly ByteColor s_Upright = new(0, byte.MaxValue, 0, 0);

    /// <summary>For what bends with the hill, such as rails. Long things need a joint every few metres.</summary>
    public MeshBuilder Along { get; } = new MeshBuilder().Omitting(Vector3.UnitZ);

    public static Mesh Build(TWorldStyle i_World)
    {
        var side = new Roadside();
        i_World.Profile.Lay(side.Along.Repainted(lamplit), [Vector2.Zero, new(Length, 0f)]);
        i_World.Dress(side);
        return side.Along.Build($"{i_World.Name} Tile");
    }

    /// <summary>For a thing that keeps its shape and stays plumb on any slope. It needs roots, or it will hover on one side.</summary>
    public MeshBuilder Upright(float i_X, float i_Z, float i_Y = 0f) =>
        Along.Flagged(s_Upright, point => new(i_X - point.X, point.Y)).At(i_X, i_Y, i_Z);

    // Glowing paint shows its own colour, which is no change by day and a pool of light by night.
    private static Paint lamplit(Vector3 i_Point, Vector3 i_Normal, Paint i_Paint)
    {
        float distance = Vector3.Distance(i_Point * new Vector3(1f, 3f, 0.8f), new Vector3(LampX, 0f, 1.2f));
        return Paint.Mix(i_Paint, i_Paint.Glowing(), PoolGlow * Maths.Smooth(1f - distance / PoolRadius));
    }
}
