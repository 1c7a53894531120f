namespace TolvaSDK;

/// <summary>The keys of the advert and analytics services, and the pacing of adverts.</summary>
public sealed class AnalyticsEditor : TGameSettingsEditor
{
    // The mediation key of each publishing label. Both ship empty.
    public string PLAVETMAXKEY = "";
    public string VESKMAXKEY = "";

    public string AppsFlyerID = "";
    public string AppMetricaID = "";
    public string FacebookID = "";

    [Setting] internal string? m_MaxKey;

    [Setting] internal string m_BannerAdUnitID_Android = "";

    [Setting] internal string m_IntersititialAdUnitID_Android = "";

    [Setting] internal string m_RewardedAdUnitID_Android = "";

    [Setting] internal string m_BannerAdUnitID_IOS = "";

    [Setting] internal string m_IntersititialAdUnitID_IOS = "";

    [Setting] internal string m_RewardedAdUnitID_IOS = "";

    [Range(0, 1000)] public int IntersitialMinLevel = 2;

    // Seconds.
    [Range(0, 3600)] public int IntersitialCoolDown = 30;
    [Range(0, 3600)] public int RewardVideoCoolDown = 30;

    /// <summary>The mediation key in use: the first label's, unless the settings give another.</summary>
    public string MaxKey
    {
        get => m_MaxKey ?? PLAVETMAXKEY;
        set => m_MaxKey = value;
    }

    /// <summary>The choices for <see cref="MaxKey"/>.</summary>
    public (string Label, string Key)[] MAXSDKKeys => [($"PLAVET - {PLAVETMAXKEY}", PLAVETMAXKEY), ($"VESK - {VESKMAXKEY}", VESKMAXKEY)];

    public string BannerAdUnitID => OperatingSystem.IsAndroid() ? m_BannerAdUnitID_Android : m_BannerAdUnitID_IOS;

    public string InterstitialsAdUnitID => OperatingSystem.IsAndroid() ? m_IntersititialAdUnitID_Android : m_IntersititialAdUnitID_IOS;

    public string RewardedAdUnitID => OperatingSystem.IsAndroid() ? m_RewardedAdUnitID_Android : m_RewardedAdUnitID_IOS;

    [EditorAction]
    public void WriteKeyToManifest() => SDKUtils.SaveAndroidManifestData(MaxKey, "android:name='mediation.sdk.key'", "android:value");
}
