namespace Tolva.Engine;

/// <summary>Ties a simulated body to its object's transform, and tells the game's moves of that from the simulation's own.</summary>
internal sealed class PoseLink
{
    /// <summary>Smaller changes, relative to the value, are the rounding of a pose that was read and written back.</summary>
    private const float Rounding = 4e-7f;

    /// <summary>Metres from the origin in each direction. The longest track is a few kilometres.</summary>
    private const float WorldSize = 1e6f;

    private readonly PoseKeeper m_Keeper;
    private readonly Transform m_Transform;
    private PlanarPose m_Previous;
    private PlanarPose m_Current;
    private Pose m_Shown;

    /// <summary>What there is to the object's axes besides the body's angle: mirroring, and turns about x and y.</summary>
    private Matrix4x4 m_Tilt;

    // Parents seldom move, so the ways into their space are kept until they do.
    private Matrix4x4 m_ParentToWorld;
    private Matrix4x4 m_IntoParent;
    private Matrix4x4 m_IntoParentAxes;

    public PoseLink(PoseKeeper i_Keeper, Body i_Body, Sim.Body i_Handle)
    {
        m_Keeper = i_Keeper;
        m_Transform = i_Body.Transform;
        Body = i_Body;
        Handle = i_Handle;
        teleport(readAxes(), i_IsTurned: false);
        m_Shown = m_Transform.WorldPose;
        m_Transform.Moved += onMoved;
    }

    public Body Body { get; }

    public Sim.Body Handle { get; }

    /// <summary>The object's scale in the world; x is negative when it is mirrored.</summary>
    public Vector2 Scale { get; private set; }

    /// <summary>Whether the transform has changed since it was last followed or written.</summary>
    public bool IsMoved { get; private set; }

    public PlanarPose Pose
    {
        get
        {
            FollowTransform();
            return m_Current;
        }
    }

    public void Release()
    {
        m_Transform.Moved -= onMoved;
        IsMoved = false;
    }

    /// <summary>Takes over what the game has changed of the object's pose. The rest stays as simulated.</summary>
    public void FollowTransform()
    {
        if (!IsMoved)
        {
            return;
        }

        IsMoved = false;
        Pose world = m_Transform.WorldPose;
        Vector2 position = world.Position.XY();
        bool isShifted = Vector2.Distance(position, m_Shown.Position.XY()) > Rounding * (10f + position.Length());
        bool isTurned = (world.Rotation - m_Shown.Rotation).Length() > Rounding * 10f || world.Scale != m_Shown.Scale;
        if (isShifted || isTurned)
        {
            m_Shown = world;
            float radians = isTurned ? readAxes().Radians : m_Current.Radians;
            teleport(new PlanarPose(isShifted ? position : m_Current.Position, radians), isTurned);
        }
    }

    /// <summary>Moves both the body and its object. Bodies below are carried along.</summary>
    public void Place(PlanarPose i_Pose)
    {
        teleport(i_Pose, i_IsTurned: i_Pose.Radians != m_Current.Radians);
        Show(1f);
    }

    /// <summary>Whether the body is where a step can take it: finite, and within the world.</summary>
    public bool IsSound
    {
        get
        {
            SimVector position = Handle.Position;
            SimVector velocity = Handle.LinearVelocity;
            return float.IsFinite(Handle.Rotation) && float.IsFinite(Handle.AngularVelocity)
                && float.IsFinite(velocity.X) && float.IsFinite(velocity.Y)
                && MathF.Abs(position.X) < WorldSize && MathF.Abs(position.Y) < WorldSize;
        }
    }

    /// <summary>Takes in the result of a step. False for a body that lies still and is already shown where it lies.</summary>
    public bool Advance()
    {
        var simulated = new PlanarPose(Handle.Position.FromSim(), Handle.Rotation);
        if (simulated == m_Current && simulated == m_Previous)
        {
            return false;
        }

        (m_Previous, m_Current) = (m_Current, simulated);
        return true;
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    public void Show(float i_Fraction)
    {
        PlanarPose pose = i_Fraction < 1f ? PlanarPose.Mix(m_Previous, m_Current, i_Fraction) : m_Current;
        followParent();
        Matrix4x4 axes = m_Tilt * Matrix4x4.CreateRotationZ(pose.Radians) * m_IntoParentAxes;
        Vector3 position = pose.Position.AtDepth(m_Transform.Position.Z);
        m_Transform.LocalPose = new Pose(
            Vector3.Transform(position, m_IntoParent),
            Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes)),
            m_Transform.LocalScale);
        m_Shown = m_Transform.WorldPose;
        IsMoved = false;
    }

    private void followParent()
    {
        Matrix4x4 world = Body.SceneObject.Parent?.Transform.LocalToWorld ?? Matrix4x4.Identity;
        if (world != m_ParentToWorld)
        {
            m_ParentToWorld = world;
            m_IntoParent = Matrix4x4.Invert(world, out Matrix4x4 inverse) ? inverse : default;
            m_IntoParentAxes = Matrix4x4.Transpose(parentAxes());
        }
    }

    private void teleport(PlanarPose i_Pose, bool i_IsTurned)
    {
        m_Previous = m_Current = i_Pose;
        SimVector position = i_Pose.Position.ToSim();
        Handle.SetTransformIgnoreContacts(ref position, i_Pose.Radians);
        Handle.Awake = true;

        // Joints depend on the scale, and on the whole turns that the angle had counted.
        if (i_IsTurned)
        {
            Body.Joints.ForEach(joint => joint.Invalidate());
        }
    }

    private PlanarPose readAxes()
    {
        Matrix4x4 world = m_Transform.LocalToWorld;
        var pose = PlanarPose.Of(world);
        m_Tilt = Matrix4x4.CreateFromQuaternion(m_Transform.LocalRotation) * parentAxes() * Matrix4x4.CreateRotationZ(-pose.Radians);

        // An object seen edge-on is not mirrored, whichever way its rounding falls.
        Vector2 size = Vector2.Abs(m_Transform.WorldPose.Scale.XY());
        bool isMirrored = world.M11 * world.M22 - world.M12 * world.M21 < -0.01f * size.X * size.Y;
        Scale = isMirrored ? size with { X = -size.X } : size;
        return pose;
    }

    /// <summary>Unlike the parent's rotation, its axes show a mirroring, under which a local turn goes the other way.</summary>
    private Matrix4x4 parentAxes()
    {
        Matrix4x4 world = Body.SceneObject.Parent?.Transform.LocalToWorld ?? Matrix4x4.Identity;
        return Matrix4x4.Create(unit(world.X), unit(world.Y), unit(world.Z), Vector4.UnitW);

        static Vector4 unit(Vector4 i_Axis) => new(i_Axis.AsVector3().Normalized(), 0f);
    }

    private void onMoved()
    {
        if (!IsMoved)
        {
            IsMoved = true;
            m_Keeper.NoteMoved(this);
        }
    }
}
