namespace TolvaSDK;

/// <summary>Plays haptic pulses, unless the player has switched them off.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    public bool IsHapicEnabled
    {
        get => Preferences.GetInt("IsHapicEnabled", 1) == 1;
        set => Preferences.SetInt("IsHapicEnabled", value ? 1 : 0);
    }

    public void Haptic(HapticPreset i_Preset)
    {
        if (IsHapicEnabled)
        {
            GameLoop.Current.Options.Haptics.Play(i_Preset);
        }
    }
}
