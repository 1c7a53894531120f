namespace Tolva.Game.Levels;

/// <summary>A lift that is moved by its joints alone. It starts from rest whenever it is activated.</summary>
public sealed class PowerPulleySectionObject : TSectionObject, ISetRefs, IActivation
{
    private Body[] m_Bodies = [];
    private RestPoses m_RestPoses = new();

    public void SetRefs()
    {
        m_Bodies = SceneObject.GetAllBelow<Body>();
        m_RestPoses = RestPoses.Of(m_Bodies);
    }

    public void OnActivate()
    {
        m_RestPoses.Restore();
        Array.ForEach(m_Bodies, static body => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f));
    }

    public void OnDeactivate() { }
}
