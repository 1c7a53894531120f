using Tolva.Desktop;
using Tolva.Game.Races;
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

    /// <summary>Dismisses what comes up after a race, without a video, until the main menu can be played from.</summary>
    public Playthrough ReturnToMenu()
    {
        MenuManagerBase menus = MenuManagerBase.Instance;
        WaitUntil(
            () =>
            {
                if (RaceManager.Instance.State == eRaceState.Menus && menus.OpenedScreens is [nameof(Screen_Welcome)])
                {
                    return true;
                }

                if (menus.OpenedScreens.LastOrDefault() is { } top && top is not (nameof(Screen_Welcome) or nameof(Screen_Gameplay) or nameof(Screen_Transition))
                    && menus.IsScrenOpened(top))
                {
                    // Escape is the way back on every screen but the empty tank's, where only Enter gives up.
                    Key key = top == nameof(Screen_NoFuel) ? Key.Enter : Key.Escape;
                    Input.Send(InputEvent.KeyDown(key));
                    Input.Send(InputEvent.KeyUp(key));
                }

                return false;
            },
            "the main menu");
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
