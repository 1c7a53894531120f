/*
 * Checks when sounds start, end and how loud they are, without any real output. A recording device
 * takes the place of the audio device, and the tests read its voices and start offsets while the
 * loop advances the clock. The constructor writes one clip and gives it to the source that the
 * tests share. Two tests leave playback aside and look at wave files, whole, cut short or damaged.
 */
namespace Tolva.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TempFolder m_Content = new();
    private readonly RecordingAudioDevice m_Device = new();
    private readonly TestLoop m_Loop;
    private readonly SoundSource m_Source;

    public SoundSourceTests()
    {
        m_Loop = new TestLoop(options => options with { ContentFolder = m_Content.Path, AudioDevice = m_Device });
        // 8000 samples at 8000 per second last exactly one second, which the times below rely on.
        Content.WriteBytes(SoundClip.FileOf("second"), new Wave(new short[8000], 8000).Encode());
        m_Source = new SceneObject("Source").Add(new SoundSource { Clip = SoundClip.Named("second") });
    }

    public void Dispose()
    {
        m_Loop.Dispose();
        m_Content.Dispose();
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    public void AClipLastsByItsPitchWhateverTheTimeScale(float i_Pitch, float i_TimeScale, float i_Seconds)
    {
        (m_Source.Pitch, Clock.TimeScale) = (i_Pitch, i_TimeScale);
        m_Source.Play();
        m_Loop.Until(() => !m_Source.IsPlaying);
        // Double pitch halves the second. A time scale of 0 stops the game's time but not the
        // sound, so the unscaled clock is read.
        Assert.Equal(i_Seconds, Clock.UnscaledTime, 0.04f);
    }

    [Fact]
    public void APausedLoopGoesOnWhereItWasAndEndsWhenScheduled()
    {
        m_Source.Loops = true;
        m_Source.Play();
        m_Loop.Seconds(2.5f);
        m_Source.Pause();
        m_Loop.Seconds(0.2f);
        // Pausing gives the voice back to the device, so going on has to start a new one.
        Assert.Empty(m_Device.Voices);

        m_Source.Play();
        m_Source.StopAt(Clock.UnscaledTime + 1f);
        m_Loop.Seconds(0.9f);
        // After 2.5 seconds the one-second loop was half way through its third round, so the
        // second start is at 0.5.
        Assert.Equal(0.5, m_Device.Offsets[1], 0.02);
        Assert.True(m_Source.IsPlaying);
        m_Loop.Seconds(0.2f);
        Assert.False(m_Source.IsPlaying);
        Assert.Empty(m_Device.Voices);
    }

    [Fact]
    public void OneShotsMixAndEndWithTheirSourceButNotWithItsCopy()
    {
        m_Source.Play();
        m_Source.PlayOneShot(m_Source.Clip!);
        m_Source.SceneObject.Copy().DestroyNow();
        m_Loop.Frames();
        // One voice for the clip and one for the one-shot: destroying the copy took neither.
        Assert.Equal(2, m_Device.Voices.Count);

        m_Source.SceneObject.SetActive(false);
        Assert.Empty(m_Device.Voices);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-20f, 0.125f)]
    [InlineData(30f, 0f)]
    public void ASpatialSoundFallsOffWithDistanceOnItsOwnSide(float i_X, float i_Gain)
    {
        // The listener is 50 away in depth, beyond the far distance of 30, and the sound at x = 0
        // still has full gain, so depth does not count. At x = -20, half way from near to far, a
        // quarter of the group's 0.5 is left: 0.125.
        new SceneObject("Camera").At(0f, 0f, -50f).Add(new SoundListener());
        (m_Source.SpatialBlend, m_Source.NearDistance, m_Source.FarDistance) = (1f, 10f, 30f);
        m_Source.Group = new SoundGroup { Volume = 0.5f };
        m_Source.SceneObject.At(i_X, 0f);
        m_Source.Play();
        m_Loop.Frames();

        VoiceSettings heard = Assert.Single(m_Device.Voices.Values);
        Assert.Equal((i_Gain, Math.Sign(i_X)), (heard.Gain, Math.Sign(heard.Pan)));
    }

    [Fact]
    public void AWaveSurvivesItsFileAndAFileCutShortIsRefused()
    {
        byte[] file = new Wave([1, -2, short.MaxValue], 22_050).Encode();
        Wave read = Wave.Decode(file, "a.wav");
        Assert.Equal([1, -2, short.MaxValue], read.Samples);
        Assert.Equal(22_050, read.SampleRate);

        // Every shorter length is tried, from no bytes to one byte short.
        Assert.All(Enumerable.Range(0, file.Length), length =>
            Assert.StartsWith("a.wav: ", Assert.Throws<ContentException>(() => Wave.Decode(file.AsSpan(0, length), "a.wav")).Message));
    }

    [Fact]
    public void ASoundWhoseFileIsDamagedIsSilenceAndIsLoggedOnce()
    {
        m_Content.Write(SoundClip.FileOf("hum"), "not a sound");
        var hum = SoundClip.Named("hum");
        m_Source.PlayOneShot(hum);
        m_Source.PlayOneShot(hum);
        m_Loop.Frames();

        // Playing goes on with a single silent sample, whereas Read throws.
        Assert.Equal(0, Assert.Single(hum.Wave.Samples));
        Assert.Contains("hum.wav", Assert.Throws<ContentException>(hum.Read).Message);
        m_Loop.ExpectLogged(LogLevel.Error, "hum.wav: not a WAV file of uncompressed 16-bit sound. It is not heard.");
    }
}
