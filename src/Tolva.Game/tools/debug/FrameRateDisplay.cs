using System.Globalization;

namespace Tolva.Game.Tools;

/// <summary>Writes the frames a second into the label on its object, in green, yellow or red by how smooth that is.</summary>
public sealed class FrameRateDisplay : Component, IUpdate
{
    /// <summary>The seconds over which each figure is averaged.</summary>
    private const float Period = 0.5f;

    /// <summary>Frames a second from which the game looks smooth, and below which it is hard to drive.</summary>
    private const float Smooth = 55f;

    private const float Playable = 30f;

    private float m_Seconds;
    private int m_Frames;

    public void OnUpdate()
    {
        m_Frames++;
        m_Seconds += Clock.UnscaledDeltaTime;
        if (m_Seconds >= Period)
        {
            float rate = m_Frames / m_Seconds;
            Label label = SceneObject.Require<Label>();
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{rate:0} fps");

            // The display stands over the game, so the palette's shades for a dark ground read best.
            label.Color = ColorThemeUtils.GetDarkTheme(rate >= Smooth ? ColorThemeUtils.Type.Green
                : rate >= Playable ? ColorThemeUtils.Type.Yellow : ColorThemeUtils.Type.Red);
            (m_Frames, m_Seconds) = (0, 0f);
        }
    }
}
