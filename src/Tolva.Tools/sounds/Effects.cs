namespace Tolva.Tools.Sounds;

/// <summary>What recipes do to a sound: envelopes, filters, distortion and rooms.</summary>
internal static class Effects
{
    /// <summary>The sharpest resonance that does not make a bump at the cut-off.</summary>
    private const double Flat = 0.707;

    private static readonly double[] s_RoomEchoes = [0.0253, 0.0297, 0.0337, 0.0371, 0.0411, 0.0437];
    private static readonly double[] s_RoomDiffusers = [0.0126, 0.005, 0.0017];

    public static Sound Shaped(this Sound i_Sound, Func<double, double> i_Gain) => i_Sound.Map((sample, time) => sample * i_Gain(time));

    public static Sound Faded(this Sound i_Sound, double i_In, double i_Out) =>
        i_Sound.Shaped(time => Maths.Smooth((float)(time / i_In)) * Maths.Smooth((float)((i_Sound.Seconds - time) / i_Out)));

    /// <summary>Sets in at once, or over a time, and dies away to nothing by its end.</summary>
    public static Sound Dying(this Sound i_Sound, double i_Attack = 0.001) =>
        i_Sound.Shaped(time => Math.Exp(-5d * time / i_Sound.Seconds)).Faded(i_Attack, i_Sound.Seconds / 4d);

    /// <summary>Rises to its middle and falls again.</summary>
    public static Sound Swelling(this Sound i_Sound) => i_Sound.Faded(i_Sound.Seconds / 2d, i_Sound.Seconds / 2d);

    /// <summary>Rounds off the peaks: warm at 1, rough at 5. The result peaks at 1.</summary>
    public static Sound Driven(this Sound i_Sound, double i_Drive)
    {
        double peak = i_Sound.Samples.Max(Math.Abs);
        return i_Sound.Map((sample, _) => Math.Tanh(sample / peak * i_Drive) / Math.Tanh(i_Drive));
    }

    public static Sound LowPass(this Sound i_Sound, double i_Hertz) => i_Sound.LowPass(_ => i_Hertz);

    public static Sound LowPass(this Sound i_Sound, Func<double, double> i_Hertz, double i_Resonance = Flat) =>
        filter(i_Sound, i_Hertz, i_Resonance, (low, _, _) => low);

    public static Sound HighPass(this Sound i_Sound, double i_Hertz) => filter(i_Sound, _ => i_Hertz, Flat, (_, _, high) => high);

    public static Sound BandPass(this Sound i_Sound, double i_Hertz, double i_Resonance = 1d) =>
        i_Sound.BandPass(_ => i_Hertz, i_Resonance);

    public static Sound BandPass(this Sound i_Sound, Func<double, double> i_Hertz, double i_Resonance = 1d) =>
        filter(i_Sound, i_Hertz, i_Resonance, (_, band, _) => band);

    /// <summary>Adds three repeats, each softer by a factor.</summary>
    public static Sound Echoing(this Sound i_Sound, double i_Delay, double i_Gain)
    {
        Sound dull = i_Sound.LowPass(2500d);
        return i_Sound.With(Enumerable.Range(1, 3).Select(repeat => (repeat * i_Delay, dull * Math.Pow(i_Gain, repeat))));
    }

    /// <summary>Adds the reverberation of a room in which sound takes so many seconds to die.</summary>
    public static Sound InRoom(this Sound i_Sound, double i_Seconds, double i_Wetness)
    {
        Sound padded = i_Sound + Sound.Silence(i_Seconds / 2d);
        Sound sent = padded.HighPass(250d).LowPass(4500d);
        Sound wet = s_RoomEchoes
            .Select(delay => recirculate(sent, delay, Math.Pow(0.001, delay / i_Seconds), i_PassesAll: false))
            .Aggregate((sum, echo) => sum + echo);
        wet = s_RoomDiffusers.Aggregate(wet, (sound, delay) => recirculate(sound, delay, 0.6, i_PassesAll: true));
        return padded + wet * (i_Wetness / s_RoomEchoes.Length);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private static Sound filter(Sound i_Sound, Func<double, double> i_Hertz, double i_Resonance, Func<double, double, double, double> i_Tap)
    {
        double damping = 1d / i_Resonance;
        (double bandState, double lowState) = (0d, 0d);
        return i_Sound.Through((sample, time) =>
        {
            double gain = Math.Tan(Math.PI * Math.Min(i_Hertz(time) / Sound.SampleRate, 0.45));
            double high = (sample - (damping + gain) * bandState - lowState) / (1d + gain * (damping + gain));
            double band = gain * high + bandState;
            double low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return i_Tap(low, band * damping, high);
        });
    }

    /// <summary>A delay line that feeds itself: a comb filter, or an all-pass one that smears without colouring.</summary>
    private static Sound recirculate(Sound i_Sound, double i_Delay, double i_Feedback, bool i_PassesAll)
    {
        double[] line = new double[Sound.SamplesIn(i_Delay)];
        int index = 0;
        return i_Sound.Through((sample, _) =>
        {
            index = (index + 1) % line.Length;
            double delayed = line[index];
            line[index] = sample + i_Feedback * delayed;
            return i_PassesAll ? delayed - i_Feedback * line[index] : delayed;
        });
    }
}
