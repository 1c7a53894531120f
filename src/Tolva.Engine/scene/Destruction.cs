namespace Tolva.Engine;

/// <summary>The objects and components that wait for the end of the frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly PerRun<Queue<SceneElement>> s_Doomed = new(() => new Queue<SceneElement>());

    public static void Defer(SceneElement i_Element) => s_Doomed.Value.Enqueue(i_Element);

    public static void Flush()
    {
        while (s_Doomed.Value.TryDequeue(out SceneElement? element))
        {
            element.DestroyNow();
        }
    }
}
