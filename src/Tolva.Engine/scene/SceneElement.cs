namespace Tolva.Engine;

/// <summary>What scene objects and components have in common: an identity, and an end.</summary>
public abstract class SceneElement
{
    private static int s_LastInstanceId;

    private protected SceneElement() { }

    /// <summary>Unique in the process, and larger for a younger element.</summary>
    [field: NotCopied]
    public int InstanceId { get; } = ++s_LastInstanceId;

    /// <summary>A destroyed element can still be read, but is in no scene and gets no hooks.</summary>
    [field: NotCopied]
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Destruction.Defer(this);

    public abstract void DestroyNow();
}
