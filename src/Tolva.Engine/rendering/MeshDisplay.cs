namespace Tolva.Engine;

/// <summary>Shows a mesh at its object's pose, for as long as it is enabled and the object is active.</summary>
public sealed class MeshDisplay : Component, IActivation
{
    private Mesh? m_Mesh;

    [NotCopied] private Action? m_OnMoved;

    public MeshDisplay() { }

    public MeshDisplay(Mesh? i_Mesh, Material? i_Material = null)
    {
        m_Mesh = i_Mesh;
        Material = i_Material ?? Material.Lit;
    }

    public Mesh? Mesh
    {
        get => m_Mesh;
        set
        {
            m_Mesh = value;
            if (IsRunning)
            {
                refile();
            }
        }
    }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the material's colour for this display alone. With an alpha below 1 it is translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it is drawn into the shadow map, where there is one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Whether the mesh is an opaque level rectangle that fills its box in the world, such as land that stretches to the horizon.
    /// The sky is then not painted where the floor covers whole rows of a picture.
    /// </summary>
    public bool IsFloor { get; set; }

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (m_Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    void IActivation.OnActivate()
    {
        Transform.Moved += m_OnMoved ??= refile;
        refile();
    }

    void IActivation.OnDeactivate()
    {
        Transform.Moved -= m_OnMoved;
        Stage.Current.Displays.Remove(this);
    }

    private void refile() => Stage.Current.Displays.Refile(this);
}
