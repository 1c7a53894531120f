namespace Tolva.Game.Templates;

/// <summary>What grows beside the road and on the scenery. Each is rooted a little below the origin of its builder.</summary>
internal static class Plants
{
    /// <summary>3.4 m tall.</summary>
    public static void Cactus(this MeshBuilder i_Model)
    {
        Paint green = 0x5E9A58;
        i_Model.Lathe([new(0.24f, -0.6f), new(0.3f, 3f), new(0.2f, 3.3f), new(0f, 3.4f)], 6, green)
            .Tube([new(0f, 1.3f, 0f), new(0.6f, 1.35f, 0f), new(0.82f, 1.65f, 0f), new(0.82f, 2.5f, 0f)], 0.19f, green, 5)
            .Tube([new(0f, 1.85f, 0f), new(-0.55f, 1.9f, 0f), new(-0.74f, 2.15f, 0f), new(-0.74f, 2.85f, 0f)], 0.17f, green, 5);
    }

    /// <summary>A fan of blades, 1 m tall: grass, an agave, a crystal.</summary>
    public static void Tuft(this MeshBuilder i_Model, Paint i_Paint, int i_Blades = 5)
    {
        for (int i = 0; i < i_Blades; i++)
        {
            float lean = (i + 0.5f) / i_Blades - 0.5f;
            Vector3 tip = new(1.5f * lean, 1f - 0.9f * MathF.Abs(lean), i % 2 * 0.4f - 0.25f);
            i_Model.Cone(new(0.2f * lean, -0.2f, 0f), tip, 0.15f, i_Paint.Shaded(1f - i % 2 * 0.12f), 3);
        }
    }

    /// <summary>5 m tall, with snow on every tier.</summary>
    public static void Fir(this MeshBuilder i_Model, int i_Tiers = 3, int i_Sides = 7)
    {
        Paint needles = 0x2A6B66, snow = 0xF4FAFF;
        i_Model.Cylinder(new(0f, -0.8f, 0f), Vector3.UnitY, 0.2f, 0x5C4438, 4);
        for (int tier = 0; tier < i_Tiers; tier++)
        {
            float share = tier / (float)i_Tiers;
            (float foot, float radius, float height) = (0.7f + 3.6f * share, 1.5f - 1.1f * share, 0.7f + 3.6f / i_Tiers);
            i_Model.Lathe([new(radius, foot), new(0.68f * radius, foot + 0.36f * height), new(0f, foot + height)], i_Sides, needles, snow);
        }
    }

    /// <summary>5.5 m tall, leaning 1.3 m towards +x.</summary>
    public static void Palm(this MeshBuilder i_Model, int i_Joints = 5)
    {
        for (int i = 0; i < i_Joints; i++)
        {
            float radius = 0.2f - 0.06f * i / i_Joints;
            i_Model.Cylinder(trunk(i), trunk(i + 1), radius, i % 2 == 0 ? 0xA07A4C : 0x8E6A42, 4, 1.25f * radius);
        }

        MeshBuilder crown = i_Model.At(trunk(i_Joints));
        crown.Scaled(2.5f).Fronds(0x3C9E4A, 6);
        crown.Turned(0f, 30f, 0f).Scaled(1.6f, 3.4f, 1.6f).Fronds(0x62BC4C, 4);

        Vector3 trunk(int i_Joint) => new(1.3f * MathF.Pow(i_Joint / (float)i_Joints, 1.7f), 6f * i_Joint / i_Joints - 0.7f, 0f);
    }

    /// <summary>A rosette of arching leaves, 1 m in radius: a fern, or the crown of a palm.</summary>
    public static void Fronds(this MeshBuilder i_Model, Paint i_Paint, int i_Count)
    {
        (Vector3 rib, Vector3 edge, Vector3 tip) = (new(0.5f, 0.27f, 0f), new(0.52f, 0.09f, 0.2f), new(1f, -0.16f, 0f));
        i_Model.Omitting().Around(i_Count, Vector3.UnitY).BothSides()
            .Face([Vector3.Zero, edge, rib], i_Paint).Face([rib, edge, tip], i_Paint)
            .Face([Vector3.Zero, rib, edge], i_Paint).Face([rib, tip, edge], i_Paint);
    }

    /// <summary>A lump of leaves or of stone, 1 m across and sunk into the ground.</summary>
    public static void Clump(this MeshBuilder i_Model, Paint i_Paint, int i_Seed) =>
        i_Model.Mottled(0.05f).Rock(new(0f, 0.12f, 0f), new(1f, 0.8f, 0.9f), i_Paint, i_Seed, 0.14f);
}
