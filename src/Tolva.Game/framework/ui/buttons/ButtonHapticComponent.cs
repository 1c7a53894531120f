namespace TolvaSDK;

/// <summary>Plays a haptic pulse when the button is pressed.</summary>
public sealed class ButtonHapticComponent : TButtonComponent
{
    internal HapticPreset m_Haptic = HapticPreset.Selection;

    public override void OnDown() => HapticManager.Instance.Haptic(m_Haptic);
}
