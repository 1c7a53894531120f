namespace Tolva.Tools.Sounds;

/// <summary>The raw sounds that recipes start from. Times are in seconds and frequencies in hertz.</summary>
internal static class Synth
{
    /// <summary>Partials above this would fold back as false tones.</summary>
    private const double HighestPartial = 0.45 * Sound.SampleRate;

    public static Sound Sine(double i_Seconds, double i_Hertz) => Sine(i_Seconds, _ => i_Hertz);

    public static Sound Sine(double i_Seconds, Func<double, double> i_Hertz) =>
        oscillate(i_Seconds, i_Hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Saw(double i_Seconds, double i_Hertz) => Saw(i_Seconds, _ => i_Hertz);

    public static Sound Saw(double i_Seconds, Func<double, double> i_Hertz) => oscillate(i_Seconds, i_Hertz, saw);

    /// <param name="i_Width">0.5 is hollow; narrower is reedier.</param>
    public static Sound Pulse(double i_Seconds, Func<double, double> i_Hertz, double i_Width = 0.5) =>
        oscillate(i_Seconds, i_Hertz, (phase, step) => saw(phase, step) - saw((phase + i_Width) % 1d, step));

    public static Sound Noise(this Random i_Dice, double i_Seconds) => Sound.Of(i_Seconds, _ => i_Dice.Between(-1d, 1d));

    /// <summary>Something struck: partials at ratios to a frequency, of which the higher are softer and die sooner.</summary>
    public static Sound Struck(double i_Hertz, double i_Seconds, params double[] i_Ratios) => Sound.Sequence(
        from ratio in i_Ratios
        where i_Hertz * ratio < HighestPartial
        select (0d, Sine(i_Seconds / Math.Sqrt(ratio), i_Hertz * ratio).Dying() * (1d / ratio)));

    /// <summary>A frequency that slides from one value to another, evenly to the ear, and stays there.</summary>
    public static Func<double, double> Slide(double i_From, double i_To, double i_Seconds) =>
        time => i_From * Math.Pow(i_To / i_From, Math.Min(time / i_Seconds, 1d));

    /// <summary>A value that swings between two others, from the first on.</summary>
    public static Func<double, double> Swing(double i_From, double i_To, double i_Period) =>
        time => double.Lerp(i_From, i_To, 0.5 - 0.5 * Math.Cos(Math.Tau * time / i_Period));

    /// <summary>A singer's frequency: steady at first, then wavering.</summary>
    public static Func<double, double> Vibrato(double i_Hertz) =>
        time => i_Hertz * (1d + 0.006 * Math.Clamp(5d * (time - 0.12), 0d, 1d) * Math.Sin(Math.Tau * 5.5 * time));

    public static double Between(this Random i_Dice, double i_From, double i_To) => double.Lerp(i_From, i_To, i_Dice.NextDouble());

    /// <summary>Many small sounds at chance times and volumes.</summary>
    public static Sound Scatter(this Random i_Dice, int i_Count, double i_Seconds, Func<Sound> i_Grain) => Sound.Sequence(
        Enumerable.Range(0, i_Count).Select(_ => (i_Dice.Between(0d, i_Seconds), i_Grain() * i_Dice.Between(0.25, 1d))));

    /// <summary>A sound made anew for each of several even beats.</summary>
    public static Sound Repeat(int i_Count, double i_Interval, Func<int, Sound> i_Beat) =>
        Sound.Sequence(Enumerable.Range(0, i_Count).Select(beat => (beat * i_Interval, i_Beat(beat))));

    private static Sound oscillate(double i_Seconds, Func<double, double> i_Hertz, Func<double, double, double> i_Shape)
    {
        double phase = 0d;
        return Sound.Of(i_Seconds, time =>
        {
            double step = i_Hertz(time) / Sound.SampleRate;
            double sample = i_Shape(phase, step);
            phase = (phase + step) % 1d;
            return sample;
        });
    }

    /// <summary>A ramp whose drop is rounded over a sample on either side, which keeps it from aliasing.</summary>
    private static double saw(double i_Phase, double i_Step)
    {
        double afterDrop = Math.Max(1d - i_Phase / i_Step, 0d);
        double beforeDrop = Math.Max(1d - (1d - i_Phase) / i_Step, 0d);
        return 2d * i_Phase - 1d + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
