/*
 * Follows one pointer and decides whether its press ends as a click or a drag. The constructor
 * picks the control for down, up and click and the object for drags, which may differ, as with a
 * button inside a list. Move starts and feeds the drag, and End closes the press.
 */
namespace Tolva.Engine;

/// <summary>One pointer from its press to its release.</summary>
internal sealed class Press
{
    /// <summary>How far a pointer may slip, in canvas units, before that is a drag.</summary>
    private const float DragThreshold = 10f;

    private SceneObject? m_Control;
    private SceneObject? m_Draggable;
    private PointerEvent m_Latest;
    private bool m_IsDragging;

    public Press(PointerEvent i_Down)
    {
        SceneObject? hit = PointerTargets.At(i_Down.Position);
        m_Control = PointerTargets.ControlOf(hit);
        m_Draggable = PointerTargets.Nearest<IPointerDrag>(hit);
        m_Latest = i_Down;
        hit?.GetAbove<ScrollView>()?.Stop();
        PointerTargets.SendDown(m_Control, i_Down);
    }

    /// <summary>Lets go of what has been switched off, so that it does not find itself pressed when it comes back.</summary>
    public void DropInactive()
    {
        m_Control = m_Control is { IsRunning: true } ? m_Control : null;
        m_Draggable = m_Draggable is { IsRunning: true } ? m_Draggable : null;
    }

    public void Move(Vector2 i_Position)
    {
        // Until a drag starts m_Latest stays at the press, so small steps add up: at scale 1,
        // three moves of 4 pixels one way give 4, 8, then 12, which passes the threshold of 10.
        PointerEvent moved = m_Latest with { Position = i_Position, Delta = i_Position - m_Latest.Position };
        if (!m_IsDragging && m_Draggable is not null && moved.Delta.Length() >= DragThreshold * Canvas.ScaleFactor)
        {
            m_IsDragging = true;
            // When another object takes the drag, the control is let go now and hears no second up
            // at the end.
            if (m_Control != m_Draggable)
            {
                PointerTargets.SendUp(m_Control, moved);
                m_Control = null;
            }

            // Starts at the press position; the OnDrag that follows carries the whole distance
            // since then.
            PointerTargets.Send<IPointerDrag>(m_Draggable, m_Latest, static (hook, pointer) => hook.OnDragStart(pointer));
        }

        if (m_IsDragging && moved.Delta != Vector2.Zero)
        {
            m_Latest = moved;
            PointerTargets.Send<IPointerDrag>(m_Draggable, moved, static (hook, pointer) => hook.OnDrag(pointer));
        }
    }

    public void End(Vector2 i_Position, bool i_MayClick)
    {
        // The release may itself be far enough to start a drag, which then rules out a click.
        Move(i_Position);
        var up = new PointerEvent(m_Latest.Id, i_Position);
        // Worked out before the up is sent, since its hooks may change what lies under the
        // pointer.
        bool isClick = i_MayClick && !m_IsDragging && PointerTargets.ControlOf(PointerTargets.At(i_Position)) == m_Control;
        PointerTargets.SendUp(m_Control, up);
        if (isClick)
        {
            PointerTargets.SendClick(m_Control, up);
        }
        else if (m_IsDragging)
        {
            PointerTargets.Send<IPointerDrag>(m_Draggable, up, static (hook, pointer) => hook.OnDragEnd(pointer));
        }
    }
}
