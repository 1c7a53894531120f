namespace Tolva.Engine;

/// <summary>Where a looping tween goes after each lap.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each lap goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
