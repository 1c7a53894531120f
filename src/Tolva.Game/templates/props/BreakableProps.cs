using Tolva.Game.Levels;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.PropParts;

namespace Tolva.Game.Templates;

/// <summary>The props that a hard hit shatters.</summary>
internal static class BreakableProps
{
    private const int Plank = 0xE0A45C;
    private const int Batten = 0xA86A32;
    private const int Frame = 0xE8EEF8;
    private const int PieceCount = 4;

    private static readonly Paint s_Glass = ((Paint)0x9FE8FF).Glowing(0.6f);
    private static readonly Color s_Clear = Color.White.WithAlpha(0.6f);

    /// <summary>Breaks above 7 m/s; a slower vehicle pushes it along.</summary>
    public static SceneObject Crate()
    {
        const float Side = 1.5f;
        var crate = new MeshBuilder().Box(default, new Vector3(Side - 0.1f), Plank);
        crate.Around(4).Box(new(0f, Side / 2f - 0.1f, 0f), new(Side, 0.2f, Side), Batten);
        crate.Turned(0f, 0f, 45f).Box(default, new(Side * 1.2f, 0.2f, Side - 0.04f), Batten);
        Mesh board = new MeshBuilder().Box(default, new(1.2f, 0.3f, 0.12f), Plank).Build("Board");
        var prop = new CrateProp { m_BreakForce = 7f, m_Source = AudioTemplates.OnTrack("crate-break") };
        return breakable(prop, new Vector2(Side), Node("Art").With(new MeshDisplay(crate.Build("Crate"))), board, i_ReleasedFrom: 12f);
    }

    /// <summary>An upright pane across the road. It breaks above 6 m/s; a slower vehicle tips it over.</summary>
    public static SceneObject GlassWall()
    {
        var size = new Vector2(0.3f, 4f);
        var prop = new GlassProp { m_BreakForce = 6f, m_Source = AudioTemplates.OnTrack("glass-break") };
        return breakable(prop, size, pane(size.Y, 5f).Turned(0f, 28f, 90f), shard(), i_ReleasedFrom: 2.5f);
    }

    /// <summary>A glass floor that stays where it is put. It carries a vehicle, but not a hard landing.</summary>
    public static SceneObject PlainGlass()
    {
        var size = new Vector2(8f, 0.2f);
        var prop = new PropPlanGlass { m_BreakForce = 10f, m_Source = AudioTemplates.OnTrack("glass-break") };
        SceneObject floor = breakable(prop, size, pane(size.X, 6f), shard(), i_ReleasedFrom: null);

        // Unlike the other props it has its origin on top, so that it can be laid flush with the road.
        Array.ForEach([prop.m_Body.SceneObject, prop.m_Debris.SceneObject], part => part.At(0f, -size.Y / 2f));
        return floor;
    }

    private static Mesh shard() => new MeshBuilder()
        .Extrude([new(-0.5f, -0.25f), new(0.6f, -0.1f), new(-0.1f, 0.45f)], 0.06f, s_Glass)
        .Build("Shard");

    /// <summary>Lying flat, with its length along x.</summary>
    private static SceneObject pane(float i_Length, float i_Width)
    {
        var sheet = new MeshBuilder().Box(default, new(i_Length, 0.12f, i_Width), s_Glass);
        sheet.Turned(0f, 40f, 0f).Repeated(2, new(0.7f, 0f, 0f)).Box(default, new(0.22f, 0.14f, 2.6f), Paint.White.Glowing());
        var frame = new MeshBuilder();
        frame.BothSides().Box(new(0f, 0f, i_Width / 2f), new(i_Length, 0.22f, 0.18f), Frame);
        frame.BothEnds().Box(new(i_Length / 2f - 0.09f, 0f, 0f), new(0.18f, 0.2f, i_Width), Frame);
        return Node("Art").With(
            new MeshDisplay(frame.Build("Frame")),
            new MeshDisplay(sheet.Build("Pane")) { Tint = s_Clear, CastsShadow = false });
    }

    private static SceneObject breakable(TBreakableProp i_Prop, Vector2 i_Size, SceneObject i_Art, Mesh i_Piece, float? i_ReleasedFrom)
    {
        SceneObject[] release = i_ReleasedFrom is { } before ? [Release(before)] : [];
        SceneObject prop = Node(i_Prop.GetType().Name).With(i_Prop, i_Prop.m_Source!).Holding(release).Holding(
            Node("Body").At(0f, i_Size.Y / 2f).Tagged(Harmless).As(out SceneObject whole)
                .With(new Body { Mass = 0.15f }, out Body body)
                .With(new BoxCollider { Size = i_Size }, new CollisionEventBroadcaster())
                .Holding(i_Art),
            Node("Debris").At(0f, i_Size.Y / 2f).With(new Debris(), out Debris debris).With(splinters(i_Piece, i_Size))
                .Holding(Enumerable.Range(0, PieceCount).Select(index => piece(i_Piece, i_Size, index))));
        (i_Prop.m_Body, i_Prop.m_Debris, i_Prop.m_BreakForceScale, i_Prop.m_Pitch) = (body, debris, 1f, new Vector2(0.9f, 1.15f));
        (i_Prop.m_HideOnActivation, i_Prop.m_LayerChange) = ([whole], [whole, .. release]);
        return prop;
    }

    /// <summary>
    /// All pieces are thrown alike, so each is slowed differently to make them scatter. On their layer they lie on the road
    /// without tripping the vehicle.
    /// </summary>
    private static SceneObject piece(Mesh i_Mesh, Vector2 i_Size, int i_Index)
    {
        float share = (i_Index + 0.5f) / PieceCount - 0.5f;
        return Node("Piece").At(i_Size.X * share, i_Size.Y * share, i_Index % 2 * 1.6f - 0.8f).Turned(0f, 0f, 50f * i_Index)
            .OnLayer(eLayer.Ghost)
            .With(
                new Body { Mass = 0.02f, LinearDamping = 1.3f - 0.35f * i_Index, AngularDamping = 0.5f },
                new BoxCollider { Size = new Vector2(0.9f, 0.3f), Material = new Surface { Friction = 0.8f, Bounciness = 0.35f } },
                new MeshDisplay(i_Mesh));
    }

    private static ParticleEmitter splinters(Mesh i_Mesh, Vector2 i_Size) => new()
    {
        Mesh = i_Mesh,
        IsLooping = false,
        Bursts = [new Burst(18)],
        Shape = EmitterShape.Cone(new Vector3(1f, 0.6f, 0f), 45f, i_Size.Length() / 3f),
        StartLifetime = (0.6f, 1.1f),
        StartSpeed = (6f, 22f),
        StartSize = (0.3f, 0.7f),
        Spin = (-600f, 600f),
        Gravity = 16f,
    };
}
