namespace TolvaSDK;

/// <summary>
/// The parts of one kind under a root component (a vehicle's parts, the race's modules), to which it forwards its calls.
/// </summary>
[NotCopied]
public sealed class PartList<TPart>
    where TPart : class
{
    private readonly Dictionary<Type, TPart> m_Cache = [];
    private TPart[] m_Parts = [];

    /// <summary>In hierarchy order.</summary>
    public ReadOnlySpan<TPart> All => m_Parts;

    /// <summary>Collects the parts on an object and its active descendants, unless some have been found before.</summary>
    public void Find(SceneObject i_Root)
    {
        if (m_Parts.Length == 0)
        {
            m_Parts = i_Root.GetAllBelow<TPart>();
        }
    }

    public void ForEach(Action<TPart> i_Call) => Array.ForEach(m_Parts, i_Call);

    /// <summary>The first part of a type. A hit is remembered; a miss is not.</summary>
    public T? Request<T>()
        where T : class, TPart
    {
        if (!m_Cache.TryGetValue(typeof(T), out TPart? part) && (part = Array.Find(m_Parts, static other => other is T)) is not null)
        {
            m_Cache.Add(typeof(T), part);
        }

        return (T?)part;
    }
}
