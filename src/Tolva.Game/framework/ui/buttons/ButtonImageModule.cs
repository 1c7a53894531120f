/*
 * Works out each state's tint from a remembered base colour, so repeated state changes do not
 * build up.
 */
namespace TolvaSDK;

/// <summary>Greys an image out while its button is disabled.</summary>
public sealed class ButtonImageModule : TButtonModule
{
    internal Image m_Image = null!;

    private Color m_OriginalColor;

    public override void SetRefs()
    {
        m_Image ??= SceneObject.Require<Image>();
        ResetModule();
    }

    /// <summary>
    /// Call it while the image shows its own colour; if taken while disabled, the dimmed colour
    /// becomes the base.
    /// </summary>
    public override void ResetModule() => m_OriginalColor = m_Image.Color;

    public override void SetState(eButtonState i_State)
    {
        m_Image.Color = m_OriginalColor * m_ColorStates.Of(i_State);
        m_Image.Saturation = i_State == eButtonState.Disabled ? 0f : 1f;
    }
}
