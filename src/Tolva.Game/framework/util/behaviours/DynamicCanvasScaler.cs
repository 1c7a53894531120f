namespace TolvaSDK;

/// <summary>Scales an upright canvas by the width on a narrow phone, by the height on a tablet, and by both in between.</summary>
public sealed class DynamicCanvasScaler : Component, IStart, IUpdate
{
    internal CanvasFit m_CanvasScaler = null!;
    internal float m_MinAspect = 0.4618227f;
    internal float m_MaxAspect = 0.5622189f;
    internal float m_MaxAspectIpad = 0.75f;

    private readonly CanvasScalerResolutionData m_CanvasScalerResolutionData = new();
    private int m_OldWidth;
    private int m_Oldheight;
    private Camera? m_Camera;

    public void OnStart() => m_Camera = Camera.Main;

    public void OnUpdate()
    {
        if ((Display.Width, Display.Height) == (m_OldWidth, m_Oldheight))
        {
            return;
        }

        (m_OldWidth, m_Oldheight) = (Display.Width, Display.Height);
        m_CanvasScalerResolutionData.Init(m_CanvasScaler.ReferenceResolution);
        m_CanvasScaler.ReferenceResolution = m_CanvasScalerResolutionData.DefaultValue;

        float aspect = m_Camera?.Aspect ?? 1f;
        m_CanvasScaler.Match = aspect > m_MaxAspect
            ? 0.5f + 0.5f * Maths.Fraction(m_MaxAspect, m_MaxAspectIpad, aspect)
            : 0.5f * Maths.Fraction(m_MinAspect, m_MaxAspect, aspect);
    }

    /// <summary>The reference resolution that the scaler was made with.</summary>
    public sealed class CanvasScalerResolutionData
    {
        private bool m_WasInit;
        private Vector2 m_DefaultValue;

        public Vector2 DefaultValue => m_DefaultValue;

        public Vector2 DefaultValueInverse => new(m_DefaultValue.Y, m_DefaultValue.X);

        /// <summary>Only the first call counts.</summary>
        public void Init(Vector2 i_Value)
        {
            if (!m_WasInit)
            {
                m_WasInit = true;
                m_DefaultValue = i_Value;
            }
        }
    }
}
