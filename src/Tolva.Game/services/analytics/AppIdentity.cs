/*
 * Asks the identity service once, when the component starts, and writes the outcome to both
 * LoggerUtils and Log.
 */
namespace Tolva.Game.Services;

/// <summary>Asks for the application's id at the start, and logs the answer.</summary>
public sealed class AppIdentity : Component, IStart
{
    public async void OnStart()
    {
        (bool isSuccess, string text) = await OutsideServices.Current.Identity.RequestApplicationId();
        // The text holds the id on success and the reason on failure, so the flag must be read
        // first.
        string message = isSuccess ? $"Application Id : {text}" : $"Something went wrong : {text}";
        if (isSuccess)
        {
            LoggerUtils.LogMessage(message, new Color(0f, 1f, 0f));
            Log.Message(message);
        }
        else
        {
            LoggerUtils.LogError(message);
            Log.Error(message);
        }
    }
}
