namespace Tolva.Game.Levels;

/// <summary>A coin. During the race the vehicle's shell draws it in, and a wheel collects it.</summary>
public sealed class CoinCollectable : TCollectable
{
    internal eCoinType m_Type;

    /// <summary>Carries the coin's size and value. The value has already been added to the player's coins.</summary>
    public static event Action<eCoinType, int>? OnCoinCollected;

    public eCoinType Type => m_Type;

    public int GetCoinValue() => ProjectUtils.GetCoinValue(m_Type);

    protected override void onTriggered(Collider i_Other)
    {
        if (i_Other.HasTag(eTags.TruckCollider))
        {
            collect();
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
