using static TolvaSDK.TolvaExtendedMethods;

namespace TolvaSDK;

/// <summary>Plays haptic pulses, unless the player has switched them off.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    public bool IsHapicEnabled
    {
        get => PrefsBool.GetBool("IsHapicEnabled", i_Default: true);
        set => PrefsBool.SetBool("IsHapicEnabled", value);
    }

    public void Haptic(HapticPreset preset)
    {
        if (IsHapicEnabled)
        {
            GameLoop.Current.Options.Haptics.Play(preset);
        }
    }
}
