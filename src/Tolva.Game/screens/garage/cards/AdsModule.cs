using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>Counts on a card the videos watched for the vehicle, and tells whether another is ready.</summary>
public sealed class AdsModule : TShopItemModule
{
    internal RVButton m_RVButton = null!;
    internal Label m_Watched = null!;

    protected override bool isCalledFor => m_ItemData.IsOfferedForVideos;

    protected override void updateVisual()
    {
        m_RVButton.Setup(eRewardVideoPlacements.get_car_rv, null, null, null);
        m_Watched.Text = m_ItemData.VideosWatchedText;
    }

    protected override void deactivate()
    {
        m_RVButton.ResetButton();
        base.deactivate();
    }
}
