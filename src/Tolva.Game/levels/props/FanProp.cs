namespace Tolva.Game.Levels;

/// <summary>Blows along its negative x. The vehicle, its antenna and everything else are each pushed by an effector of their own.</summary>
public sealed class FanProp : TProp, IStart
{
    /// <summary>The speed of the visible air stream for each unit of force.</summary>
    private const float StreamSpeed = 40f;

    /// <summary>On a child object that holds only it and <see cref="m_Collider"/>: that object is copied.</summary>
    internal WindField m_DefaultEffector = null!;
    internal BoxCollider m_Collider = null!;
    internal ParticleEmitter m_VFX = null!;
    internal SceneObject m_Art = null!;
    internal float m_Scale = 1f;
    internal float m_AntennaForceScale = 0.25f;

    private float m_Force = 1.6f;
    private float m_Distance = 20f;
    private WindField? m_VehicleEffector;
    private WindField? m_AntennaEffector;

    public float Force { get => m_Force; set => m_Force = value; }

    /// <summary>How many metres the air stream reaches.</summary>
    public float Distance { get => m_Distance; set => m_Distance = value; }

    public void ArtVisibility(bool i_Hide) => m_Art.SetActive(!i_Hide);

    public void OnStart() => setup();

    private static void blow(WindField i_Effector, float i_Force, LayerSet i_Layers) =>
        (i_Effector.Force, i_Effector.Mask) = (i_Force, i_Layers);

    private void setup()
    {
        m_Collider.Size = m_Collider.Size with { X = Distance };
        m_Collider.Offset = m_Collider.Offset with { X = -Distance / 2f };

        SceneObject area = m_DefaultEffector.SceneObject;
        m_VehicleEffector = area.Copy(area.Parent).Require<WindField>();
        m_AntennaEffector = area.Copy(area.Parent).Require<WindField>();
        m_VehicleEffector.SceneObject.SetParent(area);
        m_AntennaEffector.SceneObject.SetParent(area);
        blow(m_DefaultEffector, Force, eLayer.PlayerOnly.ToMask());
        blow(m_VehicleEffector, m_Scale * Force, LayerSet.Of((int)eLayer.PlayerLeft, (int)eLayer.PlayerRight));
        blow(m_AntennaEffector, m_AntennaForceScale * m_Scale * Force, eLayer.AntennaPlayer.ToMask());

        m_VFX.StartSpeed = Force * StreamSpeed;
        m_VFX.StartLifetime = Distance / (Force * StreamSpeed);
        m_VFX.Play();
    }
}
