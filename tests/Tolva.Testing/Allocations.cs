namespace Tolva.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes that an action allocates on this thread. Ask more than once: the runtime allocates there too, when it first calls
    /// or recompiles a method, and a window's events come when they like.
    /// </summary>
    public static long Of(Action i_Action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        i_Action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
