namespace Tolva.Game.Replays;

/// <summary>The ghost of a moving part of the track. Each of its pieces fades away where it would lie on top of the real one.</summary>
public sealed class PropReplayable : Replayable, ISetRefs
{
    // The metres from the real piece at which the ghost begins to show, and at which it shows fully.
    private const float Near = 0.2f;
    private const float Apart = 0.8f;

    /// <summary>Fainter than a ghost vehicle, so that nobody takes it for something to drive on.</summary>
    private const float FullOpacity = 0.55f;

    /// <summary>The metres along the track from the camera beyond which the ghost is out of sight, and so is not played.</summary>
    private const float Reach = 120f;

    private Look[] m_Looks = [];
    private bool m_IsInReach = true;

    /// <summary>The object of the present race that this is the ghost of. Without one, the ghost always shows.</summary>
    public Recordable? Twin { get; set; }

    /// <summary>What no target carries never moves, and so stays unseen; the rest shows once it is played.</summary>
    public void SetRefs()
    {
        MeshDisplay[] displays = SceneObject.GetAllBelow<MeshDisplay>(i_IncludeInactive: true);
        Array.ForEach(displays, display => display.IsEnabled = false);
        m_Looks = [.. displays.Select(display => new Look(display, carrierOf(display))).Where(look => look.Carrier >= 0)];
    }

    public override void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate)
    {
        bool wasInReach = m_IsInReach;
        m_IsInReach = isInReach(i_Current);
        if (!m_IsInReach && !wasInReach)
        {
            return;
        }

        base.Replay(i_Prev, i_Current, i_Next, i_Future, i_T, i_DtPrev, i_DtNext, i_DtFuture, i_Interpolate);
        foreach ((MeshDisplay display, int carrier) in m_Looks)
        {
            float opacity = m_IsInReach ? FullOpacity * Maths.Fraction(Near, Apart, gapToTwin(display, carrier)) : 0f;
            (display.IsEnabled, display.Tint) = (opacity > 0f, Color.White.WithAlpha(opacity));
        }
    }

    private bool isInReach(TransformData[] i_Pieces)
    {
        float? eye = Camera.Main?.Transform.Position.X;
        for (int i = 0; i < Math.Min(TargetCount, i_Pieces.Length); i++)
        {
            if (eye is null || Targets[i].m_Space != eSpace.World || Math.Abs(i_Pieces[i].Pos.X - eye.Value) < Reach)
            {
                return true;
            }
        }

        return false;
    }

    private int carrierOf(MeshDisplay i_Display) =>
        Array.FindLastIndex(Targets, target => i_Display.SceneObject.IsWithin(target.Target.SceneObject));

    /// <summary>About how far the ends of a piece are from those of the real one.</summary>
    private float gapToTwin(MeshDisplay i_Display, int i_Carrier)
    {
        Transform? real = Twin is not null && i_Carrier < Twin.TargetCount ? Twin.Targets[i_Carrier].Target : null;

        // A body that has only changed its looks, as one that cracks does, is still there.
        if (real is null || !(real.SceneObject.GetAbove<Body>()?.SceneObject ?? real.SceneObject).IsRunning)
        {
            return Apart;
        }

        Transform ghost = Targets[i_Carrier].Target;
        float reach = (i_Display.Mesh?.Bounds.Size.XY().Length() ?? 0f) / 2f;
        return Vector3.Distance(ghost.Position, real.Position) + Vector3.Distance(ghost.Right, real.Right) * reach;
    }

    /// <param name="Carrier">The index of the nearest target at or above the display.</param>
    private readonly record struct Look(MeshDisplay Display, int Carrier);
}
