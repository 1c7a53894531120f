namespace Tolva.Game.Vehicles;

/// <summary>Spawns a template as its child, at a set pose. A vehicle's model has one for each tyre.</summary>
public sealed class MeshVisualizer : Component, IStartUp
{
    internal bool m_SpawnOnStart;

    private SceneObject? m_ActiveObject;

    public Template? Template { get; set; }

    /// <summary>The template's mesh, for previews.</summary>
    public Mesh? Mesh { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public void OnStartUp()
    {
        if (m_SpawnOnStart)
        {
            Spawn();
        }
    }

    /// <summary>Replaces what was spawned before.</summary>
    [EditorAction]
    public void Spawn()
    {
        m_ActiveObject?.DestroyNow();
        m_ActiveObject = Template?.Create(SceneObject);
        m_ActiveObject?.Transform.LocalPose = new Pose(Position, Rotations.FromEuler(Rotation), Scale);
    }

    [EditorAction]
    internal void getMesh() => Mesh = Template?.Root.GetBelow<MeshDisplay>()?.Mesh ?? Mesh;
}
