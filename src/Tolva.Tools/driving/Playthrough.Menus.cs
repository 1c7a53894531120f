using Tolva.Desktop;
using Tolva.Game.Screens;

namespace Tolva.Tools;

internal sealed partial class Playthrough
{
    /// <summary>Sits through the logo and the splash.</summary>
    public Playthrough ReachMenu()
    {
        WaitUntil(() => MenuManagerBase.Instance.OpenedScreens is [nameof(Screen_Welcome)], "the main menu");
        return this;
    }

    /// <summary>Runs until a screen has finished opening.</summary>
    public Playthrough Await(string i_Screen)
    {
        WaitUntil(() => MenuManagerBase.Instance.IsScrenOpened(i_Screen), i_Screen);
        return this;
    }

    public Playthrough Press(Key i_Key) => send(InputEvent.KeyDown(i_Key), InputEvent.KeyUp(i_Key));

    /// <summary>Clicks the button of this name, as soon as the pointer can reach one.</summary>
    /// <exception cref="RefusalException">It never could.</exception>
    public Playthrough Click(string i_Button)
    {
        IEnumerable<SceneObject> buttons() => Scene.Main.Objects.Where(node => node.Name == i_Button && isReachable(node));
        WaitUntil(() => buttons().Any(), $"the button '{i_Button}'");
        Vector2 point = centerOf(buttons().First());
        return send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
    }

    private static Vector2 centerOf(SceneObject i_Object) => Canvas.ToScreen(i_Object, UiRect.BoundsOf(i_Object).Center);

    private static bool isReachable(SceneObject i_Object) => i_Object.IsRunning
        && i_Object.GetBelow<BasicButton>()?.IsInteractable == true
        && CanvasStack.Current.HitTest(centerOf(i_Object))?.Source.SceneObject.IsWithin(i_Object) == true;

    private Playthrough send(params InputEvent[] i_Events)
    {
        foreach (InputEvent inputEvent in i_Events)
        {
            Input.Send(inputEvent);
            Wait(FrameTime);
        }

        return this;
    }
}
