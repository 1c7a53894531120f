using System.Runtime.InteropServices;

namespace Tolva.Engine;

/// <summary>All running canvases, flattened into the order in which they are drawn. The pointer meets them in reverse.</summary>
public sealed class CanvasStack
{
    private static readonly PerRun<CanvasStack> s_Current = new(() => new CanvasStack());

    private readonly List<Canvas> m_Canvases = [];
    private readonly List<CanvasItem> m_Items = [];
    private Vector2 m_LaidOutFor;

    private CanvasStack()
    {
    }

    public static CanvasStack Current => s_Current.Value;

    /// <summary>Everything as it stands now, from the bottom up. The result holds until the next call.</summary>
    public ReadOnlySpan<CanvasItem> Collect() => collectAll(i_WithInactive: false);

    /// <summary>
    /// As <see cref="Collect"/>, with the graphics of the objects that are switched off among those shown, such as the other face
    /// of a button: what the canvases may show next. Their places and sizes are those that they had when they were last laid out.
    /// </summary>
    public ReadOnlySpan<CanvasItem> CollectWithInactive() => collectAll(i_WithInactive: true);

    /// <summary>The topmost thing that catches the pointer at a pixel.</summary>
    /// <remarks>Read as a span, as the items are handed out: the list's own indexer would be compiled at the first hit.</remarks>
    public CanvasItem? HitTest(Vector2 i_Pixel) =>
        DepthAt(i_Pixel) is >= 0 and int depth ? CollectionsMarshal.AsSpan(m_Items)[depth] : null;

    /// <summary>The place of that thing in the order of drawing, or -1.</summary>
    internal int DepthAt(Vector2 i_Pixel)
    {
        ReadOnlySpan<CanvasItem> items = Collect();
        int depth = items.Length - 1;
        while (depth >= 0 && !items[depth].Catches(i_Pixel))
        {
            depth--;
        }

        return depth;
    }

    internal void Add(Canvas i_Canvas) => m_Canvases.Add(i_Canvas);

    internal void Remove(Canvas i_Canvas) => m_Canvases.Remove(i_Canvas);

    /// <summary>Sizes follow the window at once and places only when laid out. In between, a backdrop has holes for the pointer.</summary>
    internal void FollowDisplay()
    {
        if (m_LaidOutFor != Display.Size)
        {
            LayOut();
        }
    }

    internal void LayOut()
    {
        m_LaidOutFor = Display.Size;
        foreach (Canvas canvas in m_Canvases)
        {
            Log.Guard(canvas, static canvas => canvas.Update());
        }
    }

    private ReadOnlySpan<CanvasItem> collectAll(bool i_WithInactive)
    {
        m_Items.Clear();
        m_Canvases.Sort(static (first, second) => orderOf(first).CompareTo(orderOf(second)));
        foreach (Canvas canvas in m_Canvases)
        {
            Canvas root = canvas.Root;
            var state = new CanvasItem
            {
                CanvasScale = root.FillsScreen ? Canvas.ScaleFactor : worldScaleOf(root),
                Alpha = 1f,
                Clip = new Rect(0f, 0f, Display.Width, Display.Height),
                IsInteractable = true,
                BlocksPointer = true,
            };
            for (SceneObject? above = canvas.SceneObject.Parent; above is not null; above = above.Parent)
            {
                state = state.Within(above.Get<FadeGroup>());
            }

            collect(canvas.SceneObject, root, state, i_WithInactive);
        }

        return CollectionsMarshal.AsSpan(m_Items);
    }

    private static (bool, int, int) orderOf(Canvas i_Canvas) => (i_Canvas.Root.FillsScreen, i_Canvas.SortOrder, i_Canvas.InstanceId);

    // In steps of √2, so that a moving camera does not ask for new pictures in every frame.
    private static float worldScaleOf(Canvas i_Root)
    {
        Matrix3x2 toScreen = i_Root.Project(i_Root.Transform);
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Abs(toScreen.GetDeterminant()))) / 2f);
    }

    private void addSources(SceneObject i_Object, in CanvasItem i_State, bool i_WithDisabled)
    {
        foreach (Component source in i_Object.ComponentSpan)
        {
            if (source is (Graphic or ScrollView or ParticleEmitter) && (source.IsEnabled || i_WithDisabled))
            {
                m_Items.Add(i_State with { Source = source });
            }
        }
    }

    private void collect(SceneObject i_Object, Canvas i_Root, CanvasItem i_Above, bool i_WithInactive)
    {
        CanvasItem state = i_Above.Within(i_Object.Get<FadeGroup>()) with { ToScreen = i_Root.Project(i_Object.Transform) };
        if (state.ToScreen.GetDeterminant() == 0f)
        {
            return;
        }

        addSources(i_Object, state, i_WithInactive);

        if (i_Object.Get<Mask>() is { IsEnabled: true })
        {
            state = state with { Clip = state.Clip.Intersection(state.Enclose(UiRect.BoundsOf(i_Object))) };
        }

        for (int i = 0; i < i_Object.Children.Count; i++)
        {
            if (i_Object.Children[i] is { } child && child.Get<Canvas>() is null)
            {
                if (child.IsActive)
                {
                    collect(child, i_Root, state, i_WithInactive);
                }
                else if (i_WithInactive)
                {
                    addSources(child, state with { ToScreen = i_Root.Project(child.Transform) }, i_WithDisabled: true);
                }
            }
        }
    }
}
