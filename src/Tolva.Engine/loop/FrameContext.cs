using System.Collections.Concurrent;

namespace Tolva.Engine;

/// <summary>Resumes awaiting tasks on the main thread, once a frame: <c>await Task.Yield()</c> waits for the next turn.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Waiting = new();

    public override void Post(SendOrPostCallback i_Callback, object? i_State) => m_Waiting.Enqueue((i_Callback, i_State));

    /// <summary>Makes this the thread's context until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void Resume()
    {
        // What is posted meanwhile waits for the next frame.
        for (int due = m_Waiting.Count; due > 0 && m_Waiting.TryDequeue(out var work); due--)
        {
            Log.Guard(work, static work => work.Callback(work.State), this);
        }
    }

    public readonly struct Scope(SynchronizationContext? i_Outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(i_Outer);
    }
}
