namespace Tolva.Game.Levels;

/// <summary>Spins and bobs a pickup's model. Its phase comes from its place, so that a wave runs along a row of coins.</summary>
public sealed class PickupSpinner : Component, IUpdate
{
    private const float DegreesPerMetre = 9f;
    private const float Bob = 0.07f;

    /// <summary>How much it hurries through being edge on, when it is hard to see.</summary>
    private const float Hurry = 22f;

    /// <summary>Farther than this from the camera along the track, it is out of sight and rests.</summary>
    private const float Sight = 50f;

    /// <summary>In degrees a second.</summary>
    internal float m_Speed;

    public void OnUpdate()
    {
        float x = Transform.Position.X;
        if (Camera.Main is { } camera && MathF.Abs(x - camera.Transform.Position.X) < Sight)
        {
            float phase = m_Speed * Clock.Time - DegreesPerMetre * x;
            Transform.LocalRotation = Rotations.FromEuler(0f, phase - Hurry * Maths.Direction(2f * phase).Y, 0f);
            Transform.LocalPosition = Vector3.UnitY * (Bob * Maths.Direction(phase).Y);
        }
    }
}
