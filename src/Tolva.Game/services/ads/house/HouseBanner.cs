namespace Tolva.Game.Services;

/// <summary>A strip with a tip in one line, which changes as often as the banner's options say.</summary>
public sealed class HouseBanner : Component, IBannerAds
{
    internal Image m_Strip = null!;
    internal Image m_Icon = null!;
    internal Label m_Text = null!;

    private BannerOptions? m_Options;

    private HouseAds house => SceneObject.GetAbove<HouseAds>()!;

    public void Create(string i_AdUnit, BannerOptions i_Options)
    {
        m_Options = i_Options;
        m_Strip.Color = i_Options.Background;
        m_Strip.SceneObject.Anchored(i_Options.Position);
    }

    public void Show(string i_AdUnit)
    {
        if (m_Options is not null && !m_Strip.SceneObject.IsActive)
        {
            m_Strip.SceneObject.SetActive(true);
            StartRoutine(showTips(m_Options.RefreshSeconds));
            EventManager.OnRaceStateChanged.Register(onRaceStateChanged);

            // Counted once and not for each tip, which would fill the log.
            var advert = new AdInfo(i_AdUnit, "banner", m_Options.Placement, house.ServiceName);
            CallAfter(0f, () => house.CountImpression(advert));
        }
    }

    public void Hide(string i_AdUnit)
    {
        EventManager.OnRaceStateChanged.UnRegister(onRaceStateChanged);
        StopRoutines();
        m_Strip.SceneObject.SetActive(false);
    }

    public void Destroy(string i_AdUnit)
    {
        Hide(i_AdUnit);
        m_Options = null;
    }

    /// <summary>On the start line and back in the menus, where the tips change, the next one shows at once.</summary>
    private void onRaceStateChanged(eRaceState i_State)
    {
        if (i_State is eRaceState.Ready or eRaceState.Menus && m_Options is not null)
        {
            StopRoutines();
            StartRoutine(showTips(m_Options.RefreshSeconds));
        }
    }

    private IEnumerator<Wait> showTips(float i_Seconds)
    {
        while (true)
        {
            DrivingTip tip = house.NextTip();
            (m_Icon.Sprite, m_Text.Text) = (tip.Icon, tip.Summary);
            yield return Wait.UnscaledSeconds(i_Seconds);
        }
    }
}
