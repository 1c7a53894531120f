using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>Coins and fuel cans. Their triggers are wider than they look, so that a wheel reaches one at the vehicle's height.</summary>
internal static class Pickups
{
    public const string SparkleName = "Pickup Sparkle";

    private const float Reach = 0.9f;

    public static SceneObject Coin(eCoinType i_Type) => pickup(
        $"{i_Type} Coin",
        new CoinCollectable { m_Type = i_Type },
        i_Type switch
        {
            eCoinType.Small => coinModel(0.38f, 0xFFC629),
            eCoinType.Medium => coinModel(0.48f, 0xFF8A1F),
            _ => coinModel(0.6f, 0xB45CFF),
        });

    public static SceneObject FuelCan() => pickup(
        "Fuel Can",
        new FuelCollectable(),
        new MeshBuilder()
            .Box(Vector3.Zero, new(0.9f, 1.1f, 0.45f), 0xE8352A, i_Chamfer: 0.1f)
            .Cylinder(new(0.22f, 0.5f, 0f), new(0.34f, 0.8f, 0f), 0.11f, 0xFFD23F)
            .Build());

    public static SceneObject Sparkle() => Node(SparkleName).With(
        new ParticleVFX(),
        new ParticleEmitter
        {
            Material = Material.GlowingParticle,
            PlaysOnActivate = false,
            IsLooping = false,
            Bursts = [new Burst(10)],
            Shape = EmitterShape.Sphere(),
            StartColor = Color.Hex(0xFFE27A),
            StartLifetime = 0.4f,
            StartSpeed = (2f, 4f),
            StartSize = 0.3f,
            SizeOverLife = Curve.Line(0f, 1f, 1f, 0f),
        });

    private static SceneObject pickup(string i_Name, TCollectable i_Behaviour, Mesh i_Model)
    {
        i_Behaviour.m_VFX = Template.Named(SparkleName);
        return Node(i_Name).With(i_Behaviour, new CircleCollider { IsTrigger = true, Radius = Reach }).Holding(
            Node("Model").With(new MeshDisplay(i_Model)));
    }

    private static Mesh coinModel(float i_Radius, Paint i_Paint) =>
        new MeshBuilder().Cylinder(new(0f, 0f, -0.07f), new(0f, 0f, 0.07f), i_Radius, i_Paint.Glowing(0.4f), i_Sides: 12).Build();
}
