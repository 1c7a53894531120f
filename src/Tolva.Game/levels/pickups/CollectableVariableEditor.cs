namespace Tolva.Game.Levels;

/// <summary>What each size of coin is worth.</summary>
public sealed class CollectableVariableEditor
{
    [Setting, Count(1, 16)] internal CoinData[] m_CoinData = [];

    /// <summary>0 for a size that is not listed.</summary>
    public int GetCoinValue(eCoinType i_Type) => Array.Find(m_CoinData, entry => entry.Type == i_Type)?.Value ?? 0;

    public sealed class CoinData
    {
        public eCoinType Type;
        [Range(1, 1000)] public int Value;
    }
}
