/*
 * Blends the pulls of the four grid corners around a point; a hash of column and row picks each
 * corner's gradient, so neighbouring cells agree along their shared edge.
 */
namespace Tolva.Engine;

/// <summary>Smooth gradient noise. It depends on nothing but its arguments, so tracks keep their bumps for good.</summary>
public static class Noise
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] s_Gradients =
    [
        new(1f, 0f), new(Diagonal, Diagonal), new(0f, 1f), new(-Diagonal, Diagonal),
        new(-1f, 0f), new(-Diagonal, -Diagonal), new(0f, -1f), new(Diagonal, -Diagonal),
    ];

    /// <summary>A value in 0..1, with features about one unit apart.</summary>
    public static float Perlin(float i_X, float i_Y)
    {
        // Floor, not a bare cast, keeps x from going negative: -0.25 gives column -1 and x 0.75.
        int column = (int)MathF.Floor(i_X);
        int row = (int)MathF.Floor(i_Y);
        float x = i_X - column;
        float y = i_Y - row;
        float lower = float.Lerp(corner(column, row, x, y), corner(column + 1, row, x - 1f, y), fade(x));
        float upper = float.Lerp(corner(column, row + 1, x, y - 1f), corner(column + 1, row + 1, x - 1f, y - 1f), fade(x));
        // At a cell's centre a corner gives at most 0.7071, and 0.7071 * 0.7071 = 0.5 either side
        // of the middle.
        return 0.5f + Diagonal * float.Lerp(lower, upper, fade(y));
    }

    /// <summary>
    /// Its slope is 0 at both ends, so cells join without creases.
    /// </summary>
    private static float fade(float i_T) => i_T * i_T * i_T * (i_T * (i_T * 6f - 15f) + 10f);

    private static float corner(int i_Column, int i_Row, float i_X, float i_Y)
    {
        uint hash = (uint)i_Column * 0x9E3779B1u + (uint)i_Row * 0x85EBCA77u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        // The top three bits, 0 to 7, index the eight gradients.
        return Vector2.Dot(s_Gradients[hash >> 29], new Vector2(i_X, i_Y));
    }
}
