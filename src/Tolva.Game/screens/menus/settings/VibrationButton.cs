namespace Tolva.Game.Screens;

/// <summary>A switch for the haptics that stands by itself, for a screen without the settings' rows.</summary>
public sealed class VibrationButton : Component, ISetRefs, IActivation
{
    private BasicButton m_VibrationButton = null!;
    private ImageToggle m_VibrationImageToggle = null!;

    public void SetRefs()
    {
        m_VibrationButton = SceneObject.GetBelow<BasicButton>()!;
        m_VibrationImageToggle = SceneObject.GetBelow<ImageToggle>()!;
    }

    public void OnActivate()
    {
        m_VibrationButton.Setup(flip);
        show();
    }

    public void OnDeactivate() { }

    private void flip()
    {
        HapticManager.Instance.IsHapicEnabled = !HapticManager.Instance.IsHapicEnabled;
        show();
    }

    private void show() => m_VibrationImageToggle.Set(HapticManager.Instance.IsHapicEnabled);
}
