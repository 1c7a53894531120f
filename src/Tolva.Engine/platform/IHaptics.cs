namespace Tolva.Engine;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>The device's vibration. Reach it through <see cref="LoopOptions.Haptics"/>.</summary>
public interface IHaptics
{
    void Play(HapticPreset i_Preset);
}

/// <summary>For a device that cannot vibrate. Every tap of a pedal comes here, so only a debug build logs it.</summary>
internal sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset i_Preset)
    {
        if (GameLoop.Current.Options.IsDebugBuild)
        {
            Log.Message($"Haptic: {i_Preset}");
        }
    }
}
