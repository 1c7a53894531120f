namespace Tolva.Game.Services;

/// <summary>Knows where consent has to be collected, asks for it in a dialog of its own, and remembers the answer.</summary>
public interface IConsentPlatform
{
    /// <summary>When an answer has been passed on to the services that it concerns.</summary>
    event Action<IReadOnlyList<ServiceConsent>>? ConsentMediated;

    bool IsInitialized { get; }

    void Configure(ConsentPlatformOptions i_Options);

    /// <summary>One of the two callbacks follows on a later frame, or neither.</summary>
    void Initialize(Action<ConsentStatus> i_WhenReady, Action<string> i_WhenFailed);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> i_WhenAnswered);

    void ForgetConsent();
}
