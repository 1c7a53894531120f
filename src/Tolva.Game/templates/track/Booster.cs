/*
 * Assembles a boost pad: a model of chevrons, rails and a sign over level ground, a trigger field
 * with a wind effector, and a jet of sparks. Build finishes the model first, then nests the child
 * nodes, whose out variables hand the effector and the boost sound to the section component
 * attached last. The looping hum starts by itself when the field becomes active.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>A pad of glowing chevrons under a stream of sparks.</summary>
internal sealed class Booster(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Length = BoosterSection.Width;
    private const float Width = 6f;
    private const float Reach = 3f;

    public SceneObject Build()
    {
        var model = new MeshBuilder().Box(new(Length / 2f, 0f, 0f), new(Length - 0.6f, 2f * Proud, Width), Signs.Dark);
        model.At(1.6f, 2f * Proud).Repeated(4, Vector3.UnitX * 2.25f).Turned(90f, 0f, 0f).Scaled(2.6f, Width - 1f, 1f).Chevron(Signs.Power);
        model.BothSides().Box(new(Length / 2f, 0.05f, Width / 2f), new(Length - 0.4f, 0.2f, 0.2f), Signs.Power);
        // The posts stand at fixed places, symmetric about x = 5, but the sign is centred on
        // Length / 2, so a new section width needs new post positions.
        model.Post(new(2.8f, 2.9f, Verge), 3.2f).Post(new(7.2f, 2.9f, Verge), 3.2f)
            .Arrows(new(Length / 2f, 2.9f, Verge), 0f, Signs.Power, 7);

        SoundSource hum = AudioTemplates.OnTrack("booster-loop", i_Loops: true);
        hum.PlaysOnActivate = true;
        return Node("Booster").With(Model(model)).Holding(
            Ground(Vector2.Zero, new(Length, 0f)),
            Node("Field").At(Length / 2f, Reach / 2f)
                .With(new BoxCollider { IsTrigger = true, Size = new(Length, Reach) }, new BoostTriggerCaller(), hum)
                .With(new WindField { IsPerKilogram = true }, out WindField effector)
                .With(AudioTemplates.OnTrack("booster-boost"), out SoundSource whoosh),
            Node("Sparks").At(0.5f, 0.5f).With(sparks()))
            .With(new BoosterSectionObject { m_AreaEffector = effector, m_OnBoost = whoosh });
    }

    /// <summary>
    /// At 9 to 14 units a second for 0.7 s, a spark travels about 6 to 10 units from the near end
    /// of the pad.
    /// </summary>
    private static ParticleEmitter sparks() => new()
    {
        Material = Material.GlowingParticle,
        Rate = 18f,
        Shape = EmitterShape.Cone(new Vector3(1f, 0.08f, 0f).Normalized(), 9f),
        StartColor = Signs.Power.ToColor(),
        StartLifetime = 0.7f,
        StartSpeed = (9f, 14f),
        StartSize = 0.3f,
        SizeOverLife = Curve.Through((0f, 0f), (0.3f, 1f), (1f, 0f)),
    };
}
