namespace Tolva.Game.Levels;

/// <summary>Throws the bodies under it outward, for a designer to see how a set of pieces falls apart.</summary>
public sealed class Explosive : Component, ISetRefs
{
    /// <summary>The impulse at the centre. It falls off to nothing at the radius, and pulls inward beyond it.</summary>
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
            body.AddImpulse((1f - away.Length() / m_Radius) * m_Force * away.Normalized());
        }
    }
}
