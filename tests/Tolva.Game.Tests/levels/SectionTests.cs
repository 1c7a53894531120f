/*
 * Checks how a level's JSON text becomes a chain of sections, and how sections become curves,
 * collider outlines and bent meshes. The level tests read one hand-written text through parse,
 * some after spoiling a part of it. The mesh tests build a tile and a hill in code, run them
 * through HillBender and compare the vertices with HillSurface or with numbers worked out by hand.
 */
using System.Text;
using Tolva.Game.Levels;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class SectionTests
{
    /// <summary>
    /// The layout matters as well as the content: the Ravine and Checkpoint entries must stay on
    /// the fifth and sixth lines of the text, which the expected error messages name.
    /// </summary>
    private const string Written = """
        {
          "Name": "Dunes",
          "Sections": [
            { "Kind": "Hill", "HillCurve": [[2, 3], [42.5, 6, 0.2]], "Coins": [{ "Position": [10, 5], "Type": "Large" }] },
            { "Kind": "Ravine", "RavineWidth": 12, "RavineOffset": -5, "Props": [{ "Kind": "Fan", "Position": [4, -3], "Force": 7 }] },
            { "Kind": "Checkpoint" }
          ]
        }
        """;

    [Fact]
    public void ALevelWrittenByHandIsChainedAndSurvivesBeingSaved()
    {
        // Parsing, saving and parsing again lets the checks below see what the saved text kept,
        // not just what the first read produced.
        string saved = ContentJson.Write(parse(Written));
        LevelData level = parse(saved);
        TSection[] sections = level.GetSections();

        // Each section starts where the one before it ends. The hill gives 42.5 - 2 = 40.5 across
        // and 6 - 3 = 3 up; the ravine adds 12 and -5, which makes (52.5, -2).
        Assert.Equal([Vector3.Zero, new(40.5f, 3f, 0f), new(52.5f, -2f, 0f)], sections.Select(section => section.StartPos));
        Assert.Equal((52.5f, 52f), (level.GetDistance(), level.LevelDistance));
        Assert.Equal(eCoinType.Large, sections[0].Coins.Single().Type);
        Assert.Equal(7f, Assert.IsType<FanPropData>(sections[1].Props.Single()).Force);
        Assert.DoesNotMatch("StartPos|Equalizer|Held|LevelDistance", saved);
    }

    /// <summary>
    /// The first string must match the text exactly, spaces included. Otherwise Replace changes
    /// nothing, parse succeeds and the test fails for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("\"Ravine\",", "\"Gorge\",", "line 5")]
    [InlineData("\"Force\"", "\"Farce\"", "line 5")]
    [InlineData("[[2, 3], [42.5, 6, 0.2]]", "[[2, 3]]", "at least two keys")]
    [InlineData("\"RavineWidth\": 12", "\"RavineWidth\": 0", "at Sections[1]: a ravine must be at least 1 m wide")]
    [InlineData("{ \"Kind\": \"Checkpoint\" }", "null", "line 6")]
    public void AMistakeInALevelFileIsPointedOut(string i_Right, string i_Wrong, string i_Told) =>
        Assert.Contains(i_Told, Assert.Throws<ContentException>(() => parse(Written.Replace(i_Right, i_Wrong))).Message);

    [Fact]
    public void TheSplitLoopFollowsAQuarterCircleDownToItsRunOut()
    {
        Curve curve = new LoopSection { LoopType = eLoopType.Split }.GetCurve();

        Assert.Equal(10, curve.Keys.Count);
        Assert.Equal(-7.9951f, curve.Evaluate(7.7208f), 0.001f);
        (CurveKey from, CurveKey to) = (curve.Keys[3], curve.Keys[4]);
        // A quarter of the way is used because a curve eased evenly at both ends would still pass
        // through the midpoint of a straight line.
        Assert.Equal(float.Lerp(from.Value, to.Value, 0.25f), curve.Evaluate(float.Lerp(from.Time, to.Time, 0.25f)), 0.001f);
    }

    [Fact]
    public void ABentHillLiesOnItsColliderInTilesOfEvenLength()
    {
        HillSection hill = Hill((5f, 1f), (35f, 25f), (65f, 25f));
        hill.PlaceAt(new Vector3(100f, -7f, 0f));
        var noise = new NoiseConfig { AddNoise = true, NoiseAmplitude = 0.2f };
        Mesh tile = new MeshBuilder().Quad(new(0f, 0f, 0f), new(0f, 0f, 1f), new(2f, 0f, 1f), new(2f, 0f, 0f), 0x123456).Build();

        Mesh bent = new HillBender(tile, hill, noise, i_IgnoreUV2: false).Bend();

        Vector2[] outline = new HillSurface(hill, noise).Outline();
        // The first key lands on the placed position. The last key is 65 - 5 = 60 further on and
        // 25 - 1 = 24 higher, hence (160, 17).
        Assert.Equal((new Vector2(100f, -7f), new Vector2(160f, 17f)), (outline[0], outline[^1]));
        Assert.Contains(outline[80..100], point => point.Y > 17.01f);
        var collider = new Curve(outline.Select(point => new CurveKey(point.X, point.Y)));
        Assert.All(bent.Vertices, vertex => Assert.Equal(collider.Evaluate(vertex.X), vertex.Y, 0.1f));
        // Relies on Bend keeping the four corners of a quad together. Without depth, a quad's size
        // is its length along the slope, which must stay near the tile's 2 m on steep and flat
        // ground alike.
        Assert.All(bent.Vertices.Chunk(4), quad => Assert.InRange(Bounds.Of(quad).Size.XY().Length(), 1.9f, 2.15f));
        Assert.All(bent.Paints, paint => Assert.Equal((Paint)0x123456, paint));
        Assert.Equal((100f, 160f), (bent.Bounds.Min.X, bent.Bounds.Max.X));
    }

    [Theory]
    [InlineData(0, 0, 0f, 0f, false, 0f, 2f, false)]
    [InlineData(255, 0, 0f, 0f, false, -1.414f, 1.414f, true)]
    [InlineData(255, 0, -1f, 2f, false, -1.414f, 1.414f, true)]
    [InlineData(255, 255, -1f, 2f, false, 0.293f, 1.293f, false)]
    [InlineData(255, 255, -1f, 2f, true, -1.414f, 1.414f, false)]
    public void ATileSteersHowAVertexFollowsTheSlope(
        byte i_Red, byte i_Green, float i_U, float i_V, bool i_IgnoreUV2, float i_Right, float i_Up, bool i_NormalTurns)
    {
        // One tile on a slope of 45 degrees, with a vertex 2 m above its middle.
        var hill = new HillSection { HillCurve = Curve.Line(0f, 0f, 10f, 10f) };
        // The slope is 14.142 long, so one tile covers it and the first vertex stands over its
        // middle, (5, 5).
        var tile = new Mesh
        {
            Vertices = [new(7.071f, 2f, 0f), new(14.142f, 0f, 0f)],
            Normals = [Vector3.UnitX, Vector3.UnitY],
            Colors = [new(i_Red, i_Green, 0), default],
            SecondUvs = [new(i_U, i_V), default],
        };

        Mesh bent = new HillBender(tile, hill, new NoiseConfig(), i_IgnoreUV2).Bend();

        // Upright, the vertex is at (0, 2) from the middle; turned with the slope, at (-1.414,
        // 1.414). The row with 0.293 and 1.293 goes 1 m back along the slope, (-0.707, -0.707),
        // then adds an unturned (1, 2).
        Assert.Equal(0f, Vector3.Distance(new Vector3(5f + i_Right, 5f + i_Up, 0f), bent.Vertices[0]), 0.01f);
        Assert.Equal(i_NormalTurns ? 0.707f : 0f, bent.Normals[0].Y, 0.01f);
        Assert.Equal(-0.707f, bent.Normals[1].X, 0.01f);
    }

    [Fact]
    public void AHeavyTileIsStretchedRatherThanRepeatedPastTheVertexLimit()
    {
        // At 10 m a tile, 1000 m would take 100 copies and 200,000 vertices. The exact match below
        // needs MaxVertices to be a multiple of 2000.
        var tile = new Mesh { Vertices = [.. Enumerable.Repeat(new Vector3(10f, 0f, 0f), 2000)] };

        Mesh bent = new HillBender(tile, Flat(1000f), new NoiseConfig(), i_IgnoreUV2: false).Bend();

        Assert.Equal((HillBender.MaxVertices, 1000f), (bent.VertexCount, bent.Bounds.Max.X));
    }

    private static LevelData parse(string i_Text) =>
        (LevelData)Content.Parse(Encoding.UTF8.GetBytes(i_Text), typeof(LevelData), "dunes.json");
}
