/*
 * Keeps a yes or no about play statistics in the preferences and gets it from a dialog with two
 * buttons. Initialize reports whether the question is still open, and both buttons set up in
 * ShowFirstLayer end in answer, which stores the choice, hides the dialog and calls back. No field
 * holds the choice: IsRefused and consents read the preference each time.
 */
namespace Tolva.Game.Services;

/// <summary>Asks whether play statistics may be kept, if <see cref="ConsentPlatformSettings"/> tell it to. It locates nobody.</summary>
public sealed class LocalConsentPlatform : Component, IConsentPlatform
{
    private const string AnswerKey = "StatisticsConsent";

    internal SceneObject m_Dialog = null!;
    internal BasicButton m_Allow = null!;
    internal BasicButton m_Refuse = null!;

    private bool m_MediatesConsent;

    public event Action<IReadOnlyList<ServiceConsent>>? ConsentMediated;

    /// <summary>Whether the player was asked and said no. The <see cref="AnalyticsFile"/> heeds it.</summary>
    public static bool IsRefused => !TolvaExtendedMethods.PrefsBool.GetBool(AnswerKey, i_Default: true);

    public bool IsInitialized { get; private set; }

    private ServiceConsent[] consents =>
        [new("Play statistics", "statistics", TolvaExtendedMethods.PrefsBool.GetBool(AnswerKey), m_MediatesConsent)];

    public void Configure(ConsentPlatformOptions i_Options) => m_MediatesConsent = i_Options.MediatesConsent;

    public void Initialize(Action<ConsentStatus> i_WhenReady, Action<string> i_WhenFailed) => CallAfter(0f, () =>
    {
        bool asks = ConsentPlatformSettings.Instance.Asks && !GameLoop.Current.Options.IsUnattended;
        IsInitialized = true;
        // A stored answer, yes or no, closes the question: with asks true and the key present, the
        // first two values are false and true. With asks false the list is empty.
        i_WhenReady(new ConsentStatus(asks && !Preferences.Has(AnswerKey), asks, asks ? consents : [], "unknown", "unknown"));
    });

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> i_WhenAnswered)
    {
        m_Dialog.SetActive(true);
        m_Allow.Setup(() => answer(true, i_WhenAnswered));
        m_Refuse.Setup(() => answer(false, i_WhenAnswered));
    }

    /// <summary>
    /// Without the key IsRefused is false again, and a later Initialize can report the question as
    /// open.
    /// </summary>
    public void ForgetConsent() => Preferences.Delete(AnswerKey);

    private void answer(bool i_IsGiven, Action<IReadOnlyList<ServiceConsent>> i_WhenAnswered)
    {
        // Stored first, because consents reads the preference back for both the event and the
        // callback.
        TolvaExtendedMethods.PrefsBool.SetBool(AnswerKey, i_IsGiven);
        m_Dialog.SetActive(false);
        if (m_MediatesConsent)
        {
            ConsentMediated?.Invoke(consents);
        }

        i_WhenAnswered(consents);
    }
}
