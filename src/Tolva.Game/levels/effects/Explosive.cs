namespace Tolva.Game.Levels;

/// <summary>Throws the bodies under it outward from its centre. They wait, kinematic, until <see cref="explode"/>.</summary>
public sealed class Explosive : Component, ISetRefs
{
    /// <summary>The impulse at the centre, in newton seconds. It falls off in a straight line to nothing at the radius.</summary>
    internal float m_Force;
    internal float m_Radius = 5f;

    private Body[] m_Bodies = [];

    public void SetRefs()
    {
        m_Bodies = SceneObject.GetAllBelow<Body>(i_IncludeInactive: true);
        Array.ForEach(m_Bodies, static body => body.Kind = BodyKind.Kinematic);
    }

    [EditorAction]
    internal void explode()
    {
        foreach (Body body in m_Bodies)
        {
            Vector2 away = (body.Transform.Position - Transform.Position).XY();
            body.Kind = BodyKind.Dynamic;
            // Beyond the radius nothing is pushed, rather than pulled in.
            body.AddImpulse(float.Max(0f, 1f - away.Length() / m_Radius) * m_Force * away.Normalized());
        }
    }
}
