namespace Tolva.Engine;

/// <summary>Where a scene object stands, in metres: +x along the track, +y up, +z away from the camera.</summary>
public sealed class Transform
{
    private Pose m_Local = Pose.Identity;
    private Pose m_World;
    private Matrix4x4 m_LocalToWorld;
    private bool m_IsStale = true;

    internal Transform(SceneObject i_SceneObject) => SceneObject = i_SceneObject;

    /// <summary>Raised when the world pose changes for the first time since it was last read. Take note; read it later.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }

    public Pose LocalPose
    {
        get => m_Local;
        set
        {
            if (m_Local != value)
            {
                m_Local = value;
                invalidate();
            }
        }
    }

    public Vector3 LocalPosition
    {
        get => m_Local.Position;
        set => LocalPose = m_Local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => m_Local.Rotation;
        set => LocalPose = m_Local with { Rotation = value };
    }

    public Vector3 LocalScale
    {
        get => m_Local.Scale;
        set => LocalPose = m_Local with { Scale = value };
    }

    /// <summary>Degrees, each read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>Its scale is the product of the scales from the root down, which is exact unless something is skewed.</summary>
    public Pose WorldPose => settled().m_World;

    public Matrix4x4 LocalToWorld => settled().m_LocalToWorld;

    public Vector3 Position
    {
        get => settled().m_World.Position;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => settled().m_World.Rotation;
        set => LocalRotation = parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    private Transform? parent => SceneObject.Parent?.Transform;

    public void Place(Vector3 i_Position, Quaternion i_Rotation)
    {
        Position = i_Position;
        Rotation = i_Rotation;
    }

    public void LookAt(Vector3 i_Target, Vector3 i_Up) => Rotation = Rotations.Facing(i_Target - Position, i_Up);

    public Vector3 ToWorld(Vector3 i_LocalPoint) => Vector3.Transform(i_LocalPoint, LocalToWorld);

    /// <summary>Zero for an object that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 i_WorldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(i_WorldPoint, inverse) : Vector3.Zero;

    internal void Reparented(Pose? i_WorldPoseToKeep)
    {
        invalidate();
        if (i_WorldPoseToKeep is { } pose)
        {
            Place(pose.Position, pose.Rotation);
            Vector3 scale = pose.Scale / (parent?.WorldPose.Scale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
            {
                LocalScale = scale;
            }
        }
    }

    // Everything under a stale transform is stale too, so the walk can stop there.
    private void invalidate()
    {
        if (m_IsStale)
        {
            return;
        }

        m_IsStale = true;
        IReadOnlyList<SceneObject> children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.invalidate();
        }

        Moved?.Invoke();
    }

    private Transform settled()
    {
        if (m_IsStale)
        {
            m_IsStale = false;
            m_World = m_Local;
            m_LocalToWorld = m_Local.ToMatrix();
            if (parent?.settled() is { } above)
            {
                m_LocalToWorld *= above.m_LocalToWorld;
                m_World = new Pose(
                    m_LocalToWorld.Translation, above.m_World.Rotation * m_Local.Rotation, above.m_World.Scale * m_Local.Scale);
            }
        }

        return this;
    }
}
