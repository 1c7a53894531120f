namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Offers the next of the videos that unlock the vehicle, and counts them.</summary>
public sealed class AdsModule : TVideoModule
{
    internal Label m_Watched = null!;
    internal Image m_Progress = null!;

    protected override bool isCalledFor => m_ItemData.IsOfferedForVideos;

    protected override void updateVisual()
    {
        base.updateVisual();
        m_Watched.Text = m_ItemData.VideosWatchedText;
        m_Progress.FillAmount = Maths.Fraction(0f, m_ItemData.RequiredAdsToWatch, m_ItemData.WatchedAds);
    }
}
