namespace Tolva.Engine;

/// <summary>Two colliders that touch, in however many of their shapes.</summary>
internal record struct Meeting(Collision Collision, bool IsTrigger)
{
    /// <summary>How many pairs of their shapes touch.</summary>
    public int Count { get; set; }

    public bool HasEntered { get; set; }

    /// <summary>Whether the collision was measured in the current step.</summary>
    public bool IsMeasured { get; set; }
}
