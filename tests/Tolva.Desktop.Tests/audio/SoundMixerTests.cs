/*
 * Plays a synthetic hum through SoundMixer and judges the mixed samples themselves, with no sound
 * device. peakOfNext advances the mixer by a stretch of time, returns the loudest sample in it,
 * and appends the stretch to m_Heard. Each test can therefore check levels step by step and then
 * look at everything heard since the start. Some calls drop the result on purpose, to let a change
 * fade through before the next level is measured.
 */
namespace Tolva.Desktop.Tests;

public sealed class SoundMixerTests
{
    /// <summary>
    /// A tenth of a second is 3,200 samples, or five whole periods of the hum, so its end meets its
    /// beginning without a step.
    /// </summary>
    private const int Rate = 32_000;

    /// <summary>A hum of 50 Hz at half of full scale, which starts on a crest so that a bare start would click.</summary>
    private static readonly Wave s_Hum = new(
        [.. Enumerable.Range(0, Rate / 10).Select(i => (short)(short.MaxValue / 2 * Math.Cos(Math.Tau * 50 * i / Rate)))], Rate);

    private readonly SoundMixer m_Mixer = new();
    /// <summary>
    /// Begins with a silent frame, so that the step from silence to the first mixed sample is
    /// measured too.
    /// </summary>
    private readonly List<Vector2> m_Heard = [Vector2.Zero];

    [Fact]
    public void NothingClicksAtAStartALoopPointAChangeAPauseOrAStop()
    {
        m_Mixer.Start(1, s_Hum, 0d, new VoiceSettings(1f, Loops: true));
        // The hum lasts 0.1 seconds, so this stretch crosses the loop point three times.
        Assert.Equal(0.5f, peakOfNext(0.32f), 0.01f);
        m_Mixer.Adjust(1, new VoiceSettings(0.2f, Pitch: 2f, Loops: true));
        peakOfNext(0.1f);
        Assert.Equal(0.1f, peakOfNext(0.1f), 0.01f);

        m_Mixer.IsPaused = true;
        peakOfNext(0.05f);
        Assert.Equal(0f, peakOfNext(0.1f));
        m_Mixer.IsPaused = false;
        Assert.Equal(0.1f, peakOfNext(0.1f), 0.01f);

        m_Mixer.Stop(1);
        peakOfNext(0.03f);
        Assert.Equal(0f, peakOfNext(0.1f));
        // Compares each sample with the next over the whole test; a jump at any of the changes
        // above would stand out as a step larger than 0.008.
        Assert.InRange(m_Heard.Zip(m_Heard.Skip(1), (before, after) => MathF.Abs(after.X - before.X)).Max(), 0f, 0.008f);
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownRatherThanClippedAndEndsByItself()
    {
        for (int voice = 1; voice <= 8; voice++)
        {
            m_Mixer.Start(voice, s_Hum, 0d, new VoiceSettings(1f));
        }

        // Eight hums in phase at 0.5 add up to 4, far over the ceiling. The stretch is a little
        // longer than the hum, so all of them end within it.
        Assert.Equal(SoundMixer.Ceiling, peakOfNext(0.11f), 0.001f);
        // Plain clipping would hold about 85 % of a wave of height 4 above 0.94. At most a sixth
        // may be that loud, so the wave has to keep its shape.
        Assert.InRange(m_Heard.Count(frame => MathF.Abs(frame.X) > 0.94f), 1, m_Heard.Count / 6);
        Assert.Equal(0f, peakOfNext(0.1f));
    }

    /// <summary>
    /// Measures the X channel alone, though both channels are mixed.
    /// </summary>
    private float peakOfNext(float i_Seconds)
    {
        var frames = new Vector2[(int)(i_Seconds * SoundMixer.SampleRate)];
        m_Mixer.Mix(frames);
        m_Heard.AddRange(frames);
        return frames.Max(frame => MathF.Abs(frame.X));
    }
}
