using System.Globalization;

namespace Tolva.Engine;

/// <summary>
/// One line of text that the player can edit after a click on it, or after <see cref="Focus"/>. Give the object an image to catch the
/// pointer, and children for the <see cref="Label"/> and the <see cref="Caret"/>. Enter and Escape are left to the screen's buttons.
/// </summary>
public sealed class TextField : Component, IActivation, ILateUpdate, IPointerDown
{
    private const float BlinkSeconds = 1f;

    private string m_Text = "";
    private int m_CaretIndex;
    private float m_EditedAt;

    public event Action<string>? Changed;

    /// <summary>Give it a <see cref="Label.MinSize"/>, so that a long text stays inside the field.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A thin image, which the field moves sideways and lets blink.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Setting it to something else raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => m_Text;
        set
        {
            if (m_Text != value)
            {
                SetTextSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public bool IsFocused => InputRouter.Current.Focus == this;

    public void SetTextSilently(string i_Text)
    {
        // The caret keeps its distance from the end, which is right after typing and after a filter has taken that back.
        m_CaretIndex = Math.Clamp(i_Text.Length - (m_Text.Length - m_CaretIndex), 0, i_Text.Length);
        m_Text = Label.Text = i_Text;
    }

    public void ClearListeners() => Changed = null;

    public void Focus()
    {
        InputRouter.Current.Focus = this;
        Input.IsTyping = true;
        m_CaretIndex = m_Text.Length;
        m_EditedAt = Clock.UnscaledTime;
    }

    void IActivation.OnActivate() => Label.IsRichText = false;

    void IActivation.OnDeactivate()
    {
        if (IsFocused)
        {
            InputRouter.Current.Focus = null;
            Input.IsTyping = false;
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent i_Event)
    {
        Focus();
        float x = Canvas.FromScreen(Label.SceneObject, i_Event.Position).X;
        m_CaretIndex = StringInfo.ParseCombiningCharacters(m_Text).Append(m_Text.Length).MinBy(index => MathF.Abs(caretX(index) - x));
    }

    void ILateUpdate.OnLateUpdate()
    {
        if (Caret is not null)
        {
            Caret.SetActive(IsFocused && (Clock.UnscaledTime - m_EditedAt) % BlinkSeconds < BlinkSeconds / 2f);
            Caret.Transform.Position = Label.Transform.ToWorld(new Vector3(caretX(m_CaretIndex), Label.Bounds.Center.Y, 0f));
        }
    }

    internal static bool Takes(InputEvent i_Input) => i_Input.Key is not (Key.Enter or Key.Escape);

    internal void Edit(InputEvent i_Input)
    {
        m_EditedAt = Clock.UnscaledTime;
        int caret = m_CaretIndex;
        int previous = StringInfo.ParseCombiningCharacters(m_Text).LastOrDefault(index => index < caret);
        int next = caret + StringInfo.GetNextTextElementLength(m_Text, caret);
        m_CaretIndex = i_Input.Key switch
        {
            Key.Left => previous,
            Key.Right or Key.Delete => next,
            Key.Home => 0,
            Key.End => m_Text.Length,
            _ => caret,
        };
        Text = i_Input.Key switch
        {
            Key.Backspace => m_Text[..previous] + m_Text[caret..],
            Key.Delete => m_Text[..caret] + m_Text[next..],
            _ => m_Text.Insert(caret, whatFits(i_Input.Text)),
        };
    }

    private string whatFits(string i_Typed)
    {
        string typed = string.Concat(i_Typed.Where(character => !char.IsControl(character)));
        int room = MaxLength - m_Text.Length;
        return typed.Length <= room ? typed : typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(index => index <= room)];
    }

    private float caretX(int i_Index)
    {
        foreach (Glyph glyph in Label.Layout.Glyphs)
        {
            if (glyph.Character >= i_Index)
            {
                return Label.TextBounds.X + glyph.Position.X;
            }
        }

        return Label.TextBounds.Max.X;
    }
}
