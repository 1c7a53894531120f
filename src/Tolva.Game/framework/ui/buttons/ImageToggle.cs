namespace TolvaSDK;

/// <summary>Shows one of two images, as the face of a switch.</summary>
public sealed class ImageToggle : Component
{
    public Image OnImage = null!;
    public Image OffImage = null!;

    private bool m_State;

    public void Set(bool i_State)
    {
        m_State = i_State;
        OffImage.SceneObject.SetActive(!i_State);
        OnImage.SceneObject.SetActive(i_State);
    }

    public void Toggle() => Set(!m_State);
}
