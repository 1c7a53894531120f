using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>Three ramps down a cliff: out and up a curved wall, backwards to the cliff, and on again underneath both.</summary>
internal sealed class SwitchBack(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Width = 4.6f;
    private const float Behind = Width / 2f + 0.6f;
    private const float BufferHeight = 9f;
    private const float BufferLean = -18f;

    /// <summary>The wall at the cliff leans back, or the antenna of a vehicle that lands tail first would be crushed against it.</summary>
    private const float BackStopLean = 26f;
    private const float BackStopHeight = 5.5f;

    private static readonly Vector2 s_BackStop = new(3.6f, -18f);

    /// <summary>The foot of the caution sign at the top, where a player sees the switch-back begin.</summary>
    private static readonly Vector3 s_Sign = new(3f, -0.8f, Behind);

    public SceneObject Build()
    {
        CurveKey end = new SwitchBackSection().GetCurve().Last;
        var rollersStart = new CurveKey(20f, -10f, 0.2f, 0.2f);

        // The upper deck ends in a kick, which keeps the nose out of the deck that rises to meet it.
        Vector2[] upper = sampled(new(0f, 0f), new(11f, -3.5f, 0.1f));
        Vector2[] middle = sampled(new(8.4f, -13.2f, 0f, 0.3f), rollersStart);

        // A wall would tip a fast vehicle over its nose. A curve without grip uses its speed up and hands it back.
        Vector2[] curve = sampled(rollersStart, new(35f, -1f, 1.8f));
        Vector2[] lower = sampled(new(0f, -17f, 0f, -0.15f), new(end.Time, end.Value));
        Vector2 bufferTop = curve[^1] + Maths.Direction(90f + BufferLean) * BufferHeight;
        Vector2 backStopTop = s_BackStop + Maths.Direction(90f + BackStopLean) * BackStopHeight;

        var model = new MeshBuilder();
        Deck(model, AtDepth(upper), Width);
        Deck(model, AtDepth([.. middle, .. curve[1..]]), Width);
        foreach ((Vector2 from, Vector2 to) in curve.Zip(curve[1..]))
        {
            Rollers(model, from, to, Width);
        }

        Tower(model, new(9.2f, -20f, Behind), 16.2f);
        Tower(model, new(end.Time - 0.6f, end.Value, Behind), 13f);
        model.Cylinder(new(end.Time, end.Value + 3f, Behind), curve[^2].AtDepth(Behind), 0.22f, Colors.Frame, i_Sides: 4)
            .Cylinder(new(end.Time, end.Value + 8f, Behind), curve[8].AtDepth(Behind), 0.16f, Colors.Frame, i_Sides: 4);
        Buffer(model.At(curve[^1].AtDepth()).Turned(0f, 0f, BufferLean), Vector2.Zero, BufferHeight, Width);
        Buffer(model.At(s_BackStop.AtDepth()).Turned(0f, 0f, BackStopLean).Scaled(-1f, 1f, 1f), Vector2.Zero, BackStopHeight, Width);
        model.Arrows(new(27f, -4.6f, Behind - 0.3f), 205f, Signs.Go, 4)
            .Arrows(new(14f, -8.6f, Behind - 0.3f), 197f, Signs.Go, 5)
            .Arrows(new(7f, -16f, Behind - 0.3f), -12f, Signs.Go, 4);

        return Node("Switch-Back").With(
            Model(model),
            new EdgeCollider { Points = upper },
            new EdgeCollider { Points = middle },
            new EdgeCollider { Points = [.. curve, bufferTop], Material = Slick },
            new EdgeCollider { Points = [new(0f, -Proud), backStopTop, s_BackStop], Material = Slick })
            .Holding(
                Cliff(),
                Ground(lower),
                Node("Switch-Back Sign").At(s_Sign).With(Model(new MeshBuilder().Signpost(Vector3.Zero, -90f, Signs.Caution, 2))));
    }

    private static Vector2[] sampled(CurveKey i_From, CurveKey i_To)
    {
        const int Steps = 15;
        var curve = new Curve(i_From, i_To);
        return [.. Enumerable.Range(0, Steps + 1)
            .Select(i => Maths.Mix(i_From.Time, i_To.Time, i / (float)Steps))
            .Select(x => new Vector2(x, curve.Evaluate(x)))];
    }
}
