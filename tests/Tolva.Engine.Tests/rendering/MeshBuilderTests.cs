namespace Tolva.Engine.Tests;

public class MeshBuilderTests
{
    private static readonly Paint s_Red = 0xFF0000;

    /// <summary>A U of area 5, with a corner in the middle of its base.</summary>
    private static readonly Vector2[] s_U =
        [new(0, 0), new(1.5f, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Model, float Volume)> s_Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, 2), new(1, 2, 3), s_Red), 6f),
        ["chamfered box"] = (b => b.Box(default, new(2, 2, 2), s_Red, i_Chamfer: 0.5f), 5.667f),
        ["leaning roof"] = (b => b.Box(default, new(2, 2, 2), s_Red, i_Taper: new(0, 1), i_Lean: 1f), 4f),
        ["cylinder along z"] = (b => b.Cylinder(default, new(0, 0, 2), 1f, s_Red, 48), MathF.Tau),
        ["cone"] = (b => b.Cone(new(0, 3, 0), default, 1f, s_Red, 48), MathF.PI),
        ["sphere"] = (b => b.Sphere(new(1, 1, 1), 1f, s_Red, 48), 4.189f),
        ["rock"] = (b => b.Rock(default, new(2, 2, 2), s_Red, i_Seed: 3, i_Roughness: 0.02f, i_Detail: 3), 4.189f),
        ["torus"] = (b => b.Torus(default, 2f, 0.5f, s_Red, 48, 48), 9.87f),
        ["clockwise arc"] = (b => b.Arc(default, 1f, 2f, 1f, s_Red, 24, 180f, 0f), 4.712f),
        ["concave outline"] = (b => b.Extrude(s_U, 2f, s_Red), 10f),
        ["reversed, bevelled outline"] = (b => b.Extrude([.. s_U.Reverse()], 2f, s_Red, i_Bevel: 0.2f), 9.541f),
        ["tiny outline"] = (b => b.Scaled(100f).Extrude([.. s_U.Select(point => point / 100f)], 0.02f, s_Red), 10f),
        ["lathed ring"] = (b => b.Lathe([new(1, 0), new(1, 1), new(2, 1), new(2, 0), new(1, 0)], 48, s_Red), 9.425f),
        ["bent tube"] = (b => b.Tube([default, new(2, 0, 0), new(2, 2, 0), new(2, 2, 2)], 0.5f, s_Red, 48), 4.712f),
        ["mirrored and squashed"] = (b => b.BothSides().Around(3).Scaled(-1, 2, 1).Turned(0, 30, 20).Box(new(4), new(1), s_Red), 12f),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOut(string i_Name) =>
        assertSolid(s_Solids[i_Name].Model(new MeshBuilder()).Build(), s_Solids[i_Name].Volume);

    [Fact]
    public void CombiningKeepsPaintAndFlagsAndTurnsMirroredFacesOut()
    {
        Mesh lamp = new MeshBuilder().Flagged(new(255, 0, 0), at => at.XY()).Box(default, new(1), s_Red.Glowing()).Build();
        var bare = new Mesh { Vertices = lamp.Vertices, Normals = lamp.Normals, Triangles = lamp.Triangles };

        var both = Mesh.Combine((bare, Matrix4x4.CreateScale(-2, 1, 1)), (lamp, Matrix4x4.CreateTranslation(9, 0, 0)));

        assertSolid(both, 3f);
        Assert.Equal((Paint.White, s_Red.Glowing()), (both.Paints[0], both.Paints[^1]));
        Assert.Equal((new ByteColor(255, 0, 0), lamp.Vertices[^1].XY()), (both.Colors[^1], both.SecondUvs[^1]));
    }

    private static void assertSolid(Mesh i_Mesh, float i_Volume)
    {
        (Vector3 openness, float volume) = (Vector3.Zero, 0f);
        foreach (int[] corners in i_Mesh.Triangles.Chunk(3))
        {
            Vector3 area = Facet.AreaOf([.. corners.Select(index => i_Mesh.Vertices[index])]);
            openness += area;
            volume += Vector3.Dot(area, i_Mesh.Vertices[corners[0]]) / 3f;
            Assert.True(Vector3.Distance(i_Mesh.Normals[corners[0]] * area.Length(), area) < 1e-4f, "A normal disagrees with the winding.");
        }

        Assert.InRange(openness.Length(), 0f, 1e-3f);
        Assert.InRange(volume, i_Volume * 0.98f, i_Volume * 1.02f);
    }
}
