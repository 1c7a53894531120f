namespace TolvaSDK;

public sealed class GeneralSettingsEditor : TGameSettingsEditor
{
    [Setting] internal Sprite? m_Icon;

    [Setting] internal Sprite? m_SplashImage;

    [Setting] internal Sprite? m_SplashBG;

    [Setting] internal bool m_UpdateSplash = true;

    [Setting] internal string m_BuildIdentifier = "";

    public string GameName = "";
    public string BuildVersion = "";
    [Range(0, 1000000)] public int BuildNumber;
    public string AppStoreID = "";

    // For signing a store build. The passwords ship empty: whoever signs fills them into a copy of the content.
    public string KeyStoreName = "";
    public string KeyStorePass = "";
    public string KeyAliasName = "";
    public string KeyAliasPass = "";
    public bool SignAPK;
    public string KeyStorePath = "";

    [Link] public string PrivacyPolicyUrl = "";
    [Link] public string TermsOfUseUrl = "";

    public string GooglePlayId => m_BuildIdentifier;
}
