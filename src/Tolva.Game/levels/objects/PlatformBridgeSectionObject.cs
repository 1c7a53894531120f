namespace Tolva.Game.Levels;

/// <summary>A rigid bridge that reaches from its origin along +x, between two end pieces.</summary>
public sealed class PlatformBridgeSectionObject : TSectionObject
{
    private const float WallDepth = 100f;

    internal EdgeCollider? m_Collider;

    /// <summary>Modelled a metre long, and stretched to fit.</summary>
    internal SceneObject? m_Middle;
    internal SceneObject? m_End;

    /// <summary>The length of an end piece.</summary>
    internal float m_Offset = 0.15f;

    private float m_Length = 10f;

    public void SetLength(float i_Length)
    {
        m_Length = i_Length;
        m_End?.At(m_Length, 0f);
        m_Middle?.At(m_Offset, 0f).Scaled(m_Length - 2f * m_Offset, 1f, 1f);
        m_Collider?.Points = [new(0f, -WallDepth), new(0f, 0f), new(m_Length, 0f), new(m_Length, -WallDepth)];
    }
}
