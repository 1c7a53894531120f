/*
 * Builds a trench bridged by six sprung flaps, with one shared flap mesh, a row of trestles and
 * the ground's outline around them. Build places the flaps that hinged creates and passes their
 * sound sources, in order from near to far, to the section component. Hinges, trestles and trench
 * walls are all derived from Bank and Length, so they move together.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// Sprung flaps over a trench, each hinged at its far end. They dip under a vehicle and turn into a row of small ramps, the
/// steeper the slower it goes.
/// </summary>
internal sealed class FlipFlaps(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const int Count = 6;
    private const float Length = 5f;
    private const float Width = 6f;
    private const float Thickness = 0.3f;
    private const float Bank = (FlipFlapsSection.Width - Count * Length) / 2f;
    private const float TrenchDepth = 2.4f;

    private const float Mass = 0.4f;
    /// <summary>
    /// At 10 degrees the free end is 5 * sin 10 = 0.87 lower, well clear of the trench floor at
    /// 2.4.
    /// </summary>
    private const float DeepestDip = 10f;

    /// <summary>
    /// Negative, because dipping is the positive direction: the motor drives a flap back to the
    /// limit at 0, where it lies level. With no gravity on the flap, it need not carry the flap's
    /// weight.
    /// </summary>
    private static readonly Motor s_Return = new(-60f, 6f);

    public SceneObject Build()
    {
        const float FarBank = FlipFlapsSection.Width - Bank;
        var flap = new MeshBuilder().Box(new(-Length / 2f, -Thickness / 2f, 0f), new(Length - 0.12f, Thickness, Width), Colors.Deck);
        flap.BothSides().At(-Length + 0.06f, -0.13f, Width / 2f).Barred(new(Length - 0.12f, 0.36f, 0.16f), Colors.Trim.Glowing(0.55f));
        Axle(flap, new(-0.25f, -0.36f), 0.33f, Width + 0.4f);
        Mesh flapMesh = flap.Build();

        var trestles = new MeshBuilder();
        // The offset of 0.25 before the hinge matches the axle's on the flap, so each trestle
        // stands under an axle.
        trestles.At(Bank + Length - 0.25f, 0f).Repeated(Count, Vector3.UnitX * Length).BothSides()
            .At(0f, -TrenchDepth / 2f - 0.25f, Width / 2f - 0.3f)
            .Box(Vector3.Zero, new(1f, TrenchDepth - 0.5f, 0.5f), Colors.Frame, i_Taper: new(0.4f, 1f));

        // The array matters: a lazy query would run again for each use and give the component the
        // sounds of other flaps than those in the scene. The last hinge is at Bank + 6 * 5, which
        // is the far bank.
        SceneObject[] flaps = [.. Enumerable.Range(1, Count).Select(i => hinged(flapMesh).At(Bank + i * Length, 0f))];
        return Node("Flip-Flaps")
            .With(Model(trestles), new FlipFlapSectionObject { m_AudioSource = [.. flaps.Select(part => part.Require<SoundSource>())] })
            .Holding(flaps)
            .Holding(Ground(
                Vector2.Zero, new(Bank, 0f), new(Bank, -TrenchDepth),
                new(FarBank, -TrenchDepth), new(FarBank, 0f), new(FlipFlapsSection.Width, 0f)));
    }

    /// <summary>Its collider stops short of the flap before it, so that the two never rub.</summary>
    private static SceneObject hinged(Mesh i_Model) => Node("Flap").OnLayer(eLayer.PlayerOnly).With(
        new Body { Mass = Mass, GravityScale = 0f },
        new PolygonCollider { Points = [new(-Length + 0.1f, 0f), new(0f, 0f), new(0f, -Thickness), new(-Length + 0.2f, -Thickness)] },
        new HingeJoint { Limits = new JointLimits(0f, DeepestDip), Motor = s_Return, IsMotorOn = true },
        new MeshDisplay(i_Model),
        AudioTemplates.OnTrack("flip-flap"));
}
