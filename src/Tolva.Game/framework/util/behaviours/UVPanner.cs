namespace TolvaSDK;

/// <summary>Scrolls a texture by shifting the coordinates in its own copy of a mesh.</summary>
public sealed class UVPanner : Component, IStart, IUpdate, IDispose
{
    public float AnimationSpeed;
    public Vector2 UVPanDirection;
    public Vector2 UVScale = Vector2.One;
    public MeshDisplay MeshFilter = null!;

    [NotCopied] private Mesh? m_Mesh;
    private Vector2[] m_UVs = [];

    public void OnStart()
    {
        MeshFilter.Mesh = m_Mesh = MeshFilter.Mesh?.Copy();
        m_UVs = [.. (m_Mesh?.Uvs ?? []).Select(uv => uv * UVScale)];
        m_Mesh?.Uvs = m_UVs;
    }

    public void OnUpdate()
    {
        Vector2 shift = UVPanDirection * AnimationSpeed * Clock.DeltaTime;
        foreach (ref Vector2 uv in m_UVs.AsSpan())
        {
            uv += shift;
        }

        // The assignment is what tells the mesh that it has changed.
        m_Mesh?.Uvs = m_UVs;
    }

    public void OnDispose() => m_Mesh?.Destroy();
}
