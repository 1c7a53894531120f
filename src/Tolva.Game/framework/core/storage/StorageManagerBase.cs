using static TolvaSDK.TolvaExtendedMethods;

namespace TolvaSDK;

/// <summary>The framework's part of the stored progress. All but <see cref="CurrentLevel"/> is read and written at once.</summary>
[ExecutionOrder(eExecutionOrder.StorageManager)]
public abstract class StorageManagerBase : Singleton<StorageManager>
{
    public int DefaultStartlevel = 1;

    private int m_CurrentLevel;

    /// <summary>Kept in memory only. Each run starts from <see cref="HighScoreLevel"/>, which this pushes up.</summary>
    public virtual int CurrentLevel
    {
        get => m_CurrentLevel;
        set
        {
            if (value != m_CurrentLevel)
            {
                CurrentLevelAttempts = 0;
            }

            m_CurrentLevel = value;
            if (HighScoreLevel < value)
            {
                HighScoreLevel = value;
            }
        }
    }

    public int HighScoreLevel
    {
        get => Preferences.GetInt("HighScoreLevel", DefaultStartlevel);
        set => Preferences.SetInt("HighScoreLevel", value);
    }

    /// <summary>Starts and restarts of any level since the game was installed.</summary>
    public int LevelCount
    {
        get => Preferences.GetInt("LevelCount");
        set => Preferences.SetInt("LevelCount", value);
    }

    public int CurrentLevelAttempts
    {
        get => Preferences.GetInt("CurrentLevelAttempts");
        set => Preferences.SetInt("CurrentLevelAttempts", value);
    }

    public int HighScore
    {
        get => Preferences.GetInt("HighScore");
        set => Preferences.SetInt("HighScore", value);
    }

    public bool HasGDPRConsent
    {
        get => PrefsBool.GetBool("HasGDPRConsent");
        set => PrefsBool.SetBool("HasGDPRConsent", value);
    }

    [EditorAction]
    public void ClearPrefs() => Preferences.DeleteAll();

    [EditorAction]
    public void OpenPersistentPath()
    {
        LoopOptions options = GameLoop.Current.Options;
        options.LinkOpener.Open($"file://{Path.GetFullPath(options.DataFolder)}");
    }
}
