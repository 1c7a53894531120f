/*
 * Edits the stored player name: activation copies it into the field, each change is filtered, and
 * only the save button writes it back. Saving and cancelling both close the screen, and the
 * profile views refresh on OnClose.
 */
namespace Tolva.Game.Screens;

/// <summary>Takes the player's name, in ASCII letters and digits.</summary>
public sealed class Screen_InputName : TMenuScreen
{
    internal TextField m_InputField = null!;
    internal BasicButton m_Save = null!;
    internal BasicButton m_Cancel = null!;

    /// <summary>Once the screen has gone, whether the name was saved or not.</summary>
    public static event Action? OnClose;

    public override void OnActivate()
    {
        m_InputField.SetTextSilently(StorageManager.Instance.PlayerSavedName);
        m_InputField.Changed += filter;
        m_InputField.Focus();
        m_Save.Setup(saveAndClose);
        m_Cancel.Setup(Close);
    }

    /// <summary>
    /// Drops the filter, which each activation adds again.
    /// </summary>
    public override void OnDeactivate() => m_InputField.ClearListeners();

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        OnClose?.Invoke();
    }

    /// <summary>
    /// Replaces the field's text with its permitted part: with a limit of 5, "Jo-hn 12" becomes
    /// "John1".
    /// </summary>
    private void filter(string i_Text) =>
        m_InputField.Text = string.Concat(i_Text.Where(char.IsAsciiLetterOrDigit).Take(ProfileManager.Instance.MaxNameLength));

    private void saveAndClose()
    {
        StorageManager.Instance.PlayerSavedName = m_InputField.Text;
        Close();
    }
}
