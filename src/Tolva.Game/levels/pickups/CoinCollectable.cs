using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>A coin. During the race the vehicle's shell draws it in, and a wheel collects it.</summary>
public sealed class CoinCollectable : TCollectable
{
    private const float PullSeconds = 0.5f;

    internal eCoinType m_Type;

    [NotCopied] private Tween? m_Tween;

    /// <summary>Carries the coin's size and value. The value has already been added to the player's coins.</summary>
    public static event Action<eCoinType, int>? OnCoinCollected;

    public eCoinType Type => m_Type;

    /// <summary>A coin is pulled only once, to where the vehicle was at that moment.</summary>
    private bool m_IsMoving => m_Tween is not null;

    public int GetCoinValue() => ProjectUtils.GetCoinValue(m_Type);

    public override void OnDeactivate() => m_Tween?.Kill();

    protected override void onTriggered(Collider i_Other)
    {
        if (RaceManager.Instance.State != eRaceState.Racing)
        {
            return;
        }

        if (i_Other.HasTag(eTags.TruckCollider))
        {
            collect();
        }
        else if (!m_IsMoving && ShortcutPlayer.Player is { } player)
        {
            m_Tween = Transform.MoveTo(player.VehicleMotion.RightPhysics.Transform.Position, PullSeconds);
        }
    }

    private void collect()
    {
        int value = GetCoinValue();
        CollectableManager.Instance.AddCollectable(eCollectableType.Coin, value);
        ParticleVFX.PlayAt(m_VFX, Transform.Position);
        OnCoinCollected?.Invoke(m_Type, value);
        SceneObject.SetActive(false);
    }
}
