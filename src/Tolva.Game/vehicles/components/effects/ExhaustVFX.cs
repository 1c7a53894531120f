namespace Tolva.Game.Vehicles;

/// <summary>A flame at an exhaust outlet, whose size follows the vehicle's upgrade level.</summary>
public sealed class ExhaustVFX : Component, ISetRefs
{
    private ParticleEmitter[] m_Particle = [];
    private Vector2 m_Size = new(1f, 3f);

    public void SetRefs() => m_Particle = SceneObject.GetAllBelow<ParticleEmitter>();

    public void Initialize(Vector2 i_Size)
    {
        m_Size = i_Size;
        updateParticleSize(i_Size);
    }

    [EditorAction]
    internal void onValueChanged() => updateParticleSize(m_Size);

    private void updateParticleSize(Vector2 i_Size) => m_Particle.ForEach2(emitter => emitter.StartSizePerAxis = i_Size.AtDepth(1f));
}
