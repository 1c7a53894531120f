namespace Tolva.Engine;

/// <summary>
/// Ties the <see cref="Tolva.Engine.Body"/> on its own object to another body, or to the world. It holds while it is enabled
/// and both bodies are simulated. What it measures when it first holds, it keeps through being switched off and on.
/// </summary>
public abstract class Joint : PhysicsPart
{
    private Vector2? m_ConnectedAnchor;

    [NotCopied] private (Vector2 ConnectedAnchor, float Radians)? m_Rest;

    [NotCopied] private (Body? Own, Body? Connected) m_Ends;

    private protected Joint() { }

    public Body? Body => SceneObject.Get<Body>();

    /// <summary>Null for the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            m_Rest = field == value ? m_Rest : null;
            Change(ref field, value);
        }
    }

    /// <summary>In the space of the joint's own object.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            m_Rest = field == value ? m_Rest : null;
            Adjust(ref field, value);
        }
    }

    /// <summary>
    /// In the space of the connected body's object, or of the world. Left unset, it is the origin for a wheel or a spring,
    /// and for a hinge or a slider the point at which <see cref="Anchor"/> lies when the joint first holds.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => m_ConnectedAnchor ?? m_Rest?.ConnectedAnchor ?? Vector2.Zero;
        set => Adjust(ref m_ConnectedAnchor, value);
    }

    /// <summary>The newtons with which the joint held in the last step.</summary>
    public Vector2 ReactionForce => Handle?.GetReactionForce(1f / Clock.FixedDeltaTime).FromSim() ?? Vector2.Zero;

    [field: NotCopied]
    private protected Sim.Joints.Joint? Handle { get; private set; }

    /// <summary>How far the connected anchor lies from the own one, along a direction of the own body.</summary>
    private protected float SeparationAlong(float i_Degrees)
    {
        if (IsRunning)
        {
            Simulation.Current.CatchUp();
        }

        return Handle is not null && findEnds() is { } ends ? Vector2.Dot(ends.Separation, ends.WorldAxis(i_Degrees).FromSim()) : 0f;
    }

    private protected abstract Sim.Joints.Joint Create(in JointEnds i_Ends);

    /// <summary>Passes the anchors and settings on to <see cref="Handle"/>.</summary>
    private protected abstract void Configure(in JointEnds i_Ends);

    private protected sealed override void Update()
    {
        if (m_Ends != (Body, ConnectedBody))
        {
            Leave();
            m_Ends = (Body, ConnectedBody);
            Body?.Joints.Add(this);
            ConnectedBody?.Joints.Add(this);
        }

        if (findEnds() is not { } ends)
        {
            return;
        }

        if (Handle is null)
        {
            Sim.Joints.Joint handle = Create(ends);
            Simulation.Current.World.Add(handle);
            Handle = handle;
        }

        Configure(ends);
        ends.Own.Awake = ends.Connected.Awake = true;
    }

    private protected sealed override void Leave()
    {
        m_Ends.Own?.Joints.Remove(this);
        m_Ends.Connected?.Joints.Remove(this);
        m_Ends = default;
    }

    private protected sealed override void Discard()
    {
        if (Handle is not null)
        {
            Simulation.Current.World.Remove(Handle);
            Handle = null;
        }
    }

    private JointEnds? findEnds()
    {
        if (Body?.Link is not { } own || ConnectedBody is { Link: null } || ConnectedBody == own.Body)
        {
            return null;
        }

        Sim.Body connected = ConnectedBody?.Handle ?? Simulation.Current.Ground.Anchor;
        Vector2 connectedScale = ConnectedBody?.Link?.Scale ?? Vector2.One;
        SimVector anchor = (Anchor * own.Scale).ToSim();
        m_Rest ??= (
            connected.GetLocalPoint(own.Handle.GetWorldPoint(anchor)).FromSim() / connectedScale,
            own.Handle.Rotation - connected.Rotation);
        return new JointEnds(
            own.Handle, connected, anchor, (ConnectedAnchor * connectedScale).ToSim(), m_Rest.Value.Radians, own.Scale.X < 0f);
    }
}
