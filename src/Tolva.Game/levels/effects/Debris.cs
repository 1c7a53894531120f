namespace Tolva.Game.Levels;

/// <summary>The pieces of a breakable thing: the bodies under this object, which wait still until they are thrown.</summary>
public sealed class Debris : Component, ISetRefs, IStartUp
{
    private DebrisData[] m_Debris = [];

    public void SetRefs()
    {
        m_Debris = [.. SceneObject.GetAllBelow<Body>(i_IncludeInactive: true).Select(body => new DebrisData { Body = body })];
        Array.ForEach(m_Debris, static piece => piece.Save());
    }

    public void OnStartUp() => Load();

    /// <summary>Puts every piece back where it was made, at rest.</summary>
    public void Load() => Array.ForEach(m_Debris, static piece => piece.Load());

    /// <summary>Throws all pieces with one velocity, and one spin in degrees a second.</summary>
    public void Explode(Vector2 i_Velocity, float i_AngularVelocity)
    {
        foreach (DebrisData piece in m_Debris)
        {
            piece.EnableDebris();
            (piece.Body.Velocity, piece.Body.AngularVelocity) = (i_Velocity, i_AngularVelocity);
        }
    }

    public sealed class DebrisData
    {
        private Pose m_Pose;

        public required Body Body { get; init; }

        public void Save() => m_Pose = Body.Transform.LocalPose;

        public void Load()
        {
            (Body.Kind, Body.Velocity, Body.AngularVelocity) = (BodyKind.Kinematic, Vector2.Zero, 0f);
            Body.Transform.LocalPose = m_Pose;
        }

        public void EnableDebris() => Body.Kind = BodyKind.Dynamic;
    }
}
