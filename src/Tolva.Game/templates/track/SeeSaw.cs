using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>A board that rests on its near end. It sets a slow vehicle down on the far side, and is a ramp to a fast one.</summary>
internal sealed class SeeSaw(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float HalfLength = 9f;
    private const float Width = 5f;
    private const float PivotHeight = 2.2f;

    private const float Mass = 2f;

    /// <summary>How far the board's weight lies before the pivot, to bring it back for a vehicle that has backed off.</summary>
    private const float Imbalance = 0.3f;

    public SceneObject Build()
    {
        const float Middle = SeeSawSection.Width / 2f;

        // The ends are knife edges that stop a hair above the ground, so there is no step onto the board or off it.
        float tilt = MathF.Asin((PivotHeight - 0.04f) / HalfLength) * Maths.RadiansToDegrees;
        Vector2[] outline = [new(-HalfLength, 0f), new(HalfLength, 0f), new(HalfLength - 2.4f, -0.5f), new(2.4f - HalfLength, -0.5f)];
        var board = new MeshBuilder().Extrude(outline, Width, Colors.Trim.Glowing(0.4f), i_Rim: Colors.Wood.Shaded(0.75f));
        board.Mottled(0.1f).At(0.5f - HalfLength, 0f).Repeated((int)(2f * HalfLength), Vector3.UnitX)
            .Box(Vector3.Zero, new(0.9f, 2f * Proud, Width - 0.3f), Colors.Wood);
        Axle(board, new(0f, -0.3f), 0.42f, Width + 0.9f);

        var stand = new MeshBuilder();
        Vector2[] trestle = [new(-1.6f, 0f), new(-0.35f, PivotHeight - 0.2f), new(0.35f, PivotHeight - 0.2f), new(1.6f, 0f)];
        stand.At(Middle, 0f).BothSides().At(0f, 0f, Width / 2f + 0.2f)
            .Extrude(trestle, 0.35f, Colors.Frame, i_Bevel: 0.06f)
            .Box(new(0f, 0.1f, 0f), new(3.8f, 0.3f, 0.7f), Colors.Rock);

        return Node("See-Saw").With(Model(stand)).Holding(
            Ground(Vector2.Zero, new(SeeSawSection.Width, 0f)),
            Node("Board").At(Middle, PivotHeight).Turned(0f, 0f, tilt).OnLayer(eLayer.PlayerOnly)
                .With(new Body { Mass = Mass, CenterOfMass = new(-Imbalance, 0f), AngularDamping = 0.3f }, out Body body)
                .With(new PolygonCollider { Points = outline }, new HingeJoint { Limits = new JointLimits(-2f * tilt, 0f) }, Model(board))
                .With(AudioTemplates.OnTrack("see-saw"), out SoundSource slam))
            .With(new SeeSawSectionObject { m_Body = body, m_Source = slam });
    }
}
