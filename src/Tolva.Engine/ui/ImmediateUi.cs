using static Tolva.Engine.Tree;

namespace Tolva.Engine;

/// <summary>
/// Plain buttons for demos, which need no template: ask for one in every <see cref="IImmediateDraw.OnImmediateDraw"/>, and it is
/// there, above all else. Places are in canvas units from the top left of the screen.
/// </summary>
public sealed class ImmediateUi
{
    private static readonly PerRun<ImmediateUi> s_Current = new(() => new ImmediateUi());

    private readonly Dictionary<Rect, PlainButton> m_Buttons = [];
    private SceneObject? m_Canvas;

    private ImmediateUi() { }

    public static float Width => Canvas.ScreenBounds.Width;

    /// <returns>Whether it was clicked in this frame. All who ask for the same place share one button.</returns>
    public static bool Button(Rect i_Place, string i_Text)
    {
        PlainButton button = s_Current.Value.buttonAt(i_Place);
        button.SceneObject.Name = button.Label.Text = i_Text;
        button.WantedInFrame = Clock.FrameCount;
        return button.ClickedInFrame == Clock.FrameCount;
    }

    /// <summary>Shows the buttons that were asked for in this frame, and hides the others.</summary>
    internal static void EndFrame()
    {
        foreach (PlainButton button in s_Current.Value.m_Buttons.Values)
        {
            button.SceneObject.SetActive(button.WantedInFrame == Clock.FrameCount);
        }
    }

    private PlainButton buttonAt(Rect i_Place)
    {
        if (!m_Buttons.TryGetValue(i_Place, out PlainButton? button))
        {
            m_Canvas ??= Node("Immediate Buttons").With(new Canvas { SortOrder = int.MaxValue });
            new SceneObject("Button", m_Canvas).Sized(i_Place.Width, i_Place.Height).Anchored(Anchor.TopLeft, i_Place.X, -i_Place.Y)
                .With(new Image { Color = Color.Black.WithAlpha(0.7f) })
                .With(new Label { Size = 16f }, out Label label)
                .With(button = new PlainButton { Label = label });
            m_Buttons.Add(i_Place, button);
        }

        return button;
    }

    private sealed class PlainButton : Component, IPointerClick
    {
        public Label Label { get; init; } = null!;

        public long WantedInFrame { get; set; }

        public long? ClickedInFrame { get; private set; }

        public void OnPointerClick(PointerEvent i_Event) => ClickedInFrame = Clock.FrameCount;
    }
}
