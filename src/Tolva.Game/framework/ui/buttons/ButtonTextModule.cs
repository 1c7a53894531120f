/*
 * Multiplies the label's remembered text and outline colours by the state's colour, so disabling
 * twice dims no further than once.
 */
namespace TolvaSDK;

/// <summary>Dims a label and its outline while its button is disabled.</summary>
public sealed class ButtonTextModule : TButtonModule
{
    internal Label m_Label = null!;

    private Color m_OriginalColor;
    private Color m_OriginalOutlineColor;

    public override void SetRefs()
    {
        m_Label ??= SceneObject.Require<Label>();
        ResetModule();
    }

    /// <summary>
    /// Needed again after the label is recoloured elsewhere, or the next SetState brings the old
    /// colours back.
    /// </summary>
    public override void ResetModule() => (m_OriginalColor, m_OriginalOutlineColor) = (m_Label.Color, m_Label.OutlineColor);

    public override void SetState(eButtonState i_State)
    {
        m_Label.Color = m_OriginalColor * m_ColorStates.Of(i_State);
        m_Label.OutlineColor = m_OriginalOutlineColor * m_ColorStates.Of(i_State);
    }
}
