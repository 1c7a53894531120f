namespace Tolva.Engine;

/// <summary>
/// The library's bodies behind everything static. It visits every body in every step and searches a body's shapes to remove
/// one, so static shapes share a body for each stretch of track. That also keeps their coordinates small.
/// </summary>
internal sealed class StaticGround(Sim.World i_World)
{
    private const float StretchLength = 128f;

    private readonly Dictionary<int, Sim.Body> m_Stretches = [];

    /// <summary>What joints without a connected body hold on to. It has no shapes, so they switch off no collisions.</summary>
    public Sim.Body Anchor { get; } = i_World.CreateBody();

    public Sim.Body At(Vector2 i_Point)
    {
        int index = (int)MathF.Round(i_Point.X / StretchLength);
        if (!m_Stretches.TryGetValue(index, out Sim.Body? stretch))
        {
            m_Stretches[index] = stretch = i_World.CreateBody(new SimVector(index * StretchLength, 0f));
            stretch.IgnoreCCD = true;
        }

        return stretch;
    }
}
