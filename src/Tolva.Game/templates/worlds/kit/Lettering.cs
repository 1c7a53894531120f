namespace Tolva.Game.Templates;

/// <summary>Slanted block capitals for signs. It has only the letters that the signs use.</summary>
internal static class Lettering
{
    private const float Advance = 0.86f;
    private const float Weight = 0.2f;
    private const float Slant = 0.16f;

    /// <summary>Each stroke is a run of points, and each point two digits: x from 0 to 4 and y from 0 to 8.</summary>
    private static readonly Dictionary<char, string> s_Strokes = new()
    {
        ['A'] = "00 07 18 38 47 40|03 43",
        ['F'] = "00 08 48|04 34",
        ['H'] = "00 08|40 48|04 44",
        ['I'] = "20 28|10 30|18 38",
        ['N'] = "00 08|07 41|40 48",
        ['O'] = "10 01 07 18 38 47 41 30 10",
        ['P'] = "00 08 38 47 44 33 03",
        ['R'] = "00 08 38 47 45 34 04|24 42 40",
        ['S'] = "00 30 41 43 34 14 05 07 18 48",
        ['T'] = "20 28|08 48",
        [' '] = "",
    };

    /// <summary>Writes a word 1 m tall, centred on the origin and facing the camera.</summary>
    public static void Write(this MeshBuilder i_Model, string i_Word, Paint i_Paint)
    {
        for (int i = 0; i < i_Word.Length; i++)
        {
            MeshBuilder letter = i_Model.At((i - (i_Word.Length - 1) / 2f) * Advance, 0f);
            foreach (string stroke in s_Strokes[i_Word[i]].Split('|'))
            {
                Vector2[] points = [.. stroke.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(place)];
                foreach ((Vector2 from, Vector2 to) in points.Zip(points.Skip(1)))
                {
                    Vector2 along = (to - from).Normalized() * (Weight / 2f);
                    Vector2 side = along.Rotated(90f);
                    along *= from.X == to.X || from.Y == to.Y ? 0.7f : 0.3f;
                    (Vector2 start, Vector2 end) = (from - along, to + along);
                    letter.Quad(slant(start - side), slant(start + side), slant(end + side), slant(end - side), i_Paint);
                }
            }
        }

        static Vector2 place(string i_Point) => new((i_Point[0] - '2') * 0.125f, (i_Point[1] - '4') * 0.105f);

        static Vector3 slant(Vector2 i_Point) => new(i_Point.X + Slant * i_Point.Y, i_Point.Y, 0f);
    }
}
