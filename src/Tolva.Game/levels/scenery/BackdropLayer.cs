namespace Tolva.Game.Levels;

/// <summary>A part of a <see cref="Backdrop"/> that looks the same every so many metres, and so can jump ahead unnoticed.</summary>
public sealed class BackdropLayer : Component
{
    /// <summary>At 0 it glides along with the camera, as the sky does.</summary>
    internal float m_Period;

    public void StayBehind(float i_X) =>
        Transform.LocalPosition = Transform.LocalPosition with { X = m_Period > 0f ? i_X - Maths.Wrap(i_X, m_Period) : i_X };
}
