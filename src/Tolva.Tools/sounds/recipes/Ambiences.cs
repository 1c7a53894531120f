/*
 * Builds looping backgrounds by laying filtered noise from air under single events that Sound.Loop
 * places at set seconds. Recipe.Render calls the builders with dice seeded from the clip's name.
 * Noise stands first in each sum because the left operand decides whether the sum is a loop, and
 * Render trims and fades whatever isn't one. The layers draw from one Random in code order, so
 * moving one can change those after it.
 */
using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>The air of each world. Whatever swings in one does so a whole number of times in the loop.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Swings laid over the whole loop take this divided by a whole number as their period, so they
    /// are back at their starting value at the seam.
    /// </summary>
    private const double Length = 10d;

    public static readonly Recipe[] Recipes =
    [
        new("ambience-city", -29d, city),
        new("ambience-canyon", -29d, canyon),
        new("ambience-artic", -28d, artic),
        new("ambience-tropical", -28d, tropical),
    ];

    /// <summary>The hum of traffic, cars going by, a far horn and sparrows.</summary>
    private static Sound city(Random i_Dice)
    {
        Sound horn = (Saw(0.17, 392d) + Saw(0.17, 494d)).BandPass(900d).Faded(0.015, 0.04) * 0.03;
        // InRoom applies to the Sound.Loop alone, not to the hum. The car at 6.4 s lasts 4.2 s, so
        // its last 0.6 s comes round to the loop's start.
        return air(i_Dice).LowPass(260d).Shaped(Swing(0.7, 1d, Length / 2d))
            + Sound.Loop(
                Length,
                (0.3, passingCar(3.6, 96d)),
                (4.2, passingCar(2.8, 130d) * 0.6),
                (6.4, passingCar(4.2, 72d) * 0.8),
                (3.7, Repeat(2, 0.25, _ => horn)),
                (7.6, birdCall(i_Dice, 3, 4300d, 3300d, 0.06) * 0.02)).InRoom(1.4, 0.8);

        Sound passingCar(double i_Seconds, double i_Hertz) =>
            (i_Dice.Noise(i_Seconds).BandPass(Slide(1100d, 450d, i_Seconds), 0.8) * 0.35
                + Saw(i_Seconds, Slide(i_Hertz, i_Hertz * 0.8, i_Seconds)).LowPass(400d) * 0.06).Swelling();
    }

    /// <summary>Dry wind, insects, and a hawk whose cry comes back from the walls.</summary>
    private static Sound canyon(Random i_Dice)
    {
        Sound hawk = Saw(0.8, time => Slide(2700d, 1900d, 0.8)(time) + Swing(0d, 90d, 0.021)(time)).BandPass(2400d, 2d).Faded(0.06, 0.6);
        // Made once and placed twice, so the bursts differ only in volume. The one at 8.2 s runs
        // to 10.8 s, wraps to 0.8 s and overlaps the one at 0.6 s.
        Sound insects = i_Dice.Noise(2.6).BandPass(5600d, 8d).Shaped(Swing(0d, 1d, 0.028)).Swelling();
        return air(i_Dice).BandPass(Swing(260d, 560d, Length / 2d), 1.6).Shaped(Swing(0.55, 1d, Length / 3d))
            + air(i_Dice).BandPass(1800d).Shaped(Swing(0.02, 0.07, Length / 2d))
            + Sound.Loop(Length, (6d, hawk.Echoing(0.42, 0.4) * 0.045), (0.6, insects * 0.13), (8.2, insects * 0.08)).InRoom(2d, 0.6);
    }

    /// <summary>A howling wind, blown snow and the chime of icicles.</summary>
    private static Sound artic(Random i_Dice) =>
        air(i_Dice).BandPass(Swing(480d, 820d, Length / 2d), 14d).Shaped(Swing(0.8, 2d, Length / 2d))
        + air(i_Dice).BandPass(Swing(1250d, 900d, Length / 3d), 20d).Shaped(Swing(1d, 0.2, Length))
        + air(i_Dice).LowPass(300d) * 0.55
        + air(i_Dice).BandPass(5000d).Shaped(Swing(0.01, 0.05, Length / 3d))
        + Sound.Loop(Length, (0d, i_Dice.Scatter(9, Length, () => Struck(i_Dice.Between(2200d, 3800d), 0.7, 1d, 2.76)) * 0.045))
            .InRoom(2.2, 1d);

    /// <summary>Surf, crickets and three kinds of bird.</summary>
    private static Sound tropical(Random i_Dice) =>
        air(i_Dice).LowPass(Swing(350d, 1500d, Length / 2d)).Shaped(Swing(0.25, 0.4, Length / 2d))
        + air(i_Dice).BandPass(4700d, 25d).Shaped(Swing(0d, 1d, Length / 300d)).Shaped(Swing(0d, 0.22, Length / 16d))
        + Sound.Loop(
            Length,
            (0.5, birdCall(i_Dice, 4, 2000d, 3100d, 0.1) * 0.06),
            (3.2, birdCall(i_Dice, 2, 760d, 620d, 0.26) * 0.055),
            (4.9, birdCall(i_Dice, 9, 3900d, 3100d, 0.04) * 0.04),
            (6.7, birdCall(i_Dice, 3, 1900d, 2900d, 0.11) * 0.04),
            (8.6, birdCall(i_Dice, 2, 2800d, 1700d, 0.2) * 0.05)).InRoom(1.2, 0.7);

    private static Sound air(Random i_Dice) => i_Dice.Noise(Length).AsLoop();

    /// <summary>
    /// Chirps start 1.6 of their lengths apart, which leaves a gap: nine of 0.04 s start every
    /// 0.064 s. Each draws its own final pitch, within 5% of the given one.
    /// </summary>
    private static Sound birdCall(Random i_Dice, int i_Chirps, double i_From, double i_To, double i_Seconds) => Repeat(
        i_Chirps, i_Seconds * 1.6, _ => Sine(i_Seconds, Slide(i_From, i_To * i_Dice.Between(0.95, 1.05), i_Seconds)).Swelling());
}
