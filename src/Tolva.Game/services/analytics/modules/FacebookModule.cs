/*
 * Initialises the social service on awakening, or reports an opening straight away if it is ready.
 * Later returns from a pause are reported too.
 */
namespace Tolva.Game.Services;

/// <summary>Tells the social network whenever the game is started or comes back.</summary>
public sealed class FacebookModule : TModule
{
    private bool m_IsInitialized;

    private static ISocialService service => OutsideServices.Current.Social;

    public override void OnServiceAwake()
    {
        if (service.IsInitialized)
        {
            service.ActivateApp();
        }
        else
        {
            service.Initialize(onInitialized);
        }
    }

    public override void OnServiceApplicationPause(bool i_IsPaused)
    {
        // The pause event comes for both leaving and returning; only the return, with false,
        // counts as an opening.
        if (m_IsInitialized && !i_IsPaused)
        {
            service.ActivateApp();
        }
    }

    /// <summary>
    /// May run before Initialize returns, as it does with LoggedSocialService.
    /// </summary>
    private void onInitialized()
    {
        service.ActivateApp();
        m_IsInitialized = service.IsInitialized;
        logInitialization("Facebook", new() { ["Initialized"] = m_IsInitialized, ["ID"] = service.AppId });
    }
}
