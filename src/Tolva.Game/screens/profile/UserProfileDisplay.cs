/*
 * Keeps the profile button's icon and name current. From activation to deactivation it is
 * subscribed to the selection, profile and name screen events, which all end in the same refresh
 * from stored values.
 */
namespace Tolva.Game.Screens;

/// <summary>The main menu's button to the profile. It shows the avatar and the name, and names a player who has none.</summary>
public sealed class UserProfileDisplay : Component, IActivation
{
    private const string DefaultName = "Player";

    internal Image m_Icon = null!;
    internal Label m_Title = null!;
    internal BasicButton m_Button = null!;

    public void OnActivate()
    {
        refresh();
        m_Button.Setup(ProfileManager.Instance.Open);
        ProfileManager.OnSelectItem += onSelectItem;
        ProfileManager.OnClose += refresh;
        Screen_InputName.OnClose += refresh;
    }

    public void OnDeactivate()
    {
        ProfileManager.OnSelectItem -= onSelectItem;
        ProfileManager.OnClose -= refresh;
        Screen_InputName.OnClose -= refresh;
    }

    /// <summary>
    /// The argument can be ignored because Select stores the index before it raises the event, so
    /// SelectedAvatar is already the new one.
    /// </summary>
    private void onSelectItem(AvatarData i_Avatar) => refresh();

    private void refresh()
    {
        StorageManager storage = StorageManager.Instance;
        if (storage.PlayerSavedName.Length == 0)
        {
            // Written to storage and not just to the label, so that the name and profile screens
            // read the same default.
            storage.PlayerSavedName = DefaultName;
        }

        m_Title.Text = storage.PlayerSavedName;
        m_Icon.Sprite = ProfileManager.Instance.SelectedAvatar.Icon;
    }
}
