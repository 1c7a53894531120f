using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>Three ramps down a cliff: out to a padded wall, backwards to the cliff, and on again underneath both.</summary>
internal sealed class SwitchBack(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Width = 4.6f;
    private const float Behind = Width / 2f + 0.6f;
    private const float WallTop = 5f;

    /// <summary>How many legs of the middle deck, from the wall, are rollers.</summary>
    private const int RollerLegs = 4;

    /// <summary>The wall at the cliff leans back, or the antenna of a vehicle that lands tail first would be crushed against it.</summary>
    private const float BackStopLean = 26f;
    private const float BackStopHeight = 5.5f;

    private static readonly Vector2 s_BackStop = new(3.6f, -18f);

    public SceneObject Build()
    {
        CurveKey end = new SwitchBackSection().GetCurve().Last;
        float wall = end.Time - 0.6f;

        // The upper deck ends in a kick, which keeps the nose out of the deck that rises to meet it.
        Vector2[] upper = sampled(new(0f, 0f), new(13.6f, -2f, 0.16f));
        Vector2[] middle = sampled(new(8.4f, -13.2f), new(wall, -6.2f, 0.22f));
        Vector2[] lower = sampled(new(0f, -17f, 0f, -0.15f), new(end.Time, end.Value));
        Vector2 backStopTop = s_BackStop + Maths.Direction(90f + BackStopLean) * BackStopHeight;

        var model = new MeshBuilder();
        Deck(model, AtDepth(upper), Width);
        Deck(model, AtDepth(middle), Width);
        Rollers(model, middle[^(RollerLegs + 1)], middle[^1], Width);
        Tower(model, new(9.2f, -20f, Behind), 17.9f);
        Tower(model, new(wall, end.Value, Behind), WallTop - end.Value);
        Tower(model, new(13f, -21.6f, Behind), 19.3f);
        Buffer(model, new(wall, middle[^1].Y), WallTop - middle[^1].Y, Width);
        Buffer(model.At(s_BackStop.AtDepth()).Turned(0f, 0f, BackStopLean).Scaled(-1f, 1f, 1f), Vector2.Zero, BackStopHeight, Width);
        model.Signpost(new(3f, -0.4f, Behind), -90f, Signs.Caution, 2)
            .Arrows(new(wall - 2.6f, 0.6f, Behind - 0.3f), -90f, Signs.Caution)
            .Arrows(new(wall - 3.4f, -3.6f, Behind - 0.3f), 200f, Signs.Go)
            .Arrows(new(11.4f, -8.8f, Behind - 0.3f), 210f, Signs.Go, 5)
            .Arrows(new(7f, -16f, Behind - 0.3f), -12f, Signs.Go, 4);

        return Node("Switch-Back").With(
            Model(model),
            new EdgeCollider { Points = upper },
            new EdgeCollider { Points = middle[..^RollerLegs] },
            new EdgeCollider { Points = middle[^(RollerLegs + 1)..], Material = Rolling },
            new EdgeCollider { Points = [middle[^1], new(wall, WallTop)], Material = Slick },
            new EdgeCollider { Points = [new(0f, -Proud), backStopTop, s_BackStop], Material = Slick })
            .Holding(Cliff(), Ground(lower));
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
