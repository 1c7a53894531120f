/*
 * Holds the levels at which the rate-us prompt may open and the one kind of event that may open
 * it; RateUsManager checks both.
 */
namespace Tolva.Game.Services;

/// <summary>When the rate-us prompt may open.</summary>
public sealed class RateUsData
{
    internal List<int> m_RateUsLevels = [3, 8, 15, 25];
    internal eRateUsDeliverType m_DeliveryType = eRateUsDeliverType.LevelComplete;

    public enum eRateUsDeliverType
    {
        LevelComplete,
        LevelLoad,
    }

    public eRateUsDeliverType DeliverType => m_DeliveryType;

    public bool ContainsLevel(int i_Level) => m_RateUsLevels.Contains(i_Level);
}
