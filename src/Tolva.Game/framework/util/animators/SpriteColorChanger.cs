/*
 * Tweens a share from 0 to 1 and writes the gradient's colour at that share to the target.
 * CreateTween and showColorAt both prefer m_SpriteRenderer to m_Image, and must agree on that.
 */
namespace TolvaSDK;

/// <summary>Runs the tint of a shape in the world, or else the colour of an image, along a gradient.</summary>
public sealed class SpriteColorChanger : AnimatorBase
{
    internal MeshDisplay? m_SpriteRenderer;
    internal Image? m_Image;
    internal Gradient m_Gradient = new((0f, Color.White));

    [EditorAction]
    public void SetReferences()
    {
        m_SpriteRenderer = SceneObject.Get<MeshDisplay>();
        m_Image = SceneObject.Get<Image>();
    }

    public override void ResetValues()
    {
        // The base completes a running tween, which jumps to the end colour, so the start colour
        // has to be written afterwards.
        base.ResetValues();
        showColorAt(0f);
    }

    protected override Tween? CreateTween()
    {
        ResetValues();
        if ((m_SpriteRenderer as Component ?? m_Image) is not { } target)
        {
            Log.Error("ColorChanger does not have valid target for changing color.", SceneObject);
            // With null, StartAnimation leaves IsPlaying false.
            return null;
        }

        return Tweens.Between(0f, 1f, Duration, showColorAt).BoundTo(target).During(UpdateType).Unscaled(UpdateFrameIndependant);
    }

    private void showColorAt(float i_Time)
    {
        if (m_SpriteRenderer is not null)
        {
            m_SpriteRenderer.Tint = m_Gradient.Evaluate(i_Time);
        }
        else
        {
            m_Image?.Color = m_Gradient.Evaluate(i_Time);
        }
    }
}
