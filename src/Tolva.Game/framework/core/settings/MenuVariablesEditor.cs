namespace TolvaSDK;

/// <summary>The timings of screens and buttons, in seconds.</summary>
[Shared]
public abstract class MenuVariablesEditorBase
{
    public bool UseScreenSettings;

    /// <summary>When set, giving up on the revive screen leads straight back to the main menu.</summary>
    public bool OpenLevelFailedScreenAfterReviveScreen;

    [Range(1, 60)] public float TimeToAllowRevive = 10f;
    [Range(0, 2)] public float ScreenFadeInDuration = 0.25f;
    [Range(0, 2)] public float ScreenFadeOutDuration = 0.15f;
    public ButtonScaleComponent.Parameters ButtonScaleParameters = new();
    public ButtonAudioComponent.Parameters ButtonAudioParameters = new();
    [Range(0, 10)] public float TimeToShowNoThanks = 2f;
    [Range(0, 5)] public float ShowNoThanksDuration = 1f;
    public Ease ShowNoThanksEase = Ease.InOutQuad;
}

public sealed class MenuVariablesEditor : MenuVariablesEditorBase;
