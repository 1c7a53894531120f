using Tolva.Game.Tools;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>The large pieces from which a vehicle's body is put together.</summary>
internal static class Coachwork
{
    /// <summary>How much narrower a cabin is at its roof, on each side.</summary>
    private const float Tuck = 0.07f;

    public static Vector2[] Outline(params (float X, float Y)[] i_Corners) =>
        [.. i_Corners.Select(corner => new Vector2(corner.X, corner.Y))];

    /// <summary>The same place on the other side of the vehicle.</summary>
    public static Vector3 Across(this Vector3 i_Point) => i_Point with { Z = -i_Point.Z };

    /// <summary>A side view, made as wide as given, with bevelled flanks.</summary>
    public static MeshBuilder Shell(this MeshBuilder i_Body, float i_Width, Paint i_Paint, params (float X, float Y)[] i_Side) =>
        i_Body.Extrude(Outline(i_Side), i_Width, i_Paint, 0.06f);

    /// <summary>A fuselage through eight-sided cross-sections, each given by its x, its bottom and top, and its half width.</summary>
    public static MeshBuilder Tub(this MeshBuilder i_Body, Paint i_Paint, params (float X, float Low, float High, float Half)[] i_Ribs) =>
        i_Body.Loft([.. i_Ribs.Select(rib =>
        {
            float cut = MathF.Min(0.12f, (rib.High - rib.Low) * 0.3f);
            Vector3[] side =
            [
                new(rib.X, rib.Low, cut - rib.Half), new(rib.X, rib.Low + cut, -rib.Half),
                new(rib.X, rib.High - cut, -rib.Half), new(rib.X, rib.High, cut - rib.Half),
            ];
            return side.Concat(Enumerable.Reverse(side).Select(Across)).ToArray();
        })], i_Paint);

    /// <summary>A roof on a windscreen and a closed back, with open side windows between them through which the driver shows.</summary>
    /// <param name="i_Side">The foot and the top of the back, then the top and the foot of the windscreen.</param>
    /// <param name="i_Door">The x at which the closed back ends.</param>
    public static MeshBuilder Cabin(this MeshBuilder i_Body, float i_Width, Paint i_Paint, Paint i_Roof, float i_Door, Vector2[] i_Side)
    {
        float foot = i_Width / 2f, head = foot - Tuck, floor = i_Side[0].Y, ceiling = i_Side[1].Y - 0.08f;
        Vector2 back = i_Side[1] with { Y = ceiling }, front = i_Side[2] with { Y = ceiling };
        Vector3 roof = new(front.X - back.X + 0.18f, 0.13f, 2f * head + 0.1f);
        i_Body.Loft([deck(i_Side[0], foot), deck(back, head)], i_Paint)
            .Box(new((back.X + front.X) / 2f + 0.02f, ceiling + 0.03f, 0f), roof, i_Roof, 0.05f)
            .Stripe(0f, i_Width - 0.16f, Black, (i_Door, floor), (i_Side[3].X, floor))
            .Windscreen(i_Side[3], front, 2f * head - 0.04f, i_Paint);
        float height = Vector2.Distance(i_Side[0], back);
        i_Body.leaning(i_Side[0], back).FacingBack(0f).Window(0f, height * 0.55f, 2f * head - 0.3f, height * 0.6f);
        return i_Body;

        Vector3[] deck(Vector2 i_Back, float i_Half) =>
            [i_Back.AtDepth(-i_Half), i_Back.AtDepth(i_Half), new(i_Door, i_Back.Y, i_Half), new(i_Door, i_Back.Y, -i_Half)];
    }

    /// <summary>The side walls of a <see cref="Cabin"/>, with y running up from its floor.</summary>
    public static MeshBuilder CabinFlanks(this MeshBuilder i_Body, float i_Width, Vector2[] i_Side) =>
        i_Body.Flanks(i_Width / 2f).At(0f, i_Side[0].Y).Turned(float.RadiansToDegrees(Tuck / (i_Side[1].Y - 0.08f - i_Side[0].Y)), 0f, 0f);

    public static MeshBuilder Windscreen(this MeshBuilder i_Body, Vector2 i_Foot, Vector2 i_Top, float i_Width, Paint i_Frame)
    {
        float height = Vector2.Distance(i_Foot, i_Top);
        MeshBuilder screen = i_Body.leaning(i_Foot, i_Top);
        screen.BothSides().Box(new(-0.03f, height / 2f, -i_Width / 2f), new(0.11f, height + 0.06f, 0.09f), i_Frame);
        screen.BothEnds().FacingAhead(0f).Window(0f, height / 2f, i_Width, height);
        return i_Body;
    }

    /// <summary>Mudguards over an axle's wheels, with the dark of the wheel wells behind them.</summary>
    public static MeshBuilder Arches(this MeshBuilder i_Body, CarBuildConfig.ColliderData i_Axle, float i_HalfWidth, Paint i_Paint)
    {
        const float From = 12f, Outside = 1.1f;
        const int Segments = 5;
        float radius = i_Axle.WheelRadius + 0.12f, inside = i_HalfWidth - 0.08f;
        MeshBuilder hub = i_Body.At(i_Axle.WheelPosition.AtDepth());
        hub.Flanks((inside + Outside) / 2f).Arc(default, radius, radius + 0.11f, Outside - inside, i_Paint, Segments, From, 180f - From);
        hub.Flanks(i_HalfWidth).Over().Over().Decal(Black, [.. Enumerable.Range(0, Segments + 1)
            .Select(i => Maths.Direction(float.Lerp(From, 180f - From, i / (float)Segments)) * radius)
            .Select(corner => (corner.X, corner.Y))]);
        return i_Body;
    }

    /// <summary>Both axles, and the frame between them.</summary>
    public static MeshBuilder Chassis(this MeshBuilder i_Body, TVehicleModel i_Model, float i_Y)
    {
        Vector2 front = i_Model.FrontAxle.WheelPosition, rear = i_Model.RearAxle.WheelPosition;
        return i_Body.Box(new((front.X + rear.X) / 2f, i_Y, 0f), new(front.X - rear.X + 0.4f, 0.18f, 0.9f), Black)
            .Cylinder(front.AtDepth(-0.8f), front.AtDepth(0.8f), 0.08f, Iron, 4)
            .Cylinder(rear.AtDepth(-0.8f), rear.AtDepth(0.8f), 0.08f, Iron, 4);
    }

    /// <summary>A space whose y runs from one point of the side view towards another.</summary>
    private static MeshBuilder leaning(this MeshBuilder i_Body, Vector2 i_Foot, Vector2 i_Top) =>
        i_Body.At(i_Foot.AtDepth()).Turned(0f, 0f, float.RadiansToDegrees(MathF.Atan2(i_Foot.X - i_Top.X, i_Top.Y - i_Foot.Y)));
}
