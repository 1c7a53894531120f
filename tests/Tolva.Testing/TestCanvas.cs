namespace Tolva.Testing;

/// <summary>
/// Works the interface through real pointer events, and reads it as a player would. An object goes by its name, or by the names of
/// any of its ancestors and then its own: "Screen_Pause/Continue".
/// </summary>
public static class TestCanvas
{
    private const int DragFrames = 10;

    /// <summary>The one active object on a canvas that goes by this name.</summary>
    public static SceneObject FindOnCanvas(this TestLoop _, string i_Path)
    {
        SceneObject[] found = activeObjects(i_Path);
        Assert.True(found.Length == 1, $"{found.Length} active objects go by '{i_Path}':\n{string.Join<SceneObject>('\n', found)}");
        return found[0];
    }

    /// <summary>Whether there is such an object that the pointer would reach.</summary>
    public static bool CanClick(this TestLoop _, string i_Path) => activeObjects(i_Path).Any(IsReachable);

    /// <summary>Presses and releases over two frames. Fails if the object is covered.</summary>
    public static void Click(this TestLoop i_Loop, string i_Path) => i_Loop.Click(reachable(i_Loop, i_Path));

    /// <inheritdoc cref="Click(TestLoop, string)"/>
    public static void Click(this TestLoop i_Loop, SceneObject i_Object) => i_Loop.ClickAt(pointOn(i_Object));

    public static void ClickAt(this TestLoop i_Loop, Vector2 i_Pixel)
    {
        send(i_Loop, InputEvent.PointerDown(i_Pixel));
        send(i_Loop, InputEvent.PointerUp(i_Pixel));
    }

    /// <summary>Presses the mouse or a finger on an object and leaves it there.</summary>
    /// <returns>What releases it.</returns>
    public static Action HoldOn(this TestLoop i_Loop, string i_Path, int i_Pointer = InputEvent.Mouse)
    {
        Vector2 point = pointOn(reachable(i_Loop, i_Path));
        send(i_Loop, InputEvent.PointerDown(point, i_Pointer));
        return () => send(i_Loop, InputEvent.PointerUp(point, i_Pointer));
    }

    /// <summary>Drags from an object's centre by so many pixels, and lets go while still moving.</summary>
    public static void Drag(this TestLoop i_Loop, string i_Path, Vector2 i_By)
    {
        Vector2 start = pointOn(reachable(i_Loop, i_Path));
        send(i_Loop, InputEvent.PointerDown(start));
        for (int i = 1; i <= DragFrames; i++)
        {
            send(i_Loop, InputEvent.PointerMove(start + i_By * i / DragFrames));
        }

        send(i_Loop, InputEvent.PointerUp(start + i_By));
    }

    /// <summary>Turns the wheel over an object. Negative notches scroll down.</summary>
    public static void Wheel(this TestLoop i_Loop, string i_Path, float i_Notches) =>
        send(i_Loop, InputEvent.Wheel(pointOn(reachable(i_Loop, i_Path)), new Vector2(0f, i_Notches)));

    /// <summary>Clicks a text field, clears it and types.</summary>
    public static void Fill(this TestLoop i_Loop, string i_Path, string i_Text)
    {
        SceneObject field = reachable(i_Loop, i_Path);
        i_Loop.Click(field);
        i_Loop.Press(Key.End);
        foreach (char _ in field.Require<TextField>().Text)
        {
            i_Loop.Press(Key.Backspace);
        }

        i_Loop.Type(i_Text);
    }

    /// <summary>The labels that are drawn, from the bottom up, everywhere or in one object. Some may lie under a panel.</summary>
    public static Label[] VisibleLabels(this TestLoop i_Loop, string? i_Within = null)
    {
        SceneObject? within = i_Within is null ? null : i_Loop.FindOnCanvas(i_Within);
        return
        [
            .. CanvasStack.Current.Collect().ToArray().Where(item => item.IsVisible).Select(item => item.Source).OfType<Label>()
                .Where(label => within is null || label.SceneObject.IsWithin(within)),
        ];
    }

    /// <summary>What the <see cref="VisibleLabels"/> say, without tags.</summary>
    public static string[] VisibleTexts(this TestLoop i_Loop, string? i_Within = null) =>
        [.. i_Loop.VisibleLabels(i_Within).Select(label => label.Layout.PlainText)];

    public static Vector2 CenterOf(SceneObject i_Object) => Canvas.ToScreen(i_Object, UiRect.BoundsOf(i_Object).Center);

    public static bool IsReachable(SceneObject i_Object) => hitAt(i_Object)?.IsWithin(i_Object) == true;

    private static void send(TestLoop i_Loop, InputEvent i_Event)
    {
        Input.Send(i_Event);
        i_Loop.Frames();
    }

    private static SceneObject[] activeObjects(string i_Path) =>
        [.. Scene.Main.Objects.Where(node => node.IsRunning && goesBy(node, i_Path.Split('/')) && node.GetAbove<Canvas>() is not null)];

    private static bool goesBy(SceneObject i_Object, string[] i_Names)
    {
        int unmatched = i_Names.Length;
        for (SceneObject? node = i_Object; node is not null && unmatched > 0; node = node.Parent)
        {
            unmatched -= node.Name == i_Names[unmatched - 1] ? 1 : 0;
        }

        return unmatched == 0 && i_Object.Name == i_Names[^1];
    }

    // Screens that lie on one another often share a name, such as "Close"; the player means the one on top.
    private static SceneObject reachable(TestLoop i_Loop, string i_Path) =>
        activeObjects(i_Path).Where(IsReachable).ToArray() is [SceneObject only] ? only : i_Loop.FindOnCanvas(i_Path);

    private static SceneObject? hitAt(SceneObject i_Object) => CanvasStack.Current.HitTest(CenterOf(i_Object))?.Source.SceneObject;

    private static Vector2 pointOn(SceneObject i_Object)
    {
        Assert.True(IsReachable(i_Object), $"The pointer on '{i_Object}' hits '{hitAt(i_Object)?.Path ?? "nothing"}'.");
        return CenterOf(i_Object);
    }
}
