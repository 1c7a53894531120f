namespace Tolva.Game.Templates;

/// <summary>The markings that tell a player what to do. They glow, and mean the same in every world.</summary>
internal static class Signs
{
    /// <summary>The way to drive.</summary>
    public static Paint Go { get; } = ((Paint)0x4DF07A).Glowing();

    /// <summary>Something that adds speed or height.</summary>
    public static Paint Power { get; } = ((Paint)0x35DDFF).Glowing();

    /// <summary>Slow down, or wait.</summary>
    public static Paint Caution { get; } = ((Paint)0xFFC629).Glowing(0.85f);

    /// <summary>Something that gives way or drops.</summary>
    public static Paint Danger { get; } = ((Paint)0xFF4A32).Glowing(0.85f);

    public static Paint Dark => 0x23263A;

    /// <summary>A flat chevron that faces the camera and points along +x, a unit high.</summary>
    public static MeshBuilder Chevron(this MeshBuilder i_Model, Paint i_Paint) => i_Model.Face(
        [new(-0.4f, 0.5f, 0f), new(-0.02f, 0.5f, 0f), new(0.4f, 0f, 0f), new(-0.02f, -0.5f, 0f), new(-0.4f, -0.5f, 0f), new(0.02f, 0f, 0f)],
        i_Paint);

    /// <summary>A board of chevrons that point at an angle from +x.</summary>
    public static MeshBuilder Arrows(this MeshBuilder i_Model, Vector3 i_Center, float i_Degrees, Paint i_Paint, int i_Count = 3)
    {
        const float Pitch = 0.8f;
        MeshBuilder board = i_Model.At(i_Center).Turned(0f, 0f, i_Degrees);
        board.Box(Vector3.Zero, new(Pitch * i_Count + 0.5f, 1.4f, 0.16f), Dark)
            .At(-Pitch * (i_Count - 1) / 2f, 0f, -0.1f).Repeated(i_Count, Vector3.UnitX * Pitch).Chevron(i_Paint);
        return i_Model;
    }

    /// <summary>A post to carry a board, from the ground up to the board's centre.</summary>
    public static MeshBuilder Post(this MeshBuilder i_Model, Vector3 i_Top, float i_Height) =>
        i_Model.Box(i_Top + new Vector3(0f, -i_Height / 2f, 0.18f), new(0.2f, i_Height, 0.2f), Dark.Shaded(1.8f));

    /// <summary>A board of chevrons on a post that stands at a point.</summary>
    public static MeshBuilder Signpost(this MeshBuilder i_Model, Vector3 i_Foot, float i_Degrees, Paint i_Paint, int i_Count = 3)
    {
        const float Height = 3.4f;
        Vector3 top = i_Foot + Vector3.UnitY * Height;
        return i_Model.Post(top, Height + 0.5f).Arrows(top, i_Degrees, i_Paint, i_Count);
    }

    /// <summary>A bar along +x from the origin, in blocks of a paint and of black.</summary>
    public static MeshBuilder Barred(this MeshBuilder i_Model, Vector3 i_Size, Paint i_Paint, float i_Block = 0.7f)
    {
        int count = Math.Max((int)MathF.Round(i_Size.X / i_Block), 1);
        Vector3 block = i_Size with { X = i_Size.X / count };
        MeshBuilder marked = i_Model.At(block.X / 2f, 0f).Repeated((count + 1) / 2, Vector3.UnitX * 2f * block.X);
        marked.Box(Vector3.Zero, block + new Vector3(0.01f, 0.03f, 0.03f), i_Paint);
        return i_Model.Box(Vector3.UnitX * i_Size.X / 2f, i_Size, Dark);
    }
}
