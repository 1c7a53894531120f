/*
 * Acts as a social network that is ready at once and only logs.
 */
namespace Tolva.Game.Services;

internal sealed class LoggedSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public string AppId => GameSettings.Instance.Analytics.FacebookID;

    public void Initialize(Action i_WhenReady)
    {
        // Set before the callback, since FacebookModule reads it from inside.
        IsInitialized = true;
        i_WhenReady();
    }

    public void ActivateApp() => Log.Message("Social: the game was opened.");
}
