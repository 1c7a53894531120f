namespace Tolva.Game.Levels;

/// <summary>A level stretch with the finish line at its start. It closes a level.</summary>
public sealed class CheckpointSection : TSection
{
    public const float Width = 10f;

    public override eSectionType Type => eSectionType.Checkpoint;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (Width, 0f));
}
