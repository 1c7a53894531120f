namespace Tolva.Game.Services;

/// <summary>A social network that counts how often the game is opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    string AppId { get; }

    void Initialize(Action i_WhenReady);

    void ActivateApp();
}
