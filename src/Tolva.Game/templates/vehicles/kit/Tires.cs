/*
 * Builds the tyre meshes that the vehicle models choose between. Both tyres start from wheel,
 * which lathes the carcass and paints spoke gaps and a hub on its two faces. They then add their
 * own tread through derived builders, which write into the same mesh, before Build is called.
 */
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>The two kinds of tyre, at <see cref="TVehicleModel.TireRadius"/>.</summary>
internal static class Tires
{
    private const float Radius = TVehicleModel.TireRadius;
    private const float HalfWidth = 0.22f;

    /// <summary>How far from the middle the floor of a rim's dish lies.</summary>
    private const float Dish = 0.16f;

    /// <summary>For dirt, with lugs that show in the outline.</summary>
    public static Mesh Knobbly(Paint i_Rim, Paint i_Hub, int i_Spokes = 5)
    {
        const int Lugs = 10;
        Paint lug = Rubber.Shaded(1.25f);
        Vector3[] flank =
            [new(-0.085f, 0.35f, -0.23f), new(-0.085f, Radius, -0.18f), new(0.085f, Radius, -0.18f), new(0.085f, 0.35f, -0.23f)];
        MeshBuilder tire = wheel(Lugs, 0.29f, 0.45f, i_Rim, i_Hub, i_Spokes), around = tire.Around(Lugs);
        around.BothSides().Face(flank, lug);
        // Three quads join the flank to its mirror image: one side, the tread and the other side.
        // The edge from the last corner back to the first, towards the hub, gets none.
        for (int i = 0; i < flank.Length - 1; i++)
        {
            around.Quad(flank[i], flank[i].Across(), flank[i + 1].Across(), flank[i + 1], lug);
        }

        return tire.Build("Tire");
    }

    /// <summary>For tarmac, with grooves and two coloured marks on each wall.</summary>
    public static Mesh Road(Paint i_Rim, Paint i_Hub, Paint i_Marks, int i_Spokes = 5)
    {
        const int Sides = 14;
        // If the corners of the ring lie at 1.015 of Radius, its 14 flats lie at 1.015 × cos(180°
        // / 14), about 0.99, so the outline straddles Radius.
        MeshBuilder tire = wheel(Sides, 0.33f, Radius * 1.015f, i_Rim, i_Hub, i_Spokes);
        tire.Around(Sides).FacingUp(Radius).Panel(default, new(0.06f, 0.3f), Black);
        tire.BothSides().Around(2).At(0f, 0f, -HalfWidth)
            .Decal(i_Marks, (-0.19f, 0.39f), (0f, 0.44f), (0.19f, 0.39f), (0.16f, 0.33f), (0f, 0.37f), (-0.16f, 0.33f));
        return tire.Build("Tire");
    }

    private static MeshBuilder wheel(int i_Sides, float i_RimRadius, float i_Radius, Paint i_Rim, Paint i_Hub, int i_Spokes)
    {
        // Half the outer width of a spoke gap. A rim of 0.29 with 5 spokes gives a floor of 0.24
        // and a gap of about 0.07; the dark gaps then cover about half the ring, and what is left
        // between them reads as spokes.
        float floor = i_RimRadius - 0.05f, gap = floor * 1.45f / i_Spokes;
        Vector2[] half = [new(floor, Dish), new(i_RimRadius, HalfWidth), new(i_Radius, 0.17f)];
        // Mirrored and reversed, so that six points run from one dish over the tread to the other
        // and the five paints below fit the five spans.
        Vector2[] profile = [.. half, .. Enumerable.Reverse(half).Select(point => point with { Y = -point.Y })];
        var wheel = new MeshBuilder();
        wheel.Turned(90f, 0f, 0f).Lathe(profile, i_Sides, i_Rim, Rubber, Rubber, Rubber, i_Rim);
        MeshBuilder faces = wheel.BothSides().At(0f, 0f, -Dish);
        faces.Around(i_Spokes).Decal(Black, (-gap * 0.3f, 0.1f), (-gap, floor * 0.92f), (gap, floor * 0.92f), (gap * 0.3f, 0.1f));
        faces.Over().Disc(0f, 0f, 0.085f, i_Hub, 6);
        return wheel;
    }
}
