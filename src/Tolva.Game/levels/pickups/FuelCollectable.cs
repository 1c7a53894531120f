using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>A can that fills the player's tank when a wheel touches it.</summary>
public sealed class FuelCollectable : TCollectable
{
    protected override void onTriggered(Collider i_Other)
    {
        if (i_Other.HasTag(eTags.TruckCollider))
        {
            ParticleVFX.PlayAt(m_VFX, Transform.Position);
            ShortcutPlayer.Player?.Refuel();
            SceneObject.SetActive(false);
        }
    }
}
