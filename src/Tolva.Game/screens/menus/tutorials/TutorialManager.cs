using Tolva.Game.Vehicles;
using static TolvaSDK.TolvaExtendedMethods;

namespace Tolva.Game.Screens;

/// <summary>Shows the two tutorials until each has been seen: the controls before a race, and upgrading in the garage.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The seconds that the garage has to appear before its tutorial does.</summary>
    private const float GarageDelay = 0.2f;

    /// <summary>The garage's upgrade button.</summary>
    public UiRect UpgradeButton = null!;

    /// <summary>Whether a player of whom nothing is stored is taught at all.</summary>
    internal bool m_TeachesNewPlayers = true;

    private Tween? m_GarageWait;

    /// <summary>While it is set, the pedals do not drive.</summary>
    public bool IsTiltTutorialActive
    {
        get => PrefsBool.GetBool(nameof(IsTiltTutorialActive), m_TeachesNewPlayers);
        set => PrefsBool.SetBool(nameof(IsTiltTutorialActive), value);
    }

    public bool IsUpgradeTutorialActive
    {
        get => PrefsBool.GetBool(nameof(IsUpgradeTutorialActive), m_TeachesNewPlayers);
        set => PrefsBool.SetBool(nameof(IsUpgradeTutorialActive), value);
    }

    internal static bool CanUpgrade => VehicleShopManager.Instance.PreviewedVehicle?.IsUpgradable() == true;

    public override void OnActivate()
    {
        EventManager.OnRaceStateChanged.Register(onRaceStateChanged);
        VehicleShopManager.OnShopOpen += onShopOpen;
        VehicleShopManager.OnShopClose += stopWaiting;
        PlayButton.OnClicked += stopWaiting;
    }

    public override void OnDeactivate()
    {
        EventManager.OnRaceStateChanged.UnRegister(onRaceStateChanged);
        VehicleShopManager.OnShopOpen -= onShopOpen;
        VehicleShopManager.OnShopClose -= stopWaiting;
        PlayButton.OnClicked -= stopWaiting;
    }

    public void DisableTiltTutorial() => IsTiltTutorialActive = false;

    public void DisableUpgradeButton() => IsUpgradeTutorialActive = false;

    private static void openOnce<T>()
        where T : TMenuScreen
    {
        if (MenuManagerBase.Instance.GetMenuScreen<T>() is not { IsRunning: true })
        {
            MenuManagerBase.Instance.OpenMenuScreen(typeof(T).Name);
        }
    }

    private void onRaceStateChanged(eRaceState i_State)
    {
        if (i_State != eRaceState.Ready && IsTiltTutorialActive)
        {
            openOnce<Screen_Tilt_Tutorial>();
        }
    }

    private void onShopOpen()
    {
        stopWaiting();
        m_GarageWait = Tweens.CallAfter(GarageDelay, offerUpgradeTutorial).Unscaled();
    }

    private void offerUpgradeTutorial()
    {
        if (IsUpgradeTutorialActive && CanUpgrade)
        {
            openOnce<Screen_UpgradeTutorial>();
        }
    }

    private void stopWaiting() => m_GarageWait?.Kill();
}
