namespace Tolva.Engine;

public enum CanvasSpace
{
    /// <summary>It fills the window, and the world position of an object on it is a point of the screen, in pixels.</summary>
    Screen,

    /// <summary>It stands in the world, as large as its <see cref="UiRect"/> and scale make it. No scenery hides it.</summary>
    World,
}

/// <summary>
/// The root of a tree of <see cref="Graphic"/>s, which are drawn parents first and later children on top. On the screen it is at
/// least <see cref="DesignSize"/> in canvas units: a wider window adds width, a narrower one height. A canvas inside another only
/// gives its part of the tree a <see cref="SortOrder"/> of its own.
/// </summary>
[Priority(PriorityAttribute.First - 1)]
public sealed class Canvas : Component, IActivation
{
    public static Vector2 DesignSize => new(1280f, 720f);

    /// <summary>The pixels to a canvas unit on the screen.</summary>
    public static float ScaleFactor =>
        CanvasFit.Current?.ScaleFactor ?? Math.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    /// <summary>The screen in canvas units, around its centre.</summary>
    public static Rect ScreenBounds => Rect.Between(-Display.Size / (2f * ScaleFactor), Display.Size / (2f * ScaleFactor));

    public CanvasSpace Space { get; set; }

    /// <summary>A higher one is drawn on top, and is the first to meet the pointer. Those in the world lie below all others.</summary>
    public int SortOrder { get; set; }

    /// <summary>Through which a canvas in the world is seen; null for the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The outermost canvas, which decides the space.</summary>
    public Canvas Root => SceneObject.Parent?.GetAbove<Canvas>()?.Root ?? this;

    internal bool FillsScreen => Space == CanvasSpace.Screen && Root == this;

    /// <summary>Where a point in the space of an object on any canvas is on the screen, in pixels.</summary>
    public static Vector2 ToScreen(SceneObject i_Object, Vector2 i_Point = default) => Vector2.Transform(i_Point, screenMatrix(i_Object));

    /// <summary>The point in the space of an object on any canvas that lies at a pixel of the screen.</summary>
    public static Vector2 FromScreen(SceneObject i_Object, Vector2 i_Pixel) =>
        Matrix3x2.Invert(screenMatrix(i_Object), out Matrix3x2 inverse) ? Vector2.Transform(i_Pixel, inverse) : Vector2.Zero;

    void IActivation.OnActivate()
    {
        CanvasStack.Current.Add(this);
        fitScreen();
    }

    void IActivation.OnDeactivate() => CanvasStack.Current.Remove(this);

    internal void Update()
    {
        if (Root == this)
        {
            fitScreen();
            layOut(SceneObject, Vector2.One);
        }
    }

    /// <summary>For a root canvas: from an object's space to pixels. It has no area when the object cannot be seen.</summary>
    internal Matrix3x2 Project(Transform i_Transform)
    {
        Matrix4x4 world = i_Transform.LocalToWorld;
        if (Space == CanvasSpace.Screen)
        {
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }

        if ((Camera ?? Camera.Main) is not { } camera || camera.WorldToScreen(world.Translation) is not { Z: > 0f } origin)
        {
            return default;
        }

        Vector3 right = pixelsAlong(world.X.AsVector3());
        Vector3 up = pixelsAlong(world.Y.AsVector3());
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);

        // Measured over one metre, which is exact for a canvas that faces the camera.
        Vector3 pixelsAlong(Vector3 i_Axis) => (camera.WorldToScreen(world.Translation + i_Axis.Normalized()) - origin) * i_Axis.Length();
    }

    private static Matrix3x2 screenMatrix(SceneObject i_Object) =>
        i_Object.GetAbove<Canvas>()?.Root.Project(i_Object.Transform)
        ?? throw new InvalidOperationException($"'{i_Object}' is on no canvas.");

    // A layout goes first so that its children know their room, and again last because they may have taken another size.
    private static void layOut(SceneObject i_Object, Vector2 i_Scale)
    {
        Layout? layout = i_Object.Get<Layout>() is { IsEnabled: true } enabled ? enabled : null;
        i_Object.Get<UiRect>()?.Place();
        layout?.Arrange();
        for (int i = 0; i < i_Object.Children.Count; i++)
        {
            if (i_Object.Children[i] is { IsActive: true } child)
            {
                layOut(child, i_Scale * child.Transform.LocalScale.XY());
            }
        }

        layout?.Arrange();
        for (int i = 0; i < i_Object.Components.Count; i++)
        {
            (i_Object.Components[i] as Graphic)?.OnLayOut(i_Scale);
        }
    }

    private Vector2 scaleOf(SceneObject i_Object) =>
        i_Object == Root.SceneObject ? Vector2.One : i_Object.Transform.LocalScale.XY() * scaleOf(i_Object.Parent!);

    private void fitScreen()
    {
        if (FillsScreen)
        {
            Transform.Position = (Display.Size / 2f).AtDepth();
            Transform.LocalScale = new Vector3(ScaleFactor);
        }
    }
}
