namespace Tolva.Tools.Sounds;

/// <summary>
/// A signal under construction. Every operation gives a new sound. A loop has no ends: what is added past its end comes
/// round to its start, and effects carry on across the seam.
/// </summary>
internal sealed class Sound(float[] i_Samples, bool i_IsLoop = false)
{
    public const int SampleRate = 32_000;

    public float[] Samples { get; } = i_Samples;

    public bool IsLoop { get; } = i_IsLoop;

    public double Seconds => (double)Samples.Length / SampleRate;

    public static Sound operator *(Sound i_Sound, double i_Gain) => i_Sound.Map((sample, _) => sample * i_Gain);

    public static Sound operator +(Sound i_First, Sound i_Second) => i_First.With((0d, i_Second));

    public static int SamplesIn(double i_Seconds) => (int)Math.Round(i_Seconds * SampleRate);

    /// <summary>Samples a function of time, in order.</summary>
    public static Sound Of(double i_Seconds, Func<double, double> i_Signal) =>
        Silence(i_Seconds).Map((_, time) => i_Signal(time));

    public static Sound Silence(double i_Seconds) => new(new float[SamplesIn(i_Seconds)]);

    /// <summary>A loop of the given length that holds other sounds, each from its time on.</summary>
    public static Sound Loop(double i_Seconds, params IEnumerable<(double Time, Sound Sound)> i_Parts) =>
        Silence(i_Seconds).AsLoop().With(i_Parts);

    /// <summary>Several sounds, each from its time on.</summary>
    public static Sound Sequence(params IEnumerable<(double Time, Sound Sound)> i_Parts) => Silence(0d).With(i_Parts);

    public Sound AsLoop() => new(Samples, i_IsLoop: true);

    /// <summary>Mixes other sounds in, each from its time on.</summary>
    public Sound With(params IEnumerable<(double Time, Sound Sound)> i_Parts)
    {
        float[] mixed = [.. Samples];
        foreach ((double time, Sound part) in i_Parts)
        {
            int start = SamplesIn(time);
            if (!IsLoop && start + part.Samples.Length > mixed.Length)
            {
                Array.Resize(ref mixed, start + part.Samples.Length);
            }

            for (int i = 0; i < part.Samples.Length; i++)
            {
                mixed[(start + i) % mixed.Length] += part.Samples[i];
            }
        }

        return new Sound(mixed, IsLoop);
    }

    /// <summary>Passes each sample, with its time, through a function.</summary>
    public Sound Map(Func<double, double, double> i_Change)
    {
        float[] changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++)
        {
            changed[i] = (float)i_Change(Samples[i], (double)i / SampleRate);
        }

        return new Sound(changed, IsLoop);
    }

    /// <summary>Like <see cref="Map"/>, for an effect with a memory. A loop goes through twice, so its start remembers its end.</summary>
    public Sound Through(Func<double, double, double> i_Effect)
    {
        Sound first = Map(i_Effect);
        return IsLoop ? Map(i_Effect) : first;
    }
}
