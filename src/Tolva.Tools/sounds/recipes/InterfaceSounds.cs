/*
 * Makes short clips that play once, by placing struck, swept and noisy sounds at set seconds with
 * Sound.Sequence and adding phrases written for s_Brisk. Nothing here is a loop, so a clip grows
 * to fit its latest part, and Recipe.Render then cuts the quiet tail and scales the whole to the
 * listed loudness. Multipliers inside a recipe therefore set only the balance between its parts.
 */
using static Tolva.Tools.Sounds.Band;
using static Tolva.Tools.Sounds.Synth;

namespace Tolva.Tools.Sounds;

/// <summary>Buttons, pickups and jingles. Their notes lie in C major, which suits both tracks of the music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// A beat is 0.3 s and a bar 1.2 s. Sixteen steps to a bar last 0.075 s each, so the rests that
    /// fill out a short phrase are what make its notes quick.
    /// </summary>
    private static readonly Score s_Brisk = new(200d);

    /// <summary>
    /// Start times in plain seconds don't follow the tempo. In "vehicle-unlock" the tune starts at
    /// 0.2 s in steps of 0.15 s, so its closing chord, the fourth step, meets the sparkle at 0.65
    /// s.
    /// </summary>
    public static readonly Recipe[] Recipes =
    [
        new("button-click", -22d, _ => pop(420d, 880d)),
        new("button-back", -22d, _ => pop(700d, 350d)),
        new("button-toggle", -23d, dice => Sound.Sequence((0d, dice.Knock(1100d, 0.04)), (0.05, pop(700d, 1050d)))),

        new("coin", -21d, _ => Sound.Sequence((0d, Struck(1047d, 0.15, 1d, 2d, 3d)), (0.05, Struck(1568d, 0.35, 1d, 2d, 3d)))),
        new("coin-land", -26d, _ => Struck(2093d, 0.16, 1d, 1.5, 2.76)),
        new("fuel-can", -17d, dice => Sound.Sequence(
            (0d, dice.Clang(330d, 0.2) * 0.5),
            (0.04, Repeat(4, 0.08, gulp => Sine(0.1, Slide(220d + gulp * 60d, 520d + gulp * 130d, 0.08)).Dying(0.01))),
            (0.36, s_Brisk.Melody(Bell, "G5 C6 . . . . . . . . . . . . . .") * 0.6))),

        new("level-complete", -13d, dice => Sound.Sequence(
            (0d, s_Brisk.Melody(Brass, "G4 C5 E5 G5 - E5 F5+A4 G5+B4 | C6+G5+E5+C4 - - .")),
            (0d, s_Brisk.Melody(Bass, "C3 . G2 G2 | C3 - - .") * 0.6),
            (0d, s_Brisk.Drum(dice.Snare, 1, "x . . o x . o o x o x x") * 0.25),
            (s_Brisk.Bars(1), sparkle() * 0.5 + dice.Cymbal() * 0.2 + Kick() * 0.6)).InRoom(1d, 0.4)),
        new("level-failed", -16d, _ => Sound.Sequence(
            (0d, s_Brisk.Melody(Brass, "G4+G3 F#4+F#3 F4+F3 .")),
            (s_Brisk.Beat * 3d, Saw(0.9, Slide(165d, 150d, 0.9)).LowPass(Swing(600d, 1400d, 0.17), 2d).Faded(0.02, 0.5) * 0.6))
            .InRoom(0.7, 0.3)),
        new("level-unlock", -15d, dice => Sound.Sequence(
            (0d, dice.Clang(900d, 0.08) * 0.6),
            (0.09, dice.Clang(620d, 0.14) * 0.6),
            (0.2, s_Brisk.Melody(Bell, "F5 A5 C6 G5 B5 D6 C6+E6+G6 - - - - -")),
            (0.2, s_Brisk.Melody(Pad, "F4+A4 G4+B4 C4+G4+E5 -") * 0.7)).InRoom(1d, 0.5)),
        new("vehicle-unlock", -14d, dice => Sound.Sequence(
            (0d, dice.Whoosh(0.45, 400d, 4000d) * 0.7),
            (0.2, s_Brisk.Melody(Brass, "C5+G4 C5+G4 D5+B4 C4+C5+E5+G5 - - - -")),
            (0.65, sparkle() * 0.5 + Kick() * 0.5)).InRoom(0.9, 0.4)),
        new("vehicle-upgrade", -16d, dice => Sound.Sequence(
            (0d, Repeat(6, 0.04, tooth => dice.Clang(1300d + tooth * 90d, 0.04)) * 0.6),
            (0.26, s_Brisk.Melody(Bell, "C5 G5 C6 E6+G6 - - . . . . . . . . . ."))).InRoom(0.6, 0.3)),
    ];

    /// <summary>
    /// The pitch arrives after 0.03 s and holds for the rest. The quieter sine slides between
    /// doubled values, so it stays an octave above throughout.
    /// </summary>
    private static Sound pop(double i_From, double i_To) =>
        (Sine(0.1, Slide(i_From, i_To, 0.03)) + Sine(0.1, Slide(i_From * 2d, i_To * 2d, 0.03)) * 0.25).Dying();

    private static Sound sparkle() => s_Brisk.Melody(Bell, "C6 E6 G6 C7 G6 C7 E7 . . . . . . . . .");
}
