namespace Tolva.Tools.Sounds;

/// <summary>How one clip is made.</summary>
/// <param name="Loudness">Of its loudest moment, in decibels below full scale. These figures are the balance of the game.</param>
/// <param name="Make">Takes all its chance from the dice it is given, so that the clip comes out the same every time.</param>
internal sealed record Recipe(string Name, double Loudness, Func<Random, Sound> Make)
{
    /// <summary>Leaves room for the overshoot of resampling.</summary>
    private const double HighestPeak = 0.89;

    /// <summary>About the time over which the ear sums a sound up.</summary>
    private const double MomentSeconds = 0.2;

    private const double LowestAudible = 25d;

    /// <summary>Deeper sound counts for little, to the ear and in small speakers.</summary>
    private const double LowestLoud = 120d;

    private const double SilentTail = 0.001;

    public Wave Render()
    {
        int seed = Name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        Sound sound = Make(new Random(seed)).HighPass(LowestAudible);
        double gain = Math.Pow(10d, Loudness / 20d) / loudestMoment(sound);
        sound *= Math.Min(gain, HighestPeak / sound.Samples.Max(Math.Abs));
        if (!sound.IsLoop)
        {
            int last = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > SilentTail);
            sound = new Sound(sound.Samples[..last]).Faded(0.0005, 0.02);
        }

        return new Wave([.. sound.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))], Sound.SampleRate);
    }

    private static double loudestMoment(Sound i_Sound)
    {
        float[] heard = i_Sound.HighPass(LowestLoud).Samples;
        int window = Sound.SamplesIn(MomentSeconds);
        (double energy, double most) = (0d, 0d);
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0f : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
