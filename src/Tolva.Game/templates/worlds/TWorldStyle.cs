using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// The look of one world. A track piece is modelled once, takes its colours and its ground from a style, and is registered
/// for each of <see cref="All"/> as "<see cref="Name"/> Piece".
/// </summary>
internal abstract class TWorldStyle
{
    /// <summary>The road reaches this far to either side of z = 0.</summary>
    public const float RoadHalfWidth = 4f;

    public static IReadOnlyList<TWorldStyle> All { get; } = [new City(), new Canyon(), new Artic(), new Tropical()];

    public abstract eWorldType Type { get; }

    public string Name => Type.ToString();

    public abstract TrackColors Colors { get; }

    public abstract GroundProfile Profile { get; }

    /// <summary>How far the land of the backdrop lies below the camera.</summary>
    public abstract float EyeHeight { get; }

    /// <summary>The land or the water on which the backdrop stands.</summary>
    public abstract Paint Floor { get; }

    /// <summary>The colour that distance gives to the backdrop.</summary>
    public abstract Paint Haze { get; }

    /// <summary>Adds what stands beside the road and hangs below it.</summary>
    public abstract void Dress(Roadside i_Side);

    /// <summary>The backdrop, from near to far.</summary>
    public abstract IEnumerable<SceneryLayer> Scenery();

    public abstract void DrawDay(SkyModel i_Sky);

    public abstract void DrawNight(SkyModel i_Sky);

    /// <summary>What drifts in the air. It travels along the track, at about the camera's height.</summary>
    public virtual SceneObject Weather() => Node("Clear Air");

    /// <summary>The road and the ground beneath it along a path from left to right. Its ends fit those of a hill.</summary>
    public Mesh Ground(params Vector2[] i_Path)
    {
        var model = new MeshBuilder();
        Profile.Lay(model, i_Path);
        return model.Build($"{Name} Ground");
    }

    /// <summary>The end face of ground that stops at the origin, with the gap towards +x. Mirror it for the other side.</summary>
    public Mesh Cliff()
    {
        var model = new MeshBuilder();
        Profile.Close(model);
        return model.Build($"{Name} Cliff");
    }

    /// <summary>Splinters of rock that rise from a ravine's <see cref="Cliff"/>, before and behind the plane of the driving.</summary>
    public Mesh Teeth()
    {
        (float Z, float Height, float Reach)[] tips =
        [
            (-3.2f, -4f, 1.5f), (-2.4f, -6f, 3f), (2.6f, -3.4f, 1.9f), (4.2f, -4.6f, 3.3f),
            (6f, -2.6f, 1.6f), (7f, -4f, 2.6f), (6.5f, -6f, 4.2f),
        ];
        MeshBuilder model = new MeshBuilder().Mottled();
        foreach ((float z, float height, float reach) in tips)
        {
            Vector3 tip = new(reach, height, z), root = new(-0.8f, height - 4f - 1.8f * reach, z);
            model.Repainted((point, _, paint) => point.Y < height - 1f ? paint.Shaded(0.2f) : Paint.Mix(paint, Paddock.Chalk, 0.5f))
                .Cone(root, tip, 0.9f + 0.15f * reach, Colors.Rock, 4);
        }

        return model.Build($"{Name} Teeth");
    }
}
