using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

/// <summary>Thins a ghost vehicle's model where it lies on the player's, which must stay the plainest thing in the picture.</summary>
public sealed class GhostFade : Component, IStart, ILateUpdate
{
    // The metres from the player at which the ghost is faintest, and at which it shows fully.
    private const float Near = 0.5f;
    private const float Apart = 3f;
    private const float FaintestOpacity = 0.12f;

    private MeshDisplay[] m_Displays = [];

    /// <summary>Only now have the tyres been spawned.</summary>
    public void OnStart() => m_Displays = SceneObject.GetAllBelow<MeshDisplay>();

    public void OnLateUpdate()
    {
        float gap = ShortcutPlayer.Player is { IsDead: false } player
            ? Vector2.Distance(Transform.Position.XY(), player.VehicleMotion.RightPhysics.Transform.Position.XY())
            : Apart;
        Color tint = Color.White.WithAlpha(float.Lerp(FaintestOpacity, 1f, Maths.Fraction(Near, Apart, gap)));
        foreach (MeshDisplay display in m_Displays)
        {
            display.Tint = tint;
        }
    }
}
