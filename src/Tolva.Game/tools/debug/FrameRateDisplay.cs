using System.Globalization;

namespace Tolva.Game.Tools;

/// <summary>Writes the frames a second into the label on its object.</summary>
public sealed class FrameRateDisplay : Component, IUpdate
{
    /// <summary>The seconds over which each figure is averaged.</summary>
    private const float Period = 0.5f;

    private float m_Seconds;
    private int m_Frames;

    public void OnUpdate()
    {
        m_Frames++;
        m_Seconds += Clock.UnscaledDeltaTime;
        if (m_Seconds >= Period)
        {
            SceneObject.Require<Label>().Text = string.Create(CultureInfo.InvariantCulture, $"{m_Frames / m_Seconds:0} fps");
            (m_Frames, m_Seconds) = (0, 0f);
        }
    }
}
