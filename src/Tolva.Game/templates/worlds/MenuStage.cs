/*
 * Models the scene around the menus as three groups of meshes, made once and shown by Build. The
 * ground mesh holds the podium, the butte and the valley floor; the surroundings and the canyon
 * are cut into twelve sectors by bearing. Places are given as a bearing and a distance, which
 * facing turns into a builder whose +z points away from the podium. Builders derived from one
 * model all add to its mesh, so their results can be dropped and only the model is built.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The set of the menus: a pit stop on top of a butte, with a podium at the origin. It is seen from all round.</summary>
internal static class MenuStage
{
    /// <summary>The podium's top is at y = 0, and the ground this far below.</summary>
    private const float PodiumHeight = 0.32f;

    /// <summary>Tall things stand outside the camera's orbit.</summary>
    private const float Ring = 13f;

    private const float ValleyDepth = 26f;
    private const float Horizon = 700f;
    /// <summary>
    /// Must stay even, because the podium sets Sides / 2 kerb blocks of each colour.
    /// </summary>
    private const int Sides = 32;

    /// <summary>What stands around is cut into so many meshes, so that those behind the camera are not drawn.</summary>
    private const int Sectors = 12;

    /// <summary>
    /// Static fields are set in the order of the text, and the meshes below read these paints while
    /// they are made. Moved beneath them, the paints would still be default values.
    /// </summary>
    private static readonly Paint s_Teal = 0x35A0A8, s_Coral = 0xE0684C, s_Wood = 0x8C6240;

    // Made once, since every start of the game needs them.
    private static readonly Mesh s_Ground = ground();
    private static readonly Mesh[] s_Surroundings = surroundings();
    private static readonly Mesh[] s_Canyon = [.. Enumerable.Range(0, Sectors).Select(canyon)];

    /// <summary>
    /// Each call makes new nodes but hands out the same static meshes, so a change to one of those
    /// meshes would show in every stage.
    /// </summary>
    public static SceneObject Build() => Node("Menu Stage").Holding(
    [
        Node("Pit Stop").With(new MeshDisplay(s_Ground)),
        .. s_Surroundings.Select(sector => Node("Surroundings").With(new MeshDisplay(sector))),
        .. s_Canyon.Select(sector => Node("Canyon").At(0f, -ValleyDepth).With(new MeshDisplay(sector) { CastsShadow = false })),
    ]);

    /// <summary>
    /// For the caller, y = 0 is the ground, which lies 0.32 below the podium's top. Undersides are
    /// left out.
    /// </summary>
    private static MeshBuilder onGround() => new MeshBuilder().Omitting(-Vector3.UnitY).Repainted(filled).At(0f, -PodiumHeight);

    private static Mesh ground()
    {
        MeshBuilder model = onGround();
        podium(model);
        butte(model);
        // The valley floor: an upright panel tipped by 90 degrees to lie flat, level with the
        // butte's foot.
        model.At(0f, -ValleyDepth).Turned(90f, 0f, 0f).Panel(Vector3.Zero, new(2f * Horizon), 0xC89484);
        return model.Build("Pit Stop");
    }

    private static Mesh[] surroundings()
    {
        MeshBuilder[] sectors = [.. Enumerable.Range(0, Sectors).Select(_ => onGround())];

        // The camera's first view is towards −38 degrees.
        at(-65f, Ring).Scaled(0.62f).Gantry("PIT STOP", s_Teal, s_Wood, 4.6f);
        at(-17f, Ring).Turned(0f, 20f, 0f).Tent(s_Coral);
        at(140f, Ring).Turned(0f, 30f, 0f).Tent(s_Teal);
        pump(at(48f, Ring - 1f));
        pump(at(56f, Ring - 1f));
        foreach (float bearing in (float[])[-80f, -30f, 2f, 66f, 122f, 162f, 215f])
        {
            MeshBuilder pile = at(bearing, Ring - 1.5f).Scaled(0.8f);
            pile.Tyres(3, Paddock.Chalk);
            pile.At(1.05f, 0f, 0.2f).Tyres(2, s_Coral);
        }

        foreach (float bearing in (float[])[-95f, -2f, 20f, 85f, 108f, 185f, 205f, 238f])
        {
            MeshBuilder spot = at(bearing, Ring + 2.5f);
            // The sine only varies the size, between 0.55 and 0.95, and gives the same bearing the
            // same cactus every time.
            spot.Scaled(0.75f + 0.2f * MathF.Sin(bearing)).Cactus();
            spot.At(1.1f, 0f, -0.6f).Scaled(1.2f).Clump(0xC47448, (int)bearing);
            spot.At(-0.9f, 0f, -1.2f).Scaled(0.7f).Tuft(0x8FA868);
        }

        // Nine masts, from 10 to 250 degrees. The last gets no bunting, which leaves the side of
        // the camera's first view open.
        for (float bearing = 10f; bearing < 270f; bearing += 30f)
        {
            MeshBuilder mast = at(bearing, Ring + 1f).Cylinder(Vector3.Zero, new(0f, 3.2f, 0f), 0.06f, s_Wood, 4);
            if (bearing + 30f < 270f)
            {
                // The next mast as seen from this one, whose z points outwards. With a radius of
                // 14, (cos 30° − 1, sin 30°) gives (−1.88, 7): 7 to the side and 1.88 inwards,
                // hence the swapped coordinates.
                Vector2 toNext = (Maths.Direction(30f) - Vector2.UnitX) * (Ring + 1f);
                mast.Bunting(new(0f, 3.1f, 0f), new(toNext.Y, 3.1f, toNext.X));
            }
        }

        return [.. sectors.Select(sector => sector.Build("Surroundings"))];

        // Picks the sector that a bearing falls in: −65 wraps to 295, and 295 × 12 / 360 = 9.8
        // gives sector 9. Wrapping must keep the bearing below 360, or the index would run past
        // the array.
        MeshBuilder at(float i_Bearing, float i_Distance) =>
            facing(sectors[(int)(Maths.Wrap(i_Bearing, 360f) * Sectors / 360f)], i_Bearing, i_Distance);
    }

    /// <summary>A little light of its own keeps the set warm on the side that is away from the sun.</summary>
    private static Paint filled(Vector3 i_Point, Vector3 i_Normal, Paint i_Paint) => Paint.Mix(i_Paint, i_Paint.Glowing(), 0.3f);

    private static void butte(MeshBuilder i_Ground)
    {
        Paint sand = Canyon.Sand, apron = 0xE8C08C, rut = 0xD8AC78;
        // The profile runs from the foot up and inwards, with one paint for each strip between two
        // points.
        i_Ground.Mottled(0.025f)
            .Lathe([new(21f, -ValleyDepth), new(19f, -1f), new(17.5f, 0f), new(11f, 0f), new(8f, 0f)], 20, 0xBE5F3C, sand, sand, sand);
        float[] rings = [6.3f, 5.5f, 5.1f, 4.3f, 3.9f, 3f];
        // The height falls from 0.018 at the inner ring to 0.005 at the outer, which keeps the
        // apron just above the sand at 0.
        i_Ground.Mottled(0.012f).Lathe([.. rings.Select(radius => new Vector2(radius, 0.03f - 0.004f * radius))], Sides, apron, rut);
        // Steps of 137.5 degrees keep the clumps from lining up in rays. The seventh, for one,
        // stands at 962.5 degrees (242.5), 9.2 out, at a scale of 0.25.
        for (int i = 0; i < 24; i++)
        {
            facing(i_Ground, 137.5f * i, 7.2f + i % 5).Scaled(0.16f + i % 3 * 0.09f).Clump(0xCC8450, i);
        }
    }

    /// <summary>A place so many degrees to the right of +z and so far out, turned to face the podium.</summary>
    private static MeshBuilder facing(MeshBuilder i_Model, float i_Bearing, float i_Distance) =>
        i_Model.Turned(0f, i_Bearing, 0f).At(0f, 0f, i_Distance);

    private static void podium(MeshBuilder i_Ground)
    {
        Paint plate = 0x66708C;
        // Raising the builder by the podium's height undoes the drop in onGround, so the top comes
        // to y = 0.
        i_Ground.At(0f, PodiumHeight).Lathe(
            [new(3.15f, -PodiumHeight), new(3.05f, -0.06f), new(2.98f, 0f), new(2.82f, 0f), new(2.35f, 0f), new(2.3f, 0f), new(0f, 0f)],
            Sides, Paddock.Ink.Shaded(1.5f), 0xFFC629, 0xFFC629, plate.Shaded(0.85f), Paddock.Chalk, plate);
        // At this height the side's radius is 3.10, so 3.13 puts the bulbs just in front of it.
        i_Ground.Around(Sides / 2, Vector3.UnitY).Panel(new(0f, 0.13f, -3.13f), new(0.3f, 0.08f), Paddock.Bulb);

        // A kerb of alternating blocks round the apron.
        Vector3 block = new(1.28f, 0.1f, 0.4f);
        i_Ground.Around(Sides / 2, Vector3.UnitY).Box(new(0f, 0.02f, 6.3f), block, Paddock.Chalk);
        // Turned by 11.25 degrees into the gaps between the chalk blocks. Blocks 1.28 long overlap
        // at a spacing of 1.24, so these sit 0.001 higher to keep the tops out of one plane.
        i_Ground.Turned(0f, 360f / Sides, 0f).Around(Sides / 2, Vector3.UnitY).Box(new(0f, 0.021f, 6.3f), block, s_Coral);
    }

    private static void pump(MeshBuilder i_Model) => i_Model
        .Box(new(0f, 0.85f, 0f), new(0.8f, 1.7f, 0.6f), s_Coral, i_Chamfer: 0.1f)
        .Panel(new(0f, 1.25f, -0.31f), new(0.5f, 0.4f), Paddock.Chalk)
        .Sphere(new(0f, 1.92f, 0f), 0.26f, Paddock.Bulb, 6)
        .Tube([new(0.4f, 1.3f, 0f), new(0.62f, 0.9f, 0f), new(0.58f, 0.4f, 0f), new(0.4f, 0.7f, -0.1f)], 0.04f, Paddock.Ink, 4);

    private static Mesh canyon(int i_Sector)
    {
        // Seeded by the sector, so the canyon is the same at every start. All draws share this
        // generator, and one added or moved changes those after it.
        var random = new Random(i_Sector);
        MeshBuilder land = new MeshBuilder().Turned(0f, 360f * i_Sector / Sectors, 0f);
        // Haze takes 0.8 of the paint at the foot and 0.15 at the valley's full depth above it.
        MeshBuilder rock = land.Omitting(-Vector3.UnitY)
            .Repainted((point, _, paint) => Paint.Mix(paint, 0xC08CA8, Maths.Mix(0.8f, 0.15f, point.Y / ValleyDepth)).Glowing(0.4f));
        Canyon.Spire(facing(rock, between(2f, 12f), between(80f, 105f)), new(6f, between(25f, 35f), 6f), random.Next());
        mesa(facing(rock, between(16f, 26f), between(150f, 190f)), between(22f, 36f), between(28f, 40f));
        mesa(facing(rock, between(0f, 12f), between(290f, 360f)), between(55f, 85f), between(30f, 44f));
        // Built from land and not from rock, so the cloud keeps its underside and is spared the
        // haze.
        facing(land, between(0f, 20f), 300f).At(0f, between(50f, 66f)).Scaled(between(6f, 10f)).Cloud(random.Next(100));
        return land.Build("Canyon");

        void mesa(MeshBuilder i_Place, float i_Radius, float i_Height) =>
            Canyon.Mesa(i_Place, new(i_Radius, i_Height, 0.7f * i_Radius), random.Next());

        float between(float i_Min, float i_Max) => new Spread(i_Min, i_Max).Draw(random);
    }
}
