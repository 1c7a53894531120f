namespace Tolva.Game.Services;

/// <summary>Runs the steps that ask for consent at the start, and shows their windows again for the settings screen.</summary>
public sealed class UserConsentManager
{
    public const string GdprLocalizationFileName = "UserConsentLocalization";

    private const string LogPrefix = "[Vesk User Consent Manager] ";

    private static readonly PerRun<UserConsentManager> s_Instance = new(() => new UserConsentManager());

    private readonly UserConsentContext _userConsentContext = new(ManagerVersion);
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;

    private UserConsentManager()
    {
        const string SettingsFile = $"settings/{UserConsentSettings.GdprSettingsFileName}.json";
        _userConsentSettings = Content.Exists(SettingsFile)
            ? Content.Load<UserConsentSettings>(SettingsFile)
            : throw new InvalidOperationException($"{LogPrefix}Can't find User Consent Settings under Resources folder!");
        _userConsentLocalization = Content.Load<UserConsentLocalization>($"settings/{GdprLocalizationFileName}.json");
        if (_userConsentSettings.Steps is null)
        {
            throw new InvalidOperationException($"{LogPrefix}Can't find GDPR or CMP step in User Consent Settings! They are necessary!");
        }

        Log($"{ManagerVersion} version initialized!");
        Log($"Ruleset id: {_userConsentSettings.CmpRulesetId}");
    }

    public static Version ManagerVersion { get; } = new(5, 6, 1);

    /// <exception cref="InvalidOperationException">There are no consent settings, or they have no list of steps.</exception>
    public static UserConsentManager Instance => s_Instance.Value;

    /// <summary>Whether the system has an app-tracking dialog of its own, which only iOS does.</summary>
    public static bool IsIosAttVersion => false;

    public bool GdprConsent => _userConsentContext.GdprConsent;

    public bool CmpIsReadyButNotShown =>
        _userConsentContext is { HasCmpServices: true, CmpInitializationError: false, CmpEverShown: false };

    public static void Log(string message) => Engine.Log.Message(LogPrefix + message);

    public static void LogWarning(string message) => Engine.Log.Warning(LogPrefix + message);

    public static void LogError(string message) => Engine.Log.Error(LogPrefix + message);

    /// <summary>Returns at once. An exception in a step is logged by the loop, and the callback then never comes.</summary>
    public async void StartFlow(Action onFlowFinished)
    {
        await run(_userConsentSettings.InitParvelStep);
        foreach (BaseStep step in _userConsentSettings.Steps!)
        {
            if (step.IsStepReadyToDo(_userConsentContext))
            {
                await run(step);
            }
            else
            {
                Log($"{step.GetType().FullName} is skipped!");
            }
        }

        Log("Parvel flow finished!");
        onFlowFinished();
    }

    /// <summary>Shows the consent window until the player accepts.</summary>
    /// <param name="fromSettings">Whether it is only shown to be read again, and nothing is to be stored.</param>
    /// <param name="languageCode">The language from now on, in place of the system's.</param>
    public async Task ShowGdprPopupUI(bool fromSettings, string? languageCode = null)
    {
        if (!string.IsNullOrEmpty(languageCode))
        {
            _userConsentLocalization.SetLanguage(languageCode);
        }

        var accepted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        SceneObject window = _userConsentSettings.PopupTemplate.Create();
        window.Require<GDPRWindowController>().Initialize(_userConsentSettings, _userConsentLocalization, () =>
        {
            if (accepted.TrySetResult() && !fromSettings)
            {
                _userConsentContext.GdprConsent = true;
                Log("GDPR consent received!");
            }

            window.Destroy();
        });
        if (!fromSettings)
        {
            Log("GDPR window is shown! Wait for confirmation");
        }

        await accepted.Task;
    }

    /// <summary>Whether the player has answered the consent platform's dialog, and so may want to change the answer.</summary>
    public bool NeedShowCmpButton() => _userConsentContext is { HasCmpServices: true, CmpEverShown: true };

    public Task ShowCmpFromSettings() => run(_userConsentSettings.SettingsCmpStep);

    public Task TryShowCmpIfNeverShown()
    {
        string finding = CmpIsReadyButNotShown ? "it wasn't shown and ready!" : "it was shown or not ready, or not necessary!";
        Log($"Showing CMP if it wasn't ever shown before called. Seems like {finding}");
        return CmpIsReadyButNotShown ? ShowCmpFromSettings() : Task.CompletedTask;
    }

    /// <summary>Forgets both answers, so that the next start asks again.</summary>
    public void RemoveConsent()
    {
        _userConsentContext.GdprConsent = false;
        OutsideServices.Current.ConsentPlatform.ForgetConsent();
    }

    public void CheckATTStatus(Action<ATTManagerAuthorizationStatus> callback) => callback(ATTManagerAuthorizationStatus.Authorised);

    public Task ShowAtt() => run(_userConsentSettings.PrewarmedAttParvelStep);

    private Task run(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);
}
