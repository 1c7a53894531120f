/*
 * Turns two triggers, a single delay after initialisation and every change of network status, into
 * calls on MAXBanner, which does the showing and hiding. The flag m_IsWanted joins them: a network
 * change does nothing until the delayed start has set it.
 */
namespace Tolva.Game.Services;

/// <summary>Creates the banner and asks for it shortly after the start, and again whenever the network comes back.</summary>
public sealed class BannerHandler : TMaxHandler
{
    internal MAXBanner m_Banner = null!;
    internal bool m_AutoShowBanner = true;
    internal float m_BannerDelayStart = 1f;

    private bool m_IsWanted;

    public bool IsBannerVisible => m_Banner.IsBannerVisible;

    public override void SetRefs() => m_Banner ??= SceneObject.Require<MAXBanner>();

    public override void Initialize()
    {
        // Creates the banner before the delay begins, so that there is one to show when
        // delayedStart runs.
        m_Banner.Initialize();
        CallAfter(m_BannerDelayStart, delayedStart);
        base.Initialize();
    }

    public override void EnableHandler() => NetworkManager.OnNetworkStatusChanged += onNetworkStatusChanged;

    public override void DisableHandler() => NetworkManager.OnNetworkStatusChanged -= onNetworkStatusChanged;

    public void ShowBanner() => m_Banner.ShowBanner();

    public void HideBanner() => m_Banner.HideBanner();

    private void delayedStart()
    {
        if (m_AutoShowBanner)
        {
            // Set before the call, whatever its outcome: if the device is offline now, the next
            // network change still tries again.
            m_IsWanted = true;
            ShowBanner();
        }
    }

    // Showing hides it while offline.
    private void onNetworkStatusChanged(bool i_IsConnected)
    {
        if (m_IsWanted)
        {
            ShowBanner();
        }
    }
}
