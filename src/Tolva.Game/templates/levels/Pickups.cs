/*
 * Registers the three coins and the fuel can as templates, each with a second template for the
 * sparkle it leaves. Both kinds of pickup go through pickup(), which puts the behaviour and the
 * trigger on the root and a spinning model below it. The two templates are tied only by name:
 * sparkleOf() makes the name under which the effect is registered, and pickup() looks it up with
 * the same method. The coins differ in model, paint and number of stars, while the can adds a
 * sound to its sparkle.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>Coins and fuel cans. Their triggers are wider than they look, so that a wheel reaches one at the vehicle's height.</summary>
internal static class Pickups
{
    private const string FuelName = "Fuel Can";
    /// <summary>
    /// Radius of the trigger circle. The widest coin, the diamond, has a radius of 0.78, so a
    /// larger model needs a larger reach.
    /// </summary>
    private const float Reach = 0.9f;

    /// <summary>Enough to shine by night, and little enough to leave the facets their shading.</summary>
    private const float Glow = 0.72f;

    private static readonly Paint s_Gold = 0xFFC21A, s_Ruby = 0xF0388C, s_Diamond = 0x38D8FF, s_FuelRed = 0xF03828;

    public static void Register()
    {
        // The paint and the number colour and count the stars of the sparkle; the model has paints
        // of its own, so the two can differ, as they do here.
        registerCoin(eCoinType.Small, s_Gold, 7, model => coin(model.Scaled(0.47f), 12, 0xFFA600));
        registerCoin(eCoinType.Medium, s_Ruby, 11, model => coin(model.Scaled(0.62f), 8, s_Ruby));
        registerCoin(eCoinType.Large, s_Diamond, 18, diamond);
        TemplateLibrary.Add(FuelName, () => pickup(FuelName, new FuelCollectable(), can, i_Spin: 110f));
        TemplateLibrary.Add(sparkleOf(FuelName), refuelling);
    }

    private static string sparkleOf(string i_Pickup) => $"{i_Pickup} Sparkle";

    /// <summary>
    /// The name comes from the enum member, as in "Small Coin", so renaming a member renames its
    /// template and its sparkle.
    /// </summary>
    private static void registerCoin(eCoinType i_Type, Paint i_Paint, int i_Stars, Action<MeshBuilder> i_Model)
    {
        string name = $"{i_Type} Coin";
        TemplateLibrary.Add(name, () => pickup(name, new CoinCollectable { m_Type = i_Type }, i_Model, i_Spin: 190f));
        TemplateLibrary.Add(sparkleOf(name), () => sparkle(i_Paint, i_Stars));
    }

    /// <summary>
    /// Needs the name under which the pickup is registered, since the sparkle is found by it. The
    /// model is drawn through a repainting builder that makes all its paints glow, yet lands in the
    /// same mesh. Only the child spins, so the trigger stays still.
    /// </summary>
    private static SceneObject pickup(string i_Name, TCollectable i_Behaviour, Action<MeshBuilder> i_Model, float i_Spin)
    {
        var model = new MeshBuilder();
        i_Model(model.Repainted((_, _, paint) => paint.Glowing(Glow)));
        i_Behaviour.m_VFX = Template.Named(sparkleOf(i_Name));
        return Node(i_Name).With(i_Behaviour, new CircleCollider { IsTrigger = true, Radius = Reach }).Holding(
            Node("Model").With(new MeshDisplay(model.Build(i_Name)), new PickupSpinner { m_Speed = i_Spin }));
    }

    private static void coin(MeshBuilder i_Model, int i_Sides, Paint i_Face)
    {
        // Half of the rim's section. Mirrored in y it gives six points, from (0.68, -0.12) out to
        // the edge at 1 and back to (0.68, 0.12). Those make five bands, one for each of the five
        // paints below.
        Vector2[] half = [new(1f, 0.12f), new(0.9f, 0.19f), new(0.68f, 0.12f)];
        Vector2[] profile = [.. Enumerable.Reverse(half).Select(point => point with { Y = -point.Y }), .. half];
        Paint rim = 0xFFDC38, outline = 0x9A4E08;
        i_Model.Turned(90f, 0f, 0f).Lathe(profile, i_Sides, rim, outline, s_Gold, outline, rim);
        // The star lies at 0.17, between the face at 0.14 and the crest of the rim at 0.19, so it
        // neither merges with the face nor sticks out.
        i_Model.Cylinder(new(0f, 0f, -0.14f), new(0f, 0f, 0.14f), 0.74f, i_Face, i_Sides)
            .BothSides().At(0f, 0f, -0.17f).Face(star(0.56f), 0xFFF6C8);
    }

    private static void diamond(MeshBuilder i_Model) => i_Model.Mottled(0.16f).Lathe(
        [new(0f, -0.72f), new(0.78f, 0.2f), new(0.76f, 0.26f), new(0.44f, 0.6f)], 7, s_Diamond.Shaded(0.85f), Paint.White, 0x90ECFF);

    private static void can(MeshBuilder i_Model)
    {
        Vector2[] body = [new(-0.5f, -0.62f), new(-0.5f, 0.46f), new(0.16f, 0.46f), new(0.5f, 0.16f), new(0.5f, -0.62f)];
        // The tip, then seven points round a circle of radius 0.21 centred 0.08 below the middle.
        // They run from 30 degrees in steps of 40 to -210, which is 150, and leave the top open
        // for the tip.
        Vector2[] drop =
            [new(0f, 0.32f), .. Enumerable.Range(0, 7).Select(i => Maths.Direction(30f - 40f * i) * 0.21f - 0.08f * Vector2.UnitY)];
        Paint edge = s_FuelRed.Shaded(0.8f);
        i_Model.Extrude(body, 0.5f, s_FuelRed, 0.07f, edge)
            .Tube([new(-0.4f, 0.4f, 0f), new(-0.36f, 0.7f, 0f), new(0.02f, 0.7f, 0f), new(0.08f, 0.4f, 0f)], 0.07f, edge, 4)
            .Cylinder(new(0.3f, 0.28f, 0f), new(0.54f, 0.56f, 0f), 0.13f, s_Gold, 6)
            .BothSides().At(0f, -0.12f, -0.26f).Face([.. drop.Select(point => point.AtDepth())], Paint.White);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart from the top, alternate between the full radius and 0.46 of
    /// it: a radius of 0.56 puts the inner ones at about 0.26.
    /// </summary>
    private static Vector3[] star(float i_Radius) =>
        [.. Enumerable.Range(0, 10).Select(i => (Maths.Direction(90f - 36f * i) * (i % 2 == 0 ? i_Radius : 0.46f * i_Radius)).AtDepth())];

    // The can is hidden as it is taken, so its sparkle makes the sound, and stays out of its pool until that has ended.
    private static SceneObject refuelling()
    {
        SceneObject effect = sparkle(0x60F080, 16).With(new SoundSource { Clip = SoundClip.Named("fuel-can"), PlaysOnActivate = true });
        effect.Require<ParticleVFX>().m_ReturnToPoolDelay = 1f;
        return effect;
    }

    /// <summary>
    /// One flash and a burst of stars. The flash grows with the number of stars: 7 give a size of
    /// 1.79, and 18 give 2.56. Neither emitter plays by itself on activation.
    /// </summary>
    private static SceneObject sparkle(Paint i_Paint, int i_Stars)
    {
        var shrinking = Curve.Through((0f, 1f), (1f, 0f));
        return Node("Sparkle").With(new ParticleVFX()).Holding(
            Node("Flash").With(new ParticleEmitter
            {
                Material = Material.GlowingParticle,
                PlaysOnActivate = false,
                IsLooping = false,
                Bursts = [new Burst(1)],
                StartColor = i_Paint.ToColor(),
                StartLifetime = 0.2f,
                StartSpeed = 0f,
                StartSize = 1.3f + 0.07f * i_Stars,
                SizeOverLife = shrinking,
            }),
            Node("Stars").With(new ParticleEmitter
            {
                Mesh = new MeshBuilder().BothSides().Face(star(1f), Paint.Mix(i_Paint, Paint.White, 0.35f)).Build("Star"),
                Material = Material.Unlit,
                PlaysOnActivate = false,
                IsLooping = false,
                Bursts = [new Burst(i_Stars)],
                Shape = EmitterShape.Cone(Vector3.UnitY, 75f),
                StartLifetime = (0.4f, 0.65f),
                StartSpeed = (4f, 8f),
                StartSize = (0.18f, 0.32f),
                Spin = (-360f, 360f),
                Drag = 3f,
                SizeOverLife = shrinking,
            }));
    }
}
