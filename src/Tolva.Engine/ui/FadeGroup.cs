namespace Tolva.Engine;

/// <summary>Fades an object with everything under it, and decides how all of that meets the pointer.</summary>
public sealed class FadeGroup : Component
{
    /// <summary>Has no bearing on the pointer: what is faded out can still be pressed.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the pointer is still stopped here, but no control hears of it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
