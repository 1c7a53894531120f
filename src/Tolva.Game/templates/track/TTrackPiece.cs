using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>What bridges, loops and devices are put together from. A piece's origin is the start of its section.</summary>
internal abstract class TTrackPiece(TWorldStyle i_World)
{
    /// <summary>How far paint and thin decks lie above the road, so that the two do not flicker through each other.</summary>
    protected const float Proud = 0.03f;

    /// <summary>The z of whatever stands beside the road. Nothing tall stands on the near side, where it would hide the vehicle.</summary>
    protected const float Verge = TWorldStyle.RoadHalfWidth + 0.4f;

    private const float DeckThickness = 0.4f;

    /// <summary>For walls that are driven into: a wheel that could grip one would climb it and turn the vehicle over.</summary>
    protected static Surface Slick { get; } = new() { Friction = 0f };

    /// <summary>For the floor before such a wall, where a vehicle that kept on pushing with full grip would rear up.</summary>
    protected static Surface Rolling { get; } = new() { Friction = 0.04f };

    protected TWorldStyle World { get; } = i_World;

    protected TrackColors Colors => World.Colors;

    protected static MeshDisplay Model(MeshBuilder i_Model) => new(i_Model.Build());

    protected static Vector3[] AtDepth(IEnumerable<Vector2> i_Path, float i_Z = 0f) => [.. i_Path.Select(point => point.AtDepth(i_Z))];

    /// <summary>The world's own ground along a path from left to right, to see and to drive on.</summary>
    protected SceneObject Ground(params Vector2[] i_Path) =>
        Node("Ground").With(new MeshDisplay(World.Ground(i_Path)), new EdgeCollider { Points = i_Path });

    /// <summary>Closes the ground that ends at the origin. Only the picture: each piece has a wall of its own shape.</summary>
    protected SceneObject Cliff() => Node("Cliff").With(new MeshDisplay(World.Cliff()));

    /// <summary>A built road between two glowing kerbs. It is driven on the left of the path, which may wander in depth.</summary>
    protected void Deck(MeshBuilder i_Model, Vector3[] i_Path, float i_Width)
    {
        const float KerbWidth = 0.22f;
        float half = i_Width / 2f;
        Paint[] kerbStripes = [Colors.Trim.Glowing(0.55f), Paint.White.Glowing(0.55f)];
        strip(-half, half, -DeckThickness, Proud, [Colors.Deck, Colors.Deck.Shaded(0.9f)]);
        strip(-half - KerbWidth, -half, -DeckThickness - 0.1f, 0.14f, kerbStripes);
        strip(half, half + KerbWidth, -DeckThickness - 0.1f, 0.14f, kerbStripes);

        void strip(float i_Near, float i_Far, float i_Bottom, float i_Top, Paint[] i_Stripes) => i_Model.Loft(
            [.. i_Path.Select((point, i) =>
            {
                Vector3 heading = i_Path[Math.Min(i + 1, i_Path.Length - 1)] - i_Path[Math.Max(i - 1, 0)];
                Vector3 up = heading.XY().Normalized().Rotated(90f).AtDepth();
                (Vector3 near, Vector3 far) = (point + Vector3.UnitZ * i_Near, point + Vector3.UnitZ * i_Far);
                return new[] { near + up * i_Bottom, near + up * i_Top, far + up * i_Top, far + up * i_Bottom };
            })],
            [.. i_Path.Select((_, i) => i_Stripes[i % i_Stripes.Length])]);
    }

    /// <summary>A braced mast on a footing.</summary>
    protected void Tower(MeshBuilder i_Model, Vector3 i_Foot, float i_Height, float i_Width = 1.2f)
    {
        int bays = Math.Max((int)(i_Height / (1.5f * i_Width)), 1);
        (float bay, float half) = (i_Height / bays, i_Width / 2f);
        MeshBuilder tower = i_Model.At(i_Foot);
        tower.Box(new(0f, 0.1f, 0f), new(i_Width + 0.8f, 0.9f, 0.9f), Colors.Rock, i_Taper: new(0.85f, 0.8f));
        tower.BothEnds().Box(new(half, i_Height / 2f, 0f), new(0.24f, i_Height, 0.3f), Colors.Frame);
        for (int i = 0; i < bays; i++)
        {
            float side = i % 2 == 0 ? half : -half;
            tower.Cylinder(new(side, i * bay, 0f), new(-side, (i + 1) * bay, 0f), 0.1f, Colors.Frame.Shaded(1.15f), i_Sides: 3);
        }
    }

    /// <summary>A padded wall across the road, with its face towards −x.</summary>
    protected void Buffer(MeshBuilder i_Model, Vector2 i_Foot, float i_Height, float i_Width)
    {
        MeshBuilder wall = i_Model.At(i_Foot.AtDepth());
        wall.Box(new(0.65f, i_Height / 2f, 0f), new(0.3f, i_Height + 0.3f, i_Width + 0.4f), Colors.Frame);
        wall.At(0.26f, 0f).Turned(0f, 0f, 90f).Barred(new(i_Height, 0.5f, i_Width), Signs.Caution, i_Block: 1f);
    }

    /// <summary>Rollers set into a floor between two points, which show where it has no grip.</summary>
    protected void Rollers(MeshBuilder i_Model, Vector2 i_From, Vector2 i_To, float i_Width)
    {
        const float Radius = 0.2f;
        int count = (int)(Vector2.Distance(i_From, i_To) / (2.5f * Radius));
        Vector3 step = (i_To - i_From).AtDepth() / count;
        Vector3 half = Vector3.UnitZ * (i_Width / 2f - Radius);
        i_Model.At(i_From.AtDepth() + step / 2f - Vector3.UnitY * Radius / 3f).Repeated(count, step)
            .Cylinder(-half, half, Radius, Colors.Metal.Shaded(1.3f), i_Sides: 6);
    }

    /// <summary>An axle across the road, whose end is seen as a bolt.</summary>
    protected void Axle(MeshBuilder i_Model, Vector2 i_At, float i_Radius, float i_Length) => i_Model
        .Cylinder(i_At.AtDepth(-i_Length / 2f), i_At.AtDepth(i_Length / 2f), i_Radius, Colors.Metal)
        .Cylinder(i_At.AtDepth(-i_Length / 2f - 0.08f), i_At.AtDepth(), 0.5f * i_Radius, Signs.Caution, i_Sides: 6);
}
