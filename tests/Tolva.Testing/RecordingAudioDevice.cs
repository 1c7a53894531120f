namespace Tolva.Testing;

/// <summary>A sound device that only notes what it is told.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>Where in its wave each voice began, in seconds.</summary>
    public List<double> Offsets { get; } = [];

    /// <summary>The voices that have not been stopped.</summary>
    public Dictionary<int, VoiceSettings> Voices { get; } = [];

    public void Start(int i_Voice, Wave i_Wave, double i_Offset, VoiceSettings i_Settings)
    {
        Offsets.Add(i_Offset);
        Voices.Add(i_Voice, i_Settings);
    }

    public void Adjust(int i_Voice, VoiceSettings i_Settings) => Voices[i_Voice] = i_Settings;

    public void Stop(int i_Voice) => Voices.Remove(i_Voice);
}
