namespace Tolva.Game.Vehicles;

/// <summary>Remembers what a wheel, runner or body half touched in the last physics step.</summary>
[Priority(AfterTheVehicle)]
public sealed class GroundDetector : Component, IStartUp, IFixedUpdate, ICollisionHooks
{
    /// <summary>The vehicle reads its sensors before they clear themselves.</summary>
    private const int AfterTheVehicle = 1;

    private Vector2 m_Slip;
    private Vector2 m_Contact;
    private Vector2 m_GroundNormal;

    public Body Body { get; private set; } = null!;

    /// <summary>Only a wheel's sensor measures the contact point, the normal and the slip.</summary>
    public bool IsWheel { get; set; }

    public bool IsGrounded { get; set; }

    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>How fast the tyre slides over the ground.</summary>
    public Vector3 Slip => m_Slip.AtDepth();

    public Vector3 Contact => m_Contact.AtDepth(Transform.Position.Z);

    public Vector3 GroundNormal => m_GroundNormal.AtDepth();

    public void OnStartUp() => Body = SceneObject.Require<Body>();

    public void OnFixedUpdate()
    {
        IsGrounded = false;
        m_GroundNormal = m_Slip = RelativeVelocity = Vector2.Zero;
        m_Contact = Body.Position;
    }

    public void OnPhysicsEntered(Collision i_Collision)
    {
        IsGrounded = true;
        RelativeVelocity = i_Collision.RelativeVelocity;
        if (IsWheel)
        {
            m_Contact = i_Collision.Point;
            m_GroundNormal = i_Collision.Normal;
            Vector2 sliding = Body.VelocityAt(m_Contact) - (i_Collision.OtherBody?.VelocityAt(m_Contact) ?? Vector2.Zero);
            m_Slip = sliding - m_GroundNormal * Vector2.Dot(sliding, m_GroundNormal);
        }
    }

    public void OnPhysicsStayed(Collision i_Collision) => OnPhysicsEntered(i_Collision);
}
