namespace Tolva.Engine;

/// <summary>
/// A shape in its object's x and y that follows the object's pose and scale, mirrored ones too. It belongs to the nearest
/// <see cref="Body"/> at or above it, and without one it is static.
/// </summary>
public abstract class Collider : PhysicsPart
{
    [NotCopied] private readonly List<Sim.Fixture> m_Fixtures = [];

    /// <summary>From the collider's space to its body's, or to the world, as it was when the shapes were made.</summary>
    [NotCopied] private Matrix3x2? m_Placement;

    private protected Collider() { }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>A trigger stops nothing and weighs nothing; it reports to <see cref="ITriggerHooks"/>.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Surface? Material { get; set => Change(ref field, value); }

    public Body? AttachedBody => SceneObject.GetAbove<Body>();

    /// <summary>The body that the shapes were last made for.</summary>
    [field: NotCopied]
    internal Body? Owner { get; private set; }

    internal Vector2 WorldCenter => Transform.ToWorld(Offset.AtDepth()).XY();

    /// <summary>The nearest point of the shape: the given point itself when it is inside, or the collider is not simulated.</summary>
    public Vector2 ClosestPoint(Vector2 i_WorldPoint)
    {
        Simulation.Current.CatchUp();
        (Vector2 closest, float least) = (i_WorldPoint, float.MaxValue);
        foreach (Sim.Fixture fixture in m_Fixtures)
        {
            Vector2 point = ShapeDistance.ClosestPoint(fixture, i_WorldPoint);
            if (Vector2.DistanceSquared(point, i_WorldPoint) is var distance && distance < least)
            {
                (closest, least) = (point, distance);
            }
        }

        return closest;
    }

    private protected abstract void AddShapes(ShapeBuilder i_Shapes);

    private protected sealed override void Join()
    {
        Transform.Moved += RequestUpdate;
        SceneObject.LayerChanged += Invalidate;
    }

    private protected sealed override void Leave()
    {
        Transform.Moved -= RequestUpdate;
        SceneObject.LayerChanged -= Invalidate;
        Owner?.Colliders.Remove(this);
    }

    private protected sealed override void Update()
    {
        Body? body = AttachedBody;
        Matrix3x2 placement = placementOn(body);
        if (body == Owner && placement == m_Placement)
        {
            return;
        }

        Discard();
        Owner?.Colliders.Remove(this);
        body?.Colliders.Add(this);
        (Owner, m_Placement) = (body, placement);
        if (body is not { Handle: null })
        {
            AddShapes(new ShapeBuilder(this, placement, m_Fixtures));
            body?.ApplyMass();
            body?.Handle?.Awake = true;
        }
    }

    private protected sealed override void Discard()
    {
        m_Placement = null;
        if (m_Fixtures.Count > 0)
        {
            m_Fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
            m_Fixtures.Clear();
            Owner?.ApplyMass();
        }
    }

    // On a body this is put together from local poses, so that the body's own motion does not change it by a bit.
    private Matrix3x2 placementOn(Body? i_Body)
    {
        // The transform reports its next move only once it has been read.
        Matrix4x4 matrix = Transform.LocalToWorld;
        if (i_Body?.Link is { } link)
        {
            matrix = Matrix4x4.Identity;
            for (SceneObject node = SceneObject; node != i_Body.SceneObject; node = node.Parent!)
            {
                matrix *= node.Transform.LocalPose.ToMatrix();
            }

            matrix *= Matrix4x4.CreateScale(link.Scale.AtDepth(1f));
        }

        return Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }
}
