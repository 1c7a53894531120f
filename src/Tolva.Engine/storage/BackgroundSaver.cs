namespace Tolva.Engine;

/// <summary>
/// Runs the latest save that was asked for on a thread of its own, and again until the file system takes it. One save runs at a
/// time, whichever thread runs it. <see cref="Close"/> makes one last try, after which nothing is saved.
/// </summary>
internal sealed class BackgroundSaver : IDisposable
{
    /// <summary>Spares the disk when something changes in every frame.</summary>
    private static readonly TimeSpan s_Rest = TimeSpan.FromMilliseconds(100);

    private readonly AutoResetEvent m_Requested = new(false);
    private readonly ManualResetEventSlim m_Stopping = new();
    private readonly Thread m_Thread;
    private readonly Lock m_Saving = new();
    private Action? m_Pending;
    private volatile Exception? m_Failure;
    private bool m_IsClosed;

    public BackgroundSaver()
    {
        m_Thread = new Thread(work) { Name = nameof(BackgroundSaver), IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Why the last try failed, or null if it did not.</summary>
    public Exception? Failure => m_Failure;

    /// <summary>From the thread that disposes.</summary>
    public void Request(Action i_Save)
    {
        Volatile.Write(ref m_Pending, i_Save);
        m_Requested.Set();
    }

    /// <summary>
    /// Runs the pending save on the calling thread, after any that is under way, and ends the saving. Any thread may call it, also
    /// one that ends the process as soon as it returns: no save is left half done.
    /// </summary>
    public void Close()
    {
        using Lock.Scope saving = m_Saving.EnterScope();
        if (!m_IsClosed)
        {
            m_IsClosed = true;
            trySave(i_IsLast: true);
        }
    }

    public void Dispose()
    {
        m_Stopping.Set();
        m_Requested.Set();
        m_Thread.Join();
        Close();

        // Nothing can set them now: a failed save asks again only while the saver is open.
        m_Requested.Dispose();
        m_Stopping.Dispose();
    }

    private void work()
    {
        do
        {
            m_Requested.WaitOne();
            using Lock.Scope saving = m_Saving.EnterScope();
            if (!m_IsClosed)
            {
                trySave(i_IsLast: false);
            }
        }
        while (!m_Stopping.Wait(s_Rest));
    }

    /// <summary>Under <see cref="m_Saving"/>.</summary>
    private void trySave(bool i_IsLast)
    {
        if (Interlocked.Exchange(ref m_Pending, null) is not { } save)
        {
            return;
        }

        try
        {
            save();
            m_Failure = null;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            m_Failure = failure;
            if (!i_IsLast)
            {
                // Put back, unless a newer one has come meanwhile.
                Interlocked.CompareExchange(ref m_Pending, save, null);
                m_Requested.Set();
            }
        }
    }
}
