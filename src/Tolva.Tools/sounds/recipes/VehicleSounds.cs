/*
 * Composes the vehicle's sounds: engine, tyres, flames, impacts, warnings and the explosion. The
 * continuous ones share LoopLength, and their swings are fractions of it, so that they come round
 * whole at the seam. Two helpers carry the variants: engine strings together struck pulses
 * weighted by s_Cylinders, and impact adds rattling to a thud. The recipes then filter, overdrive
 * or layer what the helpers return.
 */
using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>What the player's vehicle sounds like. The game raises the engine's pitch, so it is made at low revs.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// In seconds. The engine casts firings times this length to a whole number, so a new length
    /// must still suit both engines: 56 a second gives 84 firings, or 21 turns of the four
    /// cylinders, and 24 a second gives 36, or 9 turns. Otherwise the last turn is cut short and
    /// the rhythm stumbles at the seam.
    /// </summary>
    private const double LoopLength = 1.5;

    /// <summary>No two cylinders fire alike, which is what makes an engine growl rather than buzz.</summary>
    private static readonly double[] s_Cylinders = [1d, 0.68, 0.88, 0.58];

    /// <summary>
    /// In no-fuel, the note's index sets pitch and length: note 0 is 659 Hz for 0.2 s, and note 1,
    /// begun at 0.22 s, is 494 Hz for 0.32 s. The thuds are placed on the same clock by the
    /// enclosing Sequence.
    /// </summary>
    public static readonly Recipe[] Recipes =
    [
        new("engine", -17d, dice => engine(dice, 56, 150d).Driven(3.2).HighPass(80d).LowPass(2000d)),
        new("engine-idle", -21d, dice => engine(dice, 24, 130d).Driven(2d).HighPass(60d).LowPass(1300d)),
        new("gravel", -25d, dice => dice.Noise(LoopLength).AsLoop().BandPass(380d) * 1.2
            + dice.Scatter(420, LoopLength, () => dice.Tick(dice.Between(700d, 3600d), 0.02)).LowPass(4000d) * 0.5),
        new("skid", -25d, dice => dice.Noise(LoopLength).AsLoop().BandPass(Swing(900d, 1000d, LoopLength / 7d), 45d)
            + dice.Noise(LoopLength).AsLoop().BandPass(Swing(1850d, 1980d, LoopLength / 5d), 50d) * 0.45
            + dice.Noise(LoopLength).AsLoop().BandPass(1200d).LowPass(3000d) * 0.07),
        new("flame-loop", -14d, dice => dice.Noise(LoopLength).AsLoop().LowPass(750d).Shaped(Swing(0.65, 1d, LoopLength / 26d))
            + dice.Scatter(45, LoopLength, () => dice.Tick(dice.Between(1200d, 3000d), 0.012)).LowPass(3500d) * 0.18),
        new("flame-burst", -15d, dice => dice.Thud(85d, 0.18) * 0.7 + dice.Whoosh(0.45, 1300d, 300d)),

        new("impact-soft-1", -25d, dice => dice.Thud(82d, 0.18)),
        new("impact-soft-2", -25d, dice => dice.Thud(96d, 0.16)),
        new("impact-medium-1", -20d, dice => impact(dice, 70d, 0.3, 3)),
        new("impact-medium-2", -20d, dice => impact(dice, 80d, 0.28, 4)),
        new("impact-hard-1", -16d, dice => impact(dice, 54d, 0.5, 9) + dice.Clang(190d, 0.4) * 0.6),
        new("impact-hard-2", -16d, dice => impact(dice, 60d, 0.45, 11) + dice.Clang(235d, 0.35) * 0.6),

        new("no-fuel", -17d, dice => Sound.Sequence(
            (0d, Repeat(2, 0.22, note => Band.Lead(note == 0 ? 659d : 494d, 0.2 + note * 0.12))),
            (0.1, dice.Thud(100d, 0.12) * 0.6),
            (0.36, dice.Thud(85d, 0.14) * 0.6),
            (0.7, dice.Thud(70d, 0.2) * 0.6 + dice.Whoosh(0.4, 2500d, 900d) * 0.2))),
        new("explode-beep", -19d, _ => Repeat(4, 0.12, _ => Pulse(0.07, _ => 1319d).LowPass(3000d).Faded(0.004, 0.015))),
        new("explosion", -10d, dice => (dice.Blast(1.6)
            + dice.Debris(14, 1.2, () => dice.Clang(dice.Between(350d, 1400d), 0.16)) * 0.22).InRoom(0.8, 0.3)),
    ];

    /// <param name="i_Firings">A second; they must fill the loop with whole turns of the cylinders.</param>
    /// <param name="i_Pipe">The frequency at which the exhaust rings.</param>
    private static Sound engine(Random i_Dice, int i_Firings, double i_Pipe) => Sound.Loop(
        LoopLength,
        (0d, Repeat((int)(i_Firings * LoopLength), 1d / i_Firings, firing =>
            (Struck(i_Pipe, 0.05, 1d, 2.05, 3.1, 4.6, 6.3) + i_Dice.Tick(750d, 0.02) * 0.4)
            * (s_Cylinders[firing % s_Cylinders.Length] * i_Dice.Between(0.9, 1.1)))));

    /// <summary>
    /// Rattles are spread over the first half of the thud: impact-hard-1 asks for 9 within 0.25 s
    /// of its 0.5 s. The clang is passed as a function, not as a finished sound, so that its pitch
    /// can be drawn anew for each piece.
    /// </summary>
    private static Sound impact(Random i_Dice, double i_Hertz, double i_Seconds, int i_Rattles) =>
        i_Dice.Thud(i_Hertz, i_Seconds)
        + i_Dice.Debris(i_Rattles, i_Seconds / 2d, () => i_Dice.Clang(i_Dice.Between(380d, 950d), 0.08)) * 0.3;
}
