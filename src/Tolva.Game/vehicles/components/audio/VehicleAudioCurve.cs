/*
 * Turns curve time into the Volume and Pitch that callers read, and both change only in OnUpdate.
 * The play methods and CrossFade just swap the curve states, so a new curve is first heard at the
 * next update. m_Main is the current curve, and m_CrossFade is the outgoing one, which keeps
 * running until the ratio reaches 1.
 */
namespace Tolva.Game.Vehicles;

/// <summary>Plays one <see cref="AudioCurve"/> at a time, and cross-fades from one to the next. Without a curve it gives 0.</summary>
public sealed class VehicleAudioCurve
{
    private const float SearchStepSeconds = 0.05f;

    /// <summary>
    /// Starts with an empty curve rather than null, so that a CrossFade before any Play has
    /// something to fade from.
    /// </summary>
    private CurveState? m_Main = new(new AudioCurve());
    private CurveState? m_CrossFade;
    private float m_CrossFadeRatio = 1f;
    private float m_CrossFadeSpeed = 1f;

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public AudioCurve? MainCurve => m_Main?.AudioCurve;

    public float CurveTime => m_Main?.CurveTime ?? 0f;

    public bool IsFinished => m_Main?.IsFinished() ?? true;

    public void OnUpdate()
    {
        if (m_Main is null)
        {
            Volume = Pitch = 0f;
            return;
        }

        m_Main.OnUpdate();
        (Volume, Pitch) = (m_Main.GetVolume(), m_Main.GetPitch());
        if (m_CrossFade is not { } fading)
        {
            return;
        }

        fading.OnUpdate();
        // With a CrossFadeTime of 0.5 the speed is 2, so an update of 0.1 seconds adds 0.2 to the
        // ratio.
        m_CrossFadeRatio += Clock.DeltaTime * m_CrossFadeSpeed;
        // The local keeps the outgoing curve for this last mix, even when the field is cleared
        // here.
        m_CrossFade = m_CrossFadeRatio < 1f ? fading : null;
        Volume = Maths.Mix(fading.GetVolume(), Volume, m_CrossFadeRatio);
        Pitch = Maths.Mix(fading.GetPitch(), Pitch, m_CrossFadeRatio);
    }

    /// <summary>Does nothing while there is no curve to fade from.</summary>
    public void CrossFade(AudioCurve? i_Curve)
    {
        if (m_Main is not null)
        {
            // A missing curve counts as an empty one, so that the next curve finds something to fade from.
            AudioCurve next = i_Curve ?? new AudioCurve();
            // A fade time of 0 switches at once: the speed below becomes infinite, but it is not
            // read while m_CrossFade is null.
            m_CrossFade = next.CrossFadeTime > 0f ? m_Main : null;
            (m_CrossFadeRatio, m_CrossFadeSpeed) = (0f, 1f / next.CrossFadeTime);
            m_Main = new CurveState(next);
        }
    }

    public void Play(AudioCurve? i_Curve)
    {
        m_CrossFade = i_Curve is null ? m_CrossFade : null;
        start(i_Curve, static _ => 0f);
    }

    public void PlayFromRandomPoint(AudioCurve? i_Curve) => start(i_Curve, static curve => Chance.Between(0f, curve.GetTotalCurveLength()));

    /// <summary>Starts a curve where it is most nearly as loud as the one now playing.</summary>
    public void PlayFromClosestVolume(AudioCurve? i_Curve) => start(i_Curve, curve => timeClosestTo(curve, m_Main?.GetVolume() ?? 0f));

    /// <summary>
    /// Samples the curve every 0.05 seconds from 0; a length of 0.12 gives 0, 0.05 and 0.1. At
    /// least one sample is needed, as MinBy throws on an empty sequence of floats. The earliest
    /// wins a tie.
    /// </summary>
    private static float timeClosestTo(AudioCurve i_Curve, float i_Volume) => Enumerable
        .Range(0, Math.Max((int)MathF.Ceiling(i_Curve.Length / SearchStepSeconds), 1))
        .Select(step => step * SearchStepSeconds)
        .MinBy(time => MathF.Abs(i_Curve.GetVolume(time) - i_Volume));

    private void start(AudioCurve? i_Curve, Func<AudioCurve, float> i_StartTime)
    {
        if (i_Curve is null)
        {
            clearMain();
        }
        else
        {
            // The start time is worked out before the assignment, so PlayFromClosestVolume still
            // reads the outgoing curve's volume.
            m_Main = new CurveState(i_Curve, i_StartTime(i_Curve));
        }
    }

    private void clearMain() => m_Main = null;

    private sealed class CurveState(AudioCurve i_Curve, float i_Time = 0f)
    {
        public AudioCurve AudioCurve { get; } = i_Curve;

        /// <summary>
        /// Grows past the length without wrapping; AudioCurve wraps or holds it on evaluation.
        /// </summary>
        public float CurveTime { get; private set; } = i_Time;

        public float GetVolume() => AudioCurve.GetVolume(CurveTime);

        public float GetPitch() => AudioCurve.GetPitch(CurveTime);

        public void OnUpdate() => CurveTime += Clock.DeltaTime;

        public bool IsFinished() => !AudioCurve.Loop && CurveTime >= AudioCurve.Length;
    }
}
