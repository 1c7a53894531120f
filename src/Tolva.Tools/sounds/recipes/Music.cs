/*
 * Composes two looping tracks, each from a Score that turns strings of notes, chords and strokes
 * into sound. Every track builds its tune, chords, bass and drums as separate loops of one length,
 * with layers placed by the bar at which their section starts, then mixes them. Notes that ring
 * past the last bar come round to the first. Section starts are counted by hand, so adding or
 * removing a bar means changing the strings, the starts and the drum counts together.
 */
using static Tolva.Tools.Sounds.Band;

namespace Tolva.Tools.Sounds;

/// <summary>The menu tracks. They play on through the races, so they stay beneath the engine.</summary>
internal static class Music
{
    public static readonly Recipe[] Recipes = [new("music-green-light", -19d, greenLight), new("music-dust-devil", -19d, dustDevil)];

    /// <summary>Bright and driving, in C major: a verse, its answer, a soaring chorus, and four bars to draw breath.</summary>
    private static Sound greenLight(Random i_Dice)
    {
        // Backing gives each chord one bar, so these 16, with 8 for the chorus and 4 for the
        // break, fill the 28 bars of the loop. The wide gap only marks the half.
        const string VerseChords = "C G Am F C G F G  C G Am F Dm G C C";
        const string ChorusChords = "F G Em Am F G Ab Bb";
        const string BreakChords = "C Am F G";
        // The closing "|" keeps the next phrase in a bar of its own. Without it two bars would
        // merge into one of sixteen steps, played twice as fast, and all that follows would come a
        // bar early.
        const string Hook = "E5 - G5 E5 . C5 D5 E5 | D5 - - B4 . G4 B4 D5 | C5 - E5 C5 . A4 C5 E5 | F5 - E5 D5 - C5 A4 . |";
        const string Question = Hook + "E5 - G5 E5 . C5 D5 E5 | D5 - G5 - . D5 G5 B5 | A5 - G5 F5 - E5 C5 - | D5 - - - . . . .";
        const string Answer = Hook + "D5 - F5 A5 . A5 G5 F5 | G5 - D5 B4 . B4 C5 D5 | E5 - D5 C5 - - - - | . . . . . C5 E5 G5";
        // Nine bars over eight chorus chords: the last one lands the tune on C6 as the break
        // begins on its C chord.
        const string Chorus = """
            A5 - - - - G5 F5 A5 | G5 - - D5 - - . . | G5 - - - - E5 B4 G5 | E5 - - C5 - - . . |
            F5 - - A5 - - C6 - | B5 - - G5 - - D5 - | C6 - - Ab5 - - Eb5 - | D5 - F5 - Bb5 - - - | C6 - - .
            """;

        var score = new Score(132d);
        (double answer, double chorus, double rest, double length) = (score.Bars(8), score.Bars(16), score.Bars(24), score.Bars(28));
        Sound tune = Sound.Loop(
            length,
            (0d, score.Melody(Lead, $"{Question} | {Answer} | {Chorus}") * 0.55),
            (answer, score.Melody((hertz, seconds) => Bell(hertz * 2d, seconds), Answer) * 0.2));
        // An "x" folds the chord's tones into the octave above the lowest note, so from G3 a C
        // chord is G3, C4, E4 and a G chord G3, B3, D4, and the hand hardly moves. Numbered steps
        // instead climb from the root.
        Sound chords = Sound.Loop(
            length,
            (0d, score.Backing(Pluck, "G3", VerseChords, ". x . x . x x .") * 0.3),
            (answer, score.Backing(Pad, "E3", "C G Am F Dm G C C " + ChorusChords + " " + BreakChords, "x") * 0.24),
            (chorus, score.Backing(Pluck, "C4", ChorusChords, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5") * 0.26),
            (rest, score.Backing(Marimba, "E4", BreakChords, "8 . 5 3 . 1 3 5") * 0.4));
        // The chorus counts from E2 so that the root of Em is E2. Counted from F2 it would leap to
        // E3.
        Sound bass = Sound.Loop(
            length,
            (0d, score.Backing(Bass, "F2", VerseChords, "1 - . 1 1 . 5 8")),
            (chorus, score.Backing(Bass, "E2", ChorusChords, "1 8 1 8 1 8 1 8")),
            (rest, score.Backing(Bass, "F2", BreakChords, "1 - - 1 - - 5 -")));
        // The claps stop after 11 bars, at bar 27, where the snare fill leads back to the start of
        // the loop.
        Sound drums = Sound.Loop(
            length,
            (0d, score.Drum(Kick, 16, "x . . o x . . .") * 0.55),
            (chorus, score.Drum(Kick, 8, "x x x x") * 0.55),
            (rest, score.Drum(Kick, 4, "x . . .") * 0.45),
            (0d, score.Drum(i_Dice.Snare, 24, ". x . x") * 0.5),
            (chorus, score.Drum(i_Dice.Clap, 11, ". x . x") * 0.22),
            (0d, score.Drum(i_Dice.HiHat, 28, "o x o x o x o x") * 0.32),
            (chorus, score.Drum(i_Dice.Shaker, 8, "x o o o x o o o x o o o x o o o") * 0.17),
            (score.Bars(15), score.Drum(i_Dice.Snare, 1, ". . . . . . . . . . o o . o x x") * 0.33),
            (score.Bars(27), score.Drum(i_Dice.Snare, 1, ". . . . o . o . o o o o x o x x") * 0.33),
            (0d, i_Dice.Cymbal() * 0.16),
            (chorus, i_Dice.Cymbal() * 0.18),
            (rest, i_Dice.Cymbal() * 0.16));
        // Only the tune echoes, three quarters of a beat or 0.34 s apart, and only tune and chords
        // go into the room. Bass and drums join after it, and Driven works on the full mix.
        return ((tune.Echoing(score.Beat * 0.75, 0.2) + chords).InRoom(1.3, 0.4) + bass * 0.4 + drums).Driven(1.1);
    }

    /// <summary>An easy shuffle in A minor: a marimba tune, the same tune whistled, and a bridge round the circle of fifths.</summary>
    private static Sound dustDevil(Random i_Dice)
    {
        const string VerseChords = "Am7 D7 Am7 D7 F G Am7 E7  Am7 D7 Am7 D7 F G Am7 Am7";
        const string BridgeChords = "Dm7 G Cmaj7 Fmaj7 Dm7 F E7 E7";
        // Six bars, which each ending completes to eight. A "-" that opens a bar holds the last
        // note across the bar line, as A5 does into the fourth bar; a whole line can't open with
        // one, having no note to hold.
        const string Hook = """
            A4 . C5 D5 E5 - . G5 | F#5 - E5 D5 - . . . | A4 . C5 D5 E5 - G5 A5 | - - F#5 D5 - . . . |
            C5 . F5 A5 - G5 F5 . | B4 . D5 G5 - F5 D5 . |
            """;
        const string Question = Hook + "E5 - C5 A4 - C5 D5 E5 | - - - . G#4 B4 D5 B4";
        const string Answer = Hook + "E5 G5 E5 C5 - D5 B4 A4 | - - - . . A4 C5 E5";
        const string Bridge = """
            F5 - - E5 F5 - A5 - | G5 - - D5 - - . . | E5 - - D5 E5 - G5 B5 | A5 - - E5 - - . . |
            F5 - - E5 F5 - A5 - | C6 - - A5 - F5 A5 - | G#5 - - - B5 - G#5 - | E5 - - - . . . .
            """;

        // Eighths between beats come 0.12 of a beat late, so pairs split 0.62 to 0.38, or about
        // 0.33 s and 0.20 s. Notes on the beat don't move.
        var score = new Score(114d, i_Swing: 0.12);
        (double answer, double bridge, double length) = (score.Bars(8), score.Bars(16), score.Bars(24));
        Sound tune = Sound.Loop(
            length,
            (0d, score.Melody(Marimba, Question) * 0.6),
            (answer, score.Melody(Marimba, Answer) * 0.25),
            (answer, score.Melody(Whistle, $"{Answer} | {Bridge}") * 0.42));
        // The brass answers in the second and fourth bars of its section, on the steps where the
        // tune rests. A bar written as a lone "." is a whole bar of silence.
        Sound chords = Sound.Loop(
            length,
            (0d, score.Backing(Keys, "G3", VerseChords, "x - . x . . x .") * 0.2),
            (bridge, score.Backing(Pad, "G3", BridgeChords, "x") * 0.22),
            (bridge, score.Backing(Pluck, "C4", BridgeChords, "1 5 8 3 . 5 8 5") * 0.3),
            (answer, score.Melody(Brass, ". | . . . . . A4+C5 F#4+A4 . | . | . . . . . A4+C5 F#4+D5 .") * 0.3));
        // The bridge walks one chord tone to a beat: Dm7 gives D2, F2, A2, D3. Sevenths sound only
        // where a figure has "x".
        Sound bass = Sound.Loop(
            length,
            (0d, score.Backing(Bass, "D2", VerseChords, "1 - . 8 . 5 8 5")),
            (bridge, score.Backing(Bass, "D2", BridgeChords, "1 3 5 8")));
        Sound drums = Sound.Loop(
            length,
            (0d, score.Drum(Kick, 24, "x . . o x o . .") * 0.52),
            (0d, score.Drum(i_Dice.Clap, 24, ". x . x") * 0.38),
            (answer, score.Drum(i_Dice.Snare, 16, ". . x . . . x o") * 0.24),
            (0d, score.Drum(i_Dice.Shaker, 24, "x o x o x o x o") * 0.24),
            (0d, score.Drum(Conga, 16, ". . . o . . x x") * 0.3),
            (bridge, score.Drum(i_Dice.HiHat, 8, "x . x o x . x o") * 0.26),
            (score.Bars(23), score.Drum(Conga, 1, ". . . . x o x x") * 0.6),
            (answer, i_Dice.Cymbal() * 0.12),
            (bridge, i_Dice.Cymbal() * 0.15));
        return ((tune.Echoing(score.Beat, 0.15) + chords).InRoom(1.1, 0.4) + bass * 0.4 + drums).Driven(1.1);
    }
}
