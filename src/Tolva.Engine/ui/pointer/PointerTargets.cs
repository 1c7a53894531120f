/*
 * Decides which object hears of a pointer event and calls the hooks on its components. At gives
 * the object hit, ControlOf and Nearest climb from it through the parents to one with a running
 * component for the hook, and Send calls the matching components there. Null passes through all of
 * these, so callers need not test for a miss.
 */
namespace Tolva.Engine;

/// <summary>Finds the objects that hear of the pointer, and tells them.</summary>
internal static class PointerTargets
{
    /// <summary>The object that is hit at a pixel, unless its canvas group keeps that from being heard.</summary>
    public static SceneObject? At(Vector2 i_Pixel) =>
        CanvasStack.Current.HitTest(i_Pixel) is { IsInteractable: true } hit ? hit.Source.SceneObject : null;

    public static SceneObject? ControlOf(SceneObject? i_Hit) =>
        i_Hit is null || has<IPointerDown>(i_Hit) || has<IPointerUp>(i_Hit) || has<IPointerClick>(i_Hit) ? i_Hit : ControlOf(i_Hit.Parent);

    public static SceneObject? Nearest<THook>(SceneObject? i_Hit) =>
        i_Hit is null || has<THook>(i_Hit) ? i_Hit : Nearest<THook>(i_Hit.Parent);

    public static void SendDown(SceneObject? i_Control, PointerEvent i_Event) =>
        Send<IPointerDown>(i_Control, i_Event, static (hook, pointer) => hook.OnPointerDown(pointer));

    public static void SendUp(SceneObject? i_Control, PointerEvent i_Event) =>
        Send<IPointerUp>(i_Control, i_Event, static (hook, pointer) => hook.OnPointerUp(pointer));

    public static void SendClick(SceneObject? i_Control, PointerEvent i_Event) =>
        Send<IPointerClick>(i_Control, i_Event, static (hook, pointer) => hook.OnPointerClick(pointer));

    public static void Send<THook>(SceneObject? i_Target, PointerEvent i_Event, Action<THook, PointerEvent> i_Call)
    {
        // A null target makes the comparison false, so nothing is sent. Count is read again on
        // each pass, as a hook may change the components.
        for (int i = 0; i < i_Target?.Components.Count; i++)
        {
            // Tested just before the call, so a component that an earlier hook switched off is
            // passed over.
            if (i_Target.Components[i] is THook hook and Component { IsRunning: true })
            {
                Log.Guard(hook, i_Event, i_Call);
            }
        }
    }

    private static bool has<THook>(SceneObject i_Object)
    {
        for (int i = 0; i < i_Object.Components.Count; i++)
        {
            if (i_Object.Components[i] is THook and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }
}
