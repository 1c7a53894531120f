namespace Tolva.Game.Tools;

/// <summary>A button that shows and hides the frame-rate display, where the debug settings allow it.</summary>
public sealed class FPSCounterVisualizer : Component, IUpdate
{
    public BasicButton ToggleButton = null!;
    public SceneObject FPSObject = null!;

    public void OnUpdate()
    {
        bool isAllowed = GameConfig.Instance.Debug.ShowFPSCounter;
        if (isAllowed && !ToggleButton.SceneObject.IsActive)
        {
            // A button forgets its callback whenever it is hidden, so it starts hidden and is bound as it appears.
            ToggleButton.SceneObject.SetActive(true);
            ToggleButton.Setup(toggle);
        }
        else if (!isAllowed)
        {
            ToggleButton.SceneObject.SetActive(false);
            FPSObject.SetActive(false);
        }
    }

    private void toggle() => FPSObject.SetActive(!FPSObject.IsActive);
}
