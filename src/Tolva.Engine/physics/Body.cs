using static Tolva.Engine.SimSpace;

namespace Tolva.Engine;

/// <summary>
/// Moves its object under 2D physics, shaped by the colliders at and below it. Moving the object teleports the body; a change
/// of z alone does not disturb it. A body under another body moves on its own. Forces and impulses on a body that is not in
/// the simulation are dropped, while its velocities are kept for when it is.
/// </summary>
[Priority(BeforeEverything)]
public sealed class Body : Component, IActivation
{
    /// <summary>So that any start-up hook finds the bodies of its tree in the simulation.</summary>
    private const int BeforeEverything = -10_000;

    private const float LeastMass = 0.0001f;

    private Vector2 m_Velocity;
    private float m_AngularVelocity;
    private Vector2? m_CenterOfMass;

    /// <summary>Changing it keeps the velocities.</summary>
    public BodyKind Kind { get; set => change(ref field, value); }

    /// <summary>Kilograms, spread evenly over the solid colliders.</summary>
    public float Mass { get; set => change(ref field, MathF.Max(value, LeastMass)); } = 1f;

    /// <summary>Metres from the object's origin, along the body's axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector2 CenterOfMass
    {
        get => m_CenterOfMass ?? caughtUp?.LocalCenter.FromSim() ?? Vector2.Zero;
        set => change(ref m_CenterOfMass, value);
    }

    public float LinearDamping { get; set => change(ref field, value); }

    public float AngularDamping { get; set => change(ref field, value); } = 0.05f;

    public float GravityScale { get; set => change(ref field, value); } = 1f;

    /// <summary>Keeps a fast body from passing through thin colliders. It is costly: for the vehicle, not for props.</summary>
    public bool IsContinuous { get; set => change(ref field, value); }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector2 Velocity
    {
        get => Handle?.LinearVelocity.FromSim() ?? m_Velocity;
        set
        {
            m_Velocity = value;
            Handle?.LinearVelocity = value.ToSim();
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Handle is null ? m_AngularVelocity : ToDegrees(Handle.AngularVelocity);
        set
        {
            m_AngularVelocity = value;
            Handle?.AngularVelocity = ToRadians(value);
        }
    }

    /// <summary>The simulated position, which between steps is a little ahead of the drawn one.</summary>
    public Vector2 Position
    {
        get => pose.Position;
        set => place(pose with { Position = value });
    }

    /// <summary>The simulated angle in degrees. It counts on through whole turns.</summary>
    public float Angle
    {
        get => ToDegrees(pose.Radians);
        set => place(pose with { Radians = ToRadians(value) });
    }

    [field: NotCopied]
    internal PoseLink? Link { get; private set; }

    internal Sim.Body? Handle => Link?.Handle;

    /// <summary>The running colliders that belong to this body, whether or not it is simulated.</summary>
    [field: NotCopied]
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The running joints that have this body at either end.</summary>
    [field: NotCopied]
    internal List<Joint> Joints { get; } = [];

    private PlanarPose pose => Link?.Pose ?? PlanarPose.Of(Transform.LocalToWorld);

    private Sim.Body? caughtUp
    {
        get
        {
            if (Handle is not null)
            {
                Simulation.Current.CatchUp();
            }

            return Handle;
        }
    }

    /// <summary>Newtons at the centre of mass, for the next step.</summary>
    public void AddForce(Vector2 i_Force) => Handle?.ApplyForce(i_Force.ToSim());

    /// <summary>Newton metres, counter-clockwise, for the next step.</summary>
    public void AddTorque(float i_Torque) => Handle?.ApplyTorque(i_Torque);

    /// <summary>Newton seconds at the centre of mass; the velocity changes at once.</summary>
    public void AddImpulse(Vector2 i_Impulse) => Handle?.ApplyLinearImpulse(i_Impulse.ToSim());

    public Vector2 VelocityAt(Vector2 i_WorldPoint) =>
        caughtUp?.GetLinearVelocityFromWorldPoint(i_WorldPoint.ToSim()).FromSim() ?? Velocity;

    void IActivation.OnActivate() => joinOrLeave();

    void IActivation.OnDeactivate() => joinOrLeave();

    /// <summary>The library works out a mass of its own whenever a shape or the kind changes, so ours is put back after each.</summary>
    internal void ApplyMass()
    {
        if (Handle is not { BodyType: Sim.BodyType.Dynamic } handle)
        {
            return;
        }

        handle.ResetMassData();
        float gyrationSquared = handle.Inertia / handle.Mass - handle.LocalCenter.LengthSquared();
        handle.Mass = Mass;
        handle.LocalCenter = m_CenterOfMass?.ToSim() ?? handle.LocalCenter;

        // The library takes the inertia about the origin. A body without a solid shape turns like a ring of one metre.
        handle.Inertia = Mass * ((gyrationSquared > 0f ? gyrationSquared : 1f) + handle.LocalCenter.LengthSquared());
    }

    private void joinOrLeave()
    {
        if (IsRunning)
        {
            if (Link is null)
            {
                join();
            }
        }
        else if (Link is not null)
        {
            leave(Link);
        }
    }

    private void join()
    {
        (Vector2 velocity, float angularVelocity) = (m_Velocity, m_AngularVelocity);
        Link = Simulation.Current.Poses.Add(this);
        applySettings();
        (Velocity, AngularVelocity) = (velocity, angularVelocity);

        // Colliders below may have belonged to another body, or to none, until now.
        Array.ForEach(SceneObject.GetAllBelow<Collider>(), collider => collider.Invalidate());
        Array.ForEach(SceneObject.GetAll<Joint>(), joint => joint.Invalidate());
        Joints.ForEach(joint => joint.Invalidate());
    }

    private void leave(PoseLink i_Link)
    {
        (m_Velocity, m_AngularVelocity) = (Velocity, AngularVelocity);
        Link = null;
        Joints.ForEach(joint => joint.Invalidate());
        Colliders.ForEach(collider => collider.Invalidate());
        Simulation.Current.ScaleGravity(this);
        Simulation.Current.Poses.Remove(i_Link);
    }

    private void applySettings()
    {
        if (Handle is not { } handle)
        {
            return;
        }

        SimVector velocity = handle.LinearVelocity;
        handle.BodyType = Kind == BodyKind.Dynamic ? Sim.BodyType.Dynamic : Sim.BodyType.Kinematic;
        handle.LinearDamping = LinearDamping;
        handle.AngularDamping = AngularDamping;
        handle.IsBullet = IsContinuous;
        handle.IgnoreCCD = !IsContinuous;
        handle.IgnoreGravity = GravityScale != 1f;
        Simulation.Current.ScaleGravity(this);
        ApplyMass();
        handle.LinearVelocity = velocity;
        handle.Awake = true;
    }

    private void place(PlanarPose i_Pose)
    {
        if (Link is null)
        {
            Quaternion turn = Rotations.AboutZ(ToDegrees(i_Pose.Radians - pose.Radians));
            Transform.Place(i_Pose.Position.AtDepth(Transform.Position.Z), turn * Transform.Rotation);
        }
        else
        {
            Link.Place(i_Pose);
        }
    }

    private void change<T>(ref T io_Setting, T i_Value)
    {
        if (!EqualityComparer<T>.Default.Equals(io_Setting, i_Value))
        {
            io_Setting = i_Value;
            applySettings();
        }
    }
}
