namespace TolvaSDK;

/// <summary>What publishing the game takes: its identity, its links, the keys of outside services and the pacing of adverts.</summary>
public sealed class GameSettings : SingletonAsset<GameSettings>
{
    [OwnFile] public GeneralSettingsEditor General = new();

    [OwnFile] public AnalyticsEditor Analytics = new();

    public ScreenShotEditor ScreenShot = new();
}
