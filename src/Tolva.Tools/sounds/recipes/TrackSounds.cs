/*
 * Holds recipes that pair a clip's name and a number with a function composing the sound from
 * saws, noise, knocks and debris. The functions run only when a recipe is rendered, so filling the
 * table synthesises nothing. Within a recipe, + lays one sound over another and a factor after *
 * scales just the layer it follows; parentheses, as in crate-break, make Driven act on the whole
 * mix. Recipes that take the dice draw their chance from it, while those written with _ have none.
 */
using static Tolva.Tools.Sounds.Foley;
using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>The devices and props on the track, as they sound from close by.</summary>
internal static class TrackSounds
{
    /// <summary>
    /// A looping clip repeats without a jump only if its parts fit its length a whole number of
    /// times, so change lengths, pitches and periods together. The saws of booster-loop make 110,
    /// 111 and 165 turns in 1 s; catapult-charge has 8 knocks 0.075 s apart, which fill 0.6 s, and
    /// an even count keeps its two pitches alternating across the seam. In fan-loop, 1.5 s holds
    /// 147 turns of the 98 Hz saw and 21 swings of 1/14 s. In boulder-roll, the noise and both
    /// scatters share 2 s, which is five swings of 0.4 s.
    /// </summary>
    public static readonly Recipe[] Recipes =
    [
        new("booster-loop", -26d, _ => (Saw(1d, 110d) + Saw(1d, 111d) * 0.6 + Saw(1d, 165d) * 0.6).AsLoop()
            .LowPass(Swing(450d, 1300d, 0.25), 3d)),
        new("booster-boost", -14d, dice => dice.Whoosh(0.9, 500d, 3800d) + dice.Thud(75d, 0.25) * 0.5
            + Saw(0.8, Slide(130d, 780d, 0.6)).LowPass(Slide(700d, 3500d, 0.6), 2d).Faded(0.03, 0.55) * 0.3),

        new("rope-creak", -23d, _ => Creak(0.55, Swing(38d, 85d, 0.8), 520d)),
        new("rope-snap", -17d, dice => dice.Tick(2400d, 0.06) + dice.Whoosh(0.22, 3000d, 600d) * 0.4
            + Saw(0.35, Slide(210d, 95d, 0.2)).LowPass(Slide(2500d, 400d, 0.2)).Dying() * 0.7),
        new("crumble", -19d, dice => dice.Thud(70d, 0.3) * 0.8 + dice.Debris(45, 0.8, dice.Stone) * 0.6
            + dice.Noise(0.9).LowPass(300d).Dying(0.04) * 2.5),

        new("flip-flap", -19d, dice => Sound.Sequence(
            (0d, dice.Clang(260d, 0.3) + dice.Thud(110d, 0.12) * 0.6),
            (0.1, dice.Clang(275d, 0.2) * 0.35))),
        new("see-saw", -17d, dice => Sound.Sequence(
            (0d, dice.Knock(150d, 0.3) + dice.Thud(65d, 0.35) * 0.8),
            (0.13, dice.Knock(170d, 0.2) * 0.4),
            (0.12, Creak(0.35, Slide(70d, 40d, 0.35), 430d) * 0.25))),
        new("catapult-charge", -24d, dice => Sound.Loop(0.6)
            + Repeat(8, 0.075, tooth => dice.Knock(tooth % 2 == 0 ? 620d : 740d, 0.06))),
        new("catapult-launch", -15d, dice => dice.Knock(170d, 0.25) + dice.Whoosh(0.7, 350d, 2200d) * 0.7
            + Saw(0.7, time => Slide(95d, 230d, 0.5)(time) + Swing(0d, 45d, 0.055)(time)).LowPass(900d).Dying() * 0.9),
        new("pulley-loop", -25d, dice => Saw(1d, 82d).AsLoop().LowPass(420d) * 0.35
            + Repeat(12, 1d / 12d, _ => dice.Clang(dice.Between(640d, 760d), 0.07)) * 0.5),

        new("boulder-hit-vehicle", -15d, dice => dice.Thud(62d, 0.4) + dice.Clang(165d, 0.45) * 0.9
            + dice.Debris(10, 0.3, dice.Stone) * 0.4),
        new("boulder-hit-ground", -16d, dice => dice.Thud(46d, 0.7) + dice.Debris(22, 0.6, dice.Stone) * 0.3),
        new("boulder-roll", -22d, dice => dice.Noise(2d).AsLoop().LowPass(230d).Shaped(Swing(3d, 5d, 0.4))
            + dice.Scatter(14, 2d, () => dice.Thud(dice.Between(55d, 85d), 0.15)) * 0.3
            + dice.Scatter(60, 2d, dice.Stone) * 0.15),
        new("crate-break", -16d, dice => (dice.Thud(105d, 0.18)
            + dice.Debris(14, 0.1, () => dice.Tick(dice.Between(1200d, 3800d), 0.04)) * 0.6
            + dice.Debris(13, 0.55, () => dice.Knock(dice.Between(240d, 720d), 0.11)) * 0.7).Driven(1.8)),
        new("glass-break", -18d, dice => (dice.Noise(0.3).HighPass(2500d).Dying() + dice.Knock(520d, 0.08) * 0.7
            + dice.Debris(55, 0.75, () => Struck(dice.Between(1900d, 6000d), dice.Between(0.06, 0.25), 1d, 1.53, 2.3)) * 0.3).Driven(1.5)),
        new("fan-loop", -24d, dice => dice.Noise(1.5).AsLoop().BandPass(620d, 0.7).LowPass(2400d).Shaped(Swing(0.5, 1d, 1d / 14d))
            + Saw(1.5, 98d).AsLoop().LowPass(350d) * 0.1),
        new("mine-blast", -12d, dice => dice.Blast(1.1) + dice.Debris(25, 0.9, dice.Stone) * 0.2),
    ];
}
