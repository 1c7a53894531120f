/*
 * Builds each note or drum hit from the waves and noise of the synthesizer, then shapes it with
 * filters and envelopes. Instruments take a pitch and a length, while drums have fixed ones. Drums
 * with noise in them extend the caller's random generator and draw on it.
 */
using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>The instruments and drums of the music and the jingles.</summary>
internal static class Band
{
    /// <summary>A bright, singing voice for tunes.</summary>
    public static Sound Lead(double i_Hertz, double i_Seconds) =>
        (Pulse(i_Seconds, Vibrato(i_Hertz), 0.35) * 0.5 + Saw(i_Seconds, Vibrato(i_Hertz * 1.003)) * 0.25)
        .LowPass(Slide(i_Hertz * 6d, i_Hertz * 2.5, 0.25))
        .Shaped(Slide(1d, 0.65, 0.3))
        .Faded(0.008, 0.05);

    public static Sound Whistle(double i_Hertz, double i_Seconds) =>
        (Sine(i_Seconds, Vibrato(i_Hertz)) + Sine(i_Seconds, Vibrato(i_Hertz * 2d)) * 0.2 + Sine(i_Seconds, Vibrato(i_Hertz * 3d)) * 0.08)
        .Faded(0.025, 0.06) * 0.5;

    /// <summary>
    /// The fade-out takes the last third of the note, whatever its length.
    /// </summary>
    public static Sound Brass(double i_Hertz, double i_Seconds) =>
        (Saw(i_Seconds, Vibrato(i_Hertz)) + Saw(i_Seconds, Vibrato(i_Hertz * 1.004)) * 0.5)
        .LowPass(Slide(i_Hertz * 1.5, i_Hertz * 4.5, 0.06))
        .Faded(0.012, i_Seconds / 3d) * 0.4;

    public static Sound Marimba(double i_Hertz, double i_Seconds) => Struck(i_Hertz, 0.5 + i_Seconds, 1d, 2d, 4d, 9.2) * 0.8;

    public static Sound Bell(double i_Hertz, double i_Seconds) => Struck(i_Hertz, 0.45 + i_Seconds, 1d, 2d, 3d, 5.4) * 0.5;

    /// <summary>
    /// Rings 0.25 s past the note. The decay spans the whole sound, so a note of 0.25 s is down to
    /// exp(-2.5), about 8%, when its time is up.
    /// </summary>
    public static Sound Pluck(double i_Hertz, double i_Seconds) =>
        Saw(0.25 + i_Seconds, i_Hertz).LowPass(Slide(i_Hertz * 9d, i_Hertz * 2d, 0.15)).Dying(0.003);

    /// <summary>
    /// A sine bends the phase of another at the same pitch. The bend shrinks from 1.8 to about 0.24
    /// in half a second, so the tone starts bright and mellows. The added 0.08 s holds the
    /// fade-out.
    /// </summary>
    public static Sound Keys(double i_Hertz, double i_Seconds) =>
        Sound.Of(i_Seconds + 0.08, time => Math.Sin(Math.Tau * i_Hertz * time
            + 1.8 * Math.Exp(-4d * time) * Math.Sin(Math.Tau * i_Hertz * time)) * Math.Exp(-2d * time)).Faded(0.004, 0.08) * 0.5;

    /// <summary>
    /// The two saws lie 0.3% to either side of the pitch, so at 440 Hz they beat about 2.6 times a
    /// second.
    /// </summary>
    public static Sound Pad(double i_Hertz, double i_Seconds) =>
        (Saw(i_Seconds + 0.2, i_Hertz * 0.997) + Saw(i_Seconds + 0.2, i_Hertz * 1.003)).LowPass(1300d).Faded(0.2, 0.3) * 0.3;

    /// <summary>Has enough overtones to be heard from a laptop.</summary>
    public static Sound Bass(double i_Hertz, double i_Seconds) =>
        (Saw(i_Seconds, i_Hertz).LowPass(Slide(1700d, 450d, 0.16), 1.3) * 0.7 + Sine(i_Seconds, i_Hertz) * -0.35).Faded(0.004, 0.05);

    /// <summary>
    /// Driven after the decay, which lifts the quieter tail against the peak.
    /// </summary>
    public static Sound Kick() => Sine(0.25, Slide(190d, 52d, 0.06)).Dying().Driven(1.6);

    public static Sound Snare(this Random i_Dice) =>
        i_Dice.Noise(0.22).BandPass(2800d, 0.5).Dying() * 1.4 + Sine(0.14, Slide(260d, 180d, 0.04)).Dying() * 0.7;

    /// <summary>
    /// Two short slaps and a longer one that forms the tail, all filtered together.
    /// </summary>
    public static Sound Clap(this Random i_Dice) =>
        Repeat(3, 0.009, slap => i_Dice.Noise(slap < 2 ? 0.03 : 0.2).Dying()).BandPass(1500d) * 2.2;

    public static Sound HiHat(this Random i_Dice) => i_Dice.Noise(0.07).HighPass(7000d).Dying();

    public static Sound Shaker(this Random i_Dice) => i_Dice.Noise(0.11).BandPass(6500d, 1.5).Dying(0.015) * 2d;

    public static Sound Cymbal(this Random i_Dice) => i_Dice.Noise(1.8).HighPass(4500d).LowPass(10_000d).Dying();

    public static Sound Conga() => Struck(230d, 0.2, 1d, 1.6, 2.3) * 0.5;
}
