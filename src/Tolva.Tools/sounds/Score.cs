using System.Globalization;

namespace Tolva.Tools.Sounds;

/// <summary>Sounds a frequency for a number of seconds.</summary>
internal delegate Sound Instrument(double i_Hertz, double i_Seconds);

/// <summary>
/// Turns written music in four-four time into sound. A line is bars divided by "|". A bar is steps of equal length divided
/// by spaces, where "." rests and "-" holds the step before it.
/// </summary>
/// <param name="i_Swing">How late the eighth notes between the beats come, in beats.</param>
internal sealed class Score(double i_BeatsPerMinute, double i_Swing = 0d)
{
    private const int BeatsPerBar = 4;
    private const int Octave = 12;

    /// <summary>The letters at their semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> s_Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public double Beat => 60d / i_BeatsPerMinute;

    /// <summary>The seconds that so many bars take.</summary>
    public double Bars(int i_Count) => i_Count * BeatsPerBar * Beat;

    /// <param name="i_Line">Its steps are notes such as "F#5" or "Bb3", or several joined by "+".</param>
    public Sound Melody(Instrument i_Instrument, string i_Line) => Sound.Sequence(
        from step in read(i_Line.Split('|'))
        from note in step.Text.Split('+')
        select (step.Time, i_Instrument(hertzOf(semitoneOf(note)), step.Seconds)));

    /// <summary>Plays one figure through a row of chords such as "Am7 D7 F", a bar for each.</summary>
    /// <param name="i_Lowest">The root, or a whole chord, lies in the octave from this note up.</param>
    /// <param name="i_Figure">A bar whose steps are the chord's tones 1, 3, 5 and 8, or "x" for the whole chord.</param>
    public Sound Backing(Instrument i_Instrument, string i_Lowest, string i_Chords, string i_Figure)
    {
        string[] chords = words(i_Chords);
        return Sound.Sequence(
            from step in read([.. chords.Select(_ => i_Figure)])
            from semitone in tonesOf(chords[step.Bar], step.Text, semitoneOf(i_Lowest))
            select (step.Time, i_Instrument(hertzOf(semitone), step.Seconds)));
    }

    /// <param name="i_Figure">A bar whose steps are "x" for a full stroke and "o" for a soft one.</param>
    public Sound Drum(Func<Sound> i_Stroke, int i_Bars, string i_Figure) => Sound.Sequence(
        from step in read([.. Enumerable.Repeat(i_Figure, i_Bars)])
        select (step.Time, i_Stroke() * (step.Text == "x" ? 1d : 0.45)));

    private static string[] words(string i_Text) => i_Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static double hertzOf(int i_Semitone) => 440d * Math.Pow(2d, (i_Semitone - semitoneOf("A4")) / (double)Octave);

    private static int semitoneOf(string i_Note) =>
        readLetter(i_Note, out string octave) + Octave * int.Parse(octave, CultureInfo.InvariantCulture);

    private static int readLetter(string i_Text, out string o_Rest)
    {
        int accidental = i_Text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        o_Rest = i_Text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(i_Text[0]) + accidental;
    }

    private static IEnumerable<int> tonesOf(string i_Chord, string i_Step, int i_Lowest)
    {
        int root = nextAbove(readLetter(i_Chord, out string kind));
        int[] intervals = s_Chords[kind];
        return i_Step switch
        {
            "1" => [root],
            "3" => [root + intervals[1]],
            "5" => [root + intervals[2]],
            "8" => [root + Octave],
            _ => intervals.Select(interval => nextAbove(root + interval)),
        };

        int nextAbove(int i_Semitone) => i_Lowest + (int)Maths.Wrap(i_Semitone - i_Lowest, Octave);
    }

    private List<(int Bar, string Text, double Time, double Seconds)> read(string[] i_Bars)
    {
        List<(int Bar, string Text, double Time, double Seconds)> played = [];
        for (int bar = 0; bar < i_Bars.Length; bar++)
        {
            string[] steps = words(i_Bars[bar]);
            for (int i = 0; i < steps.Length; i++)
            {
                double start = timeOf(bar + (double)i / steps.Length);
                double end = timeOf(bar + (i + 1d) / steps.Length);
                if (steps[i] == "-")
                {
                    played[^1] = played[^1] with { Seconds = end - played[^1].Time };
                }
                else if (steps[i] != ".")
                {
                    played.Add((bar, steps[i], start, end - start));
                }
            }
        }

        return played;
    }

    private double timeOf(double i_Bars)
    {
        double beats = i_Bars * BeatsPerBar;
        double offBeat = 2d * Math.Abs(beats - Math.Round(beats));
        return (beats + i_Swing * offBeat) * Beat;
    }
}
