namespace TolvaSDK;

/// <summary>Shows a thick button pushed in while it is held: another sprite, and what is written on it a little lower.</summary>
public sealed class ButtonPressComponent : TButtonComponent, IActivation
{
    /// <summary>How far the face sinks in the pressed sprites, in canvas units.</summary>
    private const float Travel = 5f;

    internal Image m_Face = null!;
    internal Sprite m_Pressed = null!;
    internal UiRect m_Content = null!;

    private Sprite? m_Released;

    public void OnActivate() { }

    public void OnDeactivate() => OnUp();

    public override void OnDown()
    {
        if (m_Released is null)
        {
            (m_Released, m_Face.Sprite) = (m_Face.Sprite, m_Pressed);
            m_Content.AnchoredPosition -= Vector2.UnitY * Travel;
        }
    }

    public override void OnUp()
    {
        if (m_Released is not null)
        {
            (m_Face.Sprite, m_Released) = (m_Released, null);
            m_Content.AnchoredPosition += Vector2.UnitY * Travel;
        }
    }
}
