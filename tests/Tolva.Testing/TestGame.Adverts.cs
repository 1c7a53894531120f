using Tolva.Game.Services;

namespace Tolva.Testing;

public sealed partial class TestGame
{
    private const string VideoClose = "Rewarded Video/Close";

    /// <summary>The source of rewarded videos, which can be made to fail.</summary>
    public HouseFullScreenAds Videos => (HouseFullScreenAds)OutsideServices.Current.Ads.Rewarded;

    public bool IsVideoShowing => this.CanClick(VideoClose);

    /// <summary>Waits until a rewarded video can be asked for.</summary>
    public void AwaitVideo() => Until(() => AdsManager.Instance.IsRewardVideoLoaded);

    /// <summary>Sits through the rewarded video that is showing.</summary>
    public void WatchVideo()
    {
        Assert.True(IsVideoShowing, "No rewarded video is showing.");
        Until(() => !IsVideoShowing);
    }

    /// <summary>Closes the rewarded video that is showing before its end.</summary>
    public void SkipVideo() => this.Click(VideoClose);
}
