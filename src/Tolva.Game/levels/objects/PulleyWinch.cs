namespace Tolva.Game.Levels;

/// <summary>Shows and sounds the work of a power pulley: its sheave, cables and counterweight follow the lift.</summary>
public sealed class PulleyWinch : Component, ILateUpdate
{
    /// <summary>The lift's speeds, in metres a second, at which the winch begins to be heard and is at its loudest.</summary>
    private const float Audible = 0.3f;
    private const float Loudest = 4f;

    internal Body m_Lift = null!;
    internal Transform m_Sheave = null!;
    internal Transform m_Weight = null!;
    internal SoundSource m_Sound = null!;

    /// <summary>Each is modelled a metre long, and hangs from the sheave's rim.</summary>
    internal Transform m_LiftCable = null!;
    internal Transform m_WeightCable = null!;

    /// <summary>Of both cables together.</summary>
    internal float m_CableLength;

    public void OnLateUpdate()
    {
        float paidOut = Transform.Position.Y - m_Lift.Transform.Position.Y;
        float left = m_CableLength - paidOut;
        float radius = m_WeightCable.LocalPosition.X;
        m_LiftCable.LocalScale = Vector3.One with { Y = paidOut };
        m_WeightCable.LocalScale = Vector3.One with { Y = left };
        m_Weight.LocalPosition = new Vector3(radius, -left, 0f);
        m_Sheave.LocalRotation = Rotations.AboutZ(paidOut / radius * Maths.RadiansToDegrees);

        m_Sound.Volume = Maths.Fraction(Audible, Loudest, MathF.Abs(m_Lift.Velocity.Y));
        m_Sound.KeepPlaying(m_Sound.Volume > 0f);
    }
}
