using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>The noises of things, which the recipes of the vehicle and the track are put together from.</summary>
internal static class Foley
{
    /// <summary>A short burst of noise around a frequency: a pebble, a splinter, a spark.</summary>
    public static Sound Tick(this Random i_Dice, double i_Hertz, double i_Seconds) =>
        i_Dice.Noise(i_Seconds).BandPass(i_Hertz, 2d).Dying(0.0005).Driven(1d);

    /// <summary>Wood.</summary>
    public static Sound Knock(this Random i_Dice, double i_Hertz, double i_Seconds) =>
        Struck(i_Hertz, i_Seconds, 1d, 1.58, 2.43, 3.9) * 0.6 + i_Dice.Tick(i_Hertz * 4d, i_Seconds / 3d) * 0.5;

    /// <summary>Metal.</summary>
    public static Sound Clang(this Random i_Dice, double i_Hertz, double i_Seconds) =>
        Struck(i_Hertz, i_Seconds, 1d, 1.47, 2.09, 2.56, 3.41, 4.63, 6.2) * 0.45 + i_Dice.Tick(3500d, 0.03) * 0.5;

    /// <summary>Something heavy meeting the ground.</summary>
    public static Sound Thud(this Random i_Dice, double i_Hertz, double i_Seconds) =>
        (Sine(i_Seconds, Slide(i_Hertz * 2.2, i_Hertz, 0.06)) + i_Dice.Noise(i_Seconds).LowPass(Slide(1400d, 250d, 0.1)) * 2d)
        .Dying().Driven(1.8);

    public static Sound Whoosh(this Random i_Dice, double i_Seconds, double i_From, double i_To) =>
        i_Dice.Noise(i_Seconds).BandPass(Slide(i_From, i_To, i_Seconds), 1.5).LowPass(6000d)
            .Faded(i_Seconds * 0.3, i_Seconds * 0.7).Driven(1d);

    /// <summary>Pieces coming down, ever fewer and softer.</summary>
    public static Sound Debris(this Random i_Dice, int i_Count, double i_Seconds, Func<Sound> i_Piece) => Sound.Sequence(
        from fraction in Enumerable.Range(0, i_Count).Select(_ => Math.Pow(i_Dice.NextDouble(), 1.8))
        select (fraction * i_Seconds, i_Piece() * (i_Dice.Between(0.4, 1d) * (1d - 0.85 * fraction))));

    public static Sound Stone(this Random i_Dice) => i_Dice.Tick(i_Dice.Between(450d, 2200d), i_Dice.Between(0.03, 0.08));

    public static Sound Blast(this Random i_Dice, double i_Seconds) =>
        (i_Dice.Noise(i_Seconds).LowPass(Slide(5000d, 160d, i_Seconds * 0.6)).Dying() * 2d
            + i_Dice.Noise(i_Seconds).LowPass(220d).Dying(0.03) * 5d
            + Sine(i_Seconds / 2d, Slide(130d, 38d, 0.25)).Dying()).Driven(3.5);

    /// <summary>Fibres or joints that stick and slip, so many times a second.</summary>
    public static Sound Creak(double i_Seconds, Func<double, double> i_Slips, double i_Hertz)
    {
        Sound slips = Saw(i_Seconds, i_Slips).HighPass(300d);
        return (slips.BandPass(i_Hertz, 9d) + slips.BandPass(i_Hertz * 1.9, 11d) + slips.BandPass(i_Hertz * 3.3, 8d)).Swelling().Driven(1d);
    }
}
