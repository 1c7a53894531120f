namespace Tolva.Engine;

/// <summary>
/// Static state that belongs to one run of the game: made on first use, and dropped (disposed, if it can be) when the
/// <see cref="GameLoop"/> shuts down, so that the next run in the process starts clean.
/// </summary>
public sealed class PerRun<T>(Func<T> i_Create)
    where T : class
{
    private T? m_Value;

    public T Value => m_Value ?? create();

    public bool HasValue => m_Value is not null;

    /// <summary>The value if it has been made, without making one: for another thread, which may ask as the run ends.</summary>
    public T? Existing => Volatile.Read(ref m_Value);

    private T create()
    {
        GameLoop loop = GameLoop.Current;
        m_Value = i_Create();
        loop.AtShutdown(drop);
        return m_Value;
    }

    private void drop()
    {
        (m_Value as IDisposable)?.Dispose();
        m_Value = null;
    }
}
