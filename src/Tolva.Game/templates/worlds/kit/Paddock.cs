/*
 * Adds a rally's furniture to a mesh: gantry, flags, chequered strips, bunting, tyres and tents.
 * Each method is an extension that draws into the builder it is given, so place, turn and scale
 * come from the caller. Gantry is put together from Flag, Chequer and Lettering's Write. Nothing
 * is kept between calls; the methods share only the fixed paints, some of which the world styles
 * use too.
 */
namespace Tolva.Game.Templates;

/// <summary>What a rally's organisers put up. Each stands on the origin of its builder and faces the camera.</summary>
internal static class Paddock
{
    public static readonly Paint Ink = 0x262B3D;
    public static readonly Paint Chalk = ((Paint)0xF7F4EA).Glowing(0.6f);
    public static readonly Paint Bulb = ((Paint)0xFFE9A0).Glowing();

    private static readonly Paint[] s_Pennants = [0xE8604C, 0xF5CB4E, 0x4FB6C4, 0xF7F4EA];

    /// <summary>A lit sign of 7 by 2.2 m on two lattice masts.</summary>
    public static void Gantry(this MeshBuilder i_Model, string i_Word, Paint i_Board, Paint i_Frame, float i_Height)
    {
        MeshBuilder mast = i_Model.BothEnds().At(3.9f, 0f);
        // Whole bays of 1 m, reaching above the sign's middle by 1 m at most: a height of 6.5
        // gives 7. The sign itself reaches 1.1 m above it, so the masts end just below its top
        // edge.
        int bays = (int)(i_Height + 1f);
        mast.Box(new(0f, 0.1f, 0f), new(1.1f, 0.6f, 0.9f), Ink).BothEnds().Box(new(0.3f, bays / 2f, 0f), new(0.14f, bays, 0.3f), i_Frame);
        mast.Repeated(bays, Vector3.UnitY).Cylinder(new(-0.3f, 0.05f, 0f), new(0.3f, 0.5f, 0f), 0.06f, i_Frame, 3)
            .Cylinder(new(0.3f, 0.5f, 0f), new(-0.3f, 0.95f, 0f), 0.06f, i_Frame, 3);
        mast.At(0f, bays).Flag();

        MeshBuilder sign = i_Model.At(0f, i_Height).Box(Vector3.Zero, new(7.2f, 2.2f, 0.4f), Ink, i_Chamfer: 0.1f);
        // The letters at -0.25 stand before the board at -0.22 and the box's face at -0.2, so no
        // two share a plane. Past seven letters the word shrinks to stay about 6 m wide: ten are
        // drawn at 0.7. A letter missing from Lettering's table throws.
        sign.Panel(new(0f, 0f, -0.22f), new(6.9f, 1.36f), i_Board.Glowing(0.7f))
            .At(0f, 0f, -0.25f).Scaled(MathF.Min(7f / i_Word.Length, 1f)).Write(i_Word, Paint.White.Glowing());
        // 46 squares of 0.15 m match the board's 6.9 m. The strips lie 0.73 to 1.03 m from the
        // middle, between the board's edge at 0.68 and the box's at 1.1.
        sign.At(0f, -0.88f, -0.22f).Repeated(2, new(0f, 1.76f, 0f)).Chequer(46, 2, 0.15f);
    }

    /// <summary>A chequered flag on a staff, flying towards +x.</summary>
    public static void Flag(this MeshBuilder i_Model)
    {
        const float Cell = 0.3f;
        i_Model.Cylinder(Vector3.Zero, new(0f, 1.6f, 0f), 0.04f, Chalk, 4);
        for (int column = 0; column < 4; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                Vector3[] cell = [cloth(column, row), cloth(column, row + 1), cloth(column + 1, row + 1), cloth(column + 1, row)];
                i_Model.BothSides().Face(cell, (column + row) % 2 == 0 ? Chalk : Ink);
            }
        }

        // Neighbouring cells ask for the same corners, so the cloth has no gaps. The wave is 0 at
        // column 0, which keeps the cloth level at its staff.
        static Vector3 cloth(int i_Column, int i_Row) =>
            new(Cell * i_Column, 0.65f + Cell * i_Row + 0.07f * MathF.Sin(1.9f * i_Column), 0f);
    }

    /// <summary>Black and white squares, centred on the origin.</summary>
    public static void Chequer(this MeshBuilder i_Model, int i_Columns, int i_Rows, float i_Cell)
    {
        for (int column = 0; column < i_Columns; column++)
        {
            for (int row = 0; row < i_Rows; row++)
            {
                Vector3 middle = new Vector3(column - (i_Columns - 1) / 2f, row - (i_Rows - 1) / 2f, 0f) * i_Cell;
                i_Model.Panel(middle, new(i_Cell), (column + row) % 2 == 0 ? Chalk : Ink);
            }
        }
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this MeshBuilder i_Model, Vector3 i_From, Vector3 i_To)
    {
        // Rounded down, so no pennant is narrower than 0.6 m: 7 m gives 11 of 0.64 m. Ends closer
        // than 0.6 m give none, and hung, which divides by the count, is then not called.
        int count = (int)(Vector3.Distance(i_From, i_To) / 0.6f);
        for (int i = 0; i < count; i++)
        {
            (Vector3 left, Vector3 right) = (hung(i), hung(i + 1));
            Vector3 tip = (left + right) / 2f - 0.55f * Vector3.UnitY;
            Paint paint = s_Pennants[i % s_Pennants.Length].Glowing(0.5f);
            i_Model.Face([left, right, tip], paint).Face([right, left, tip], paint);
        }

        // The sine is 0 at both ends and 1 in the middle, where the sag is 0.06 m for each
        // pennant: 0.66 m for 11.
        Vector3 hung(int i_Knot) =>
            Vector3.Lerp(i_From, i_To, i_Knot / (float)count) - Vector3.UnitY * (0.06f * count * MathF.Sin(MathF.PI * i_Knot / count));
    }

    /// <summary>A pile of tyres, every other one painted.</summary>
    public static void Tyres(this MeshBuilder i_Model, int i_Count, Paint i_Paint)
    {
        for (int i = 0; i < i_Count; i++)
        {
            Paint paint = i % 2 == 0 ? 0x3A3D4A : i_Paint;
            // Six points make five bands, one for each paint below; Ink darkens the last, which
            // drops into the hole. The height of 0.34 m is also the step between tyres.
            Vector2[] profile = [new(0.4f, 0f), new(0.5f, 0.09f), new(0.5f, 0.25f), new(0.4f, 0.34f), new(0.26f, 0.34f), new(0.24f, 0.2f)];
            i_Model.At(i % 2 * 0.05f, 0.34f * i).Lathe(profile, 8, paint, paint, paint, paint, Ink);
        }
    }

    /// <summary>A striped canopy on four poles, 3 m square.</summary>
    public static void Tent(this MeshBuilder i_Model, Paint i_Stripe)
    {
        const int Stripes = 5;
        MeshBuilder side = i_Model.Around(4, Vector3.UnitY).Cylinder(new(1.4f, 0f, 1.4f), new(1.4f, 2.3f, 1.4f), 0.06f, 0xC8CCD6, 4);
        for (int i = 0; i < Stripes; i++)
        {
            (Vector3 left, Vector3 right) = (new(3f * i / Stripes - 1.5f, 2.4f, -1.5f), new(3f * (i + 1) / Stripes - 1.5f, 2.4f, -1.5f));
            Vector3 drop = -0.25f * Vector3.UnitY;
            Paint paint = i % 2 == 0 ? i_Stripe : 0xF7F4EA;
            // The roof is drawn again in reverse order to be seen from below, with its peak 1 cm
            // lower. The flap hangs 0.25 m at its sides and 0.4 m at its point.
            side.Face([left, new(0f, 3.3f, 0f), right], paint).Face([left, right, new(0f, 3.29f, 0f)], paint)
                .Face([left, right, right + drop, (left + right) / 2f + 1.6f * drop, left + drop], paint);
        }
    }
}
