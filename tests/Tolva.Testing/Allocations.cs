namespace Tolva.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes that an action allocates on this thread. Ask more than once: code that the runtime has not optimised yet boxes
    /// values that the optimised code does not, and it is replaced in the background, at a time of the runtime's choosing.
    /// </summary>
    public static long Of(Action i_Action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        i_Action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
