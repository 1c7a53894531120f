using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>The parts that are bolted onto a vehicle, and its driver.</summary>
internal static class Fittings
{
    /// <summary>Head and shoulders, placed by the middle of the helmet.</summary>
    public static MeshBuilder Driver(this MeshBuilder i_Body, Vector3 i_Head, Paint i_Helmet, Paint i_Suit, float i_Scale = 1f)
    {
        MeshBuilder driver = i_Body.At(i_Head).Scaled(i_Scale);
        driver.Sphere(default, 0.23f, i_Helmet, 8).Box(new(-0.03f, -0.36f, 0f), new(0.34f, 0.36f, 0.62f), i_Suit, i_Taper: new(0.8f, 0.8f));
        driver.At(0.015f, 0f).Turned(90f, 0f, 0f).Arc(default, 0.1f, 0.24f, 0.15f, Black, 4, -88f, 88f);
        driver.BothSides().Cylinder(new(0f, -0.27f, -0.27f), new(0.42f, -0.25f, -0.16f), 0.075f, i_Suit, 4);
        return i_Body;
    }

    /// <summary>A round lamp that shines ahead, with a lens that stands proud enough to be seen from the side.</summary>
    public static MeshBuilder Lamp(this MeshBuilder i_Body, Vector3 i_Center, float i_Radius, Paint i_Housing, Paint? i_Light = null)
    {
        Vector2[] profile = Coachwork.Outline((0.65f, -0.9f), (1f, 0f), (0.55f, 0.5f));
        i_Body.At(i_Center).Turned(0f, 0f, -90f).Scaled(i_Radius).Lathe(profile, i_Radius > 0.14f ? 8 : 6, i_Housing, i_Light ?? Beam);
        return i_Body;
    }

    /// <summary>A row of lamps across the vehicle.</summary>
    public static MeshBuilder LampBar(this MeshBuilder i_Body, float i_X, float i_Y, int i_Count, Paint i_Housing)
    {
        const float Pitch = 0.3f;
        i_Body.Repeated(i_Count, Vector3.UnitZ * Pitch).Lamp(new(i_X, i_Y, Pitch * (1 - i_Count) / 2f), 0.135f, i_Housing);
        return i_Body.Box(new(i_X - 0.06f, i_Y - 0.12f, 0f), new(0.1f, 0.08f, Pitch * i_Count), Black);
    }

    /// <summary>A pair of red lamps that wrap round the rear corners.</summary>
    public static MeshBuilder TailLamps(this MeshBuilder i_Body, Vector3 i_Corner, float i_Height = 0.2f)
    {
        i_Body.BothSides().Box(i_Corner + new Vector3(0.04f, 0f, 0.1f), new(0.14f, i_Height, 0.24f), Stop);
        return i_Body;
    }

    /// <summary>A number plate on a wall.</summary>
    public static MeshBuilder Plate(this MeshBuilder i_Wall, float i_Y)
    {
        i_Wall.Over().Patch(0f, i_Y, 0.44f, 0.17f, Gold).Over().Repeated(4, Vector3.UnitX * 0.09f).Patch(-0.135f, i_Y, 0.055f, 0.1f, Black);
        return i_Wall;
    }

    public static MeshBuilder Bumper(this MeshBuilder i_Body, float i_X, float i_Y, float i_Width, Paint i_Paint, float i_Height = 0.2f) =>
        i_Body.Box(new(i_X, i_Y, 0f), new(0.24f, i_Height, i_Width), i_Paint, 0.05f);

    public static MeshBuilder Mirrors(this MeshBuilder i_Body, Vector3 i_Center, Paint i_Paint)
    {
        i_Body.BothSides().Box(i_Center, new(0.07f, 0.15f, 0.22f), i_Paint);
        return i_Body;
    }

    /// <summary>A tube that goes up the near side by these points and comes down the far one.</summary>
    public static MeshBuilder Hoop(this MeshBuilder i_Body, Paint i_Paint, params Vector3[] i_NearSide) =>
        i_Body.Tube([.. i_NearSide, .. Enumerable.Reverse(i_NearSide).Select(Coachwork.Across)], 0.06f, i_Paint, 4);

    /// <summary>A pipe that ends in a flared, sooty mouth at its last point.</summary>
    public static MeshBuilder Pipe(this MeshBuilder i_Body, float i_Radius, params Vector3[] i_Path)
    {
        Vector3 mouth = i_Path[^1], outward = (mouth - i_Path[^2]).Normalized();
        return i_Body.Tube(i_Path, i_Radius, Silver, 5)
            .Cone(mouth + outward * 0.01f, mouth - outward * i_Radius, i_Radius * 0.8f, Black, 5);
    }

    /// <summary>A supercharger with its scoop, placed by the middle of its foot.</summary>
    public static MeshBuilder Blower(this MeshBuilder i_Body, float i_X, float i_Y, Paint i_Flaps)
    {
        MeshBuilder blower = i_Body.At(i_X, i_Y)
            .Box(new(0f, 0.06f, 0f), new(0.42f, 0.16f, 0.4f), Iron)
            .Extrude(Coachwork.Outline((-0.24f, 0.13f), (0.28f, 0.13f), (0.28f, 0.32f), (-0.05f, 0.3f)), 0.52f, Silver);
        blower.FacingAhead(0.28f).Repeated(3, Vector3.UnitX * 0.16f).Disc(-0.16f, 0.225f, 0.075f, i_Flaps, 6);
        return i_Body;
    }

    /// <summary>An aerofoil between end plates, on two struts.</summary>
    /// <param name="i_Height">The length of the struts below it.</param>
    public static MeshBuilder Wing(this MeshBuilder i_Body, Vector2 i_Center, float i_Span, float i_Height, Paint i_Paint, Paint i_Plates)
    {
        MeshBuilder wing = i_Body.At(i_Center.AtDepth())
            .Extrude(Coachwork.Outline((-0.28f, 0.09f), (0.24f, 0f), (0.2f, -0.06f), (-0.26f, 0.02f)), i_Span, i_Paint);
        wing.BothSides().Box(new(0.03f, 0.02f, -i_Span / 2f), new(0.52f, 0.26f, 0.05f), i_Plates, i_Lean: -0.14f)
            .Box(new(0.18f, -i_Height / 2f, -i_Span / 4f), new(0.14f, i_Height, 0.06f), Black, i_Lean: -0.15f);
        return i_Body;
    }

    /// <summary>A coil-over shock absorber.</summary>
    public static MeshBuilder Shock(this MeshBuilder i_Body, Vector3 i_Top, Vector3 i_Foot, Paint i_Coil) =>
        i_Body.Cylinder(i_Top, i_Foot, 0.045f, Silver, 4).Cylinder(i_Top, Vector3.Lerp(i_Top, i_Foot, 0.6f), 0.09f, i_Coil, 5);

    /// <summary>A pressure bottle that lies with its valve ahead.</summary>
    public static MeshBuilder Bottle(this MeshBuilder i_Body, Vector3 i_Center, float i_Length, float i_Radius, Paint i_Paint)
    {
        float end = i_Length / 2f;
        Vector2[] profile = Coachwork.Outline((i_Radius, -end), (i_Radius, end - i_Radius), (i_Radius * 0.35f, end));
        i_Body.At(i_Center).Turned(0f, 0f, -90f).Lathe(profile, 7, i_Paint, Silver);
        return i_Body;
    }
}
