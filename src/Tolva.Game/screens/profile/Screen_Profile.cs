/*
 * Fills a fixed set of AvatarItem slots from the avatar list and shows the current name and icon.
 * While active it listens for a new selection and for the name screen closing; both lead to
 * refresh, which rereads the stored values, so the screen keeps no copy that could go stale.
 */
namespace Tolva.Game.Screens;

/// <summary>Where the player picks an avatar, and from where the name is changed.</summary>
public sealed class Screen_Profile : TMenuScreen
{
    internal Label m_Title = null!;
    internal Image m_Icon = null!;
    internal BasicButton m_CloseButton = null!;
    internal BasicButton m_TitleButton = null!;

    private AvatarItem[] m_Items = [];

    public override void SetRefs()
    {
        base.SetRefs();
        m_Items = SceneObject.GetAllBelow<AvatarItem>(i_IncludeInactive: true);
    }

    public override void OnActivate()
    {
        m_Items.ForEach2(item => item.Hide());
        // Slots are matched by position, so a list longer than the slots would index past their
        // end; in that case none is filled.
        if (ProfileManager.Instance.GetAvatars() is var avatars && avatars.Length <= m_Items.Length)
        {
            avatars.ForEach2((avatar, index) => m_Items[index].Initialize(avatar));
            refresh();
        }

        m_CloseButton.Setup(ProfileManager.Instance.Close);
        m_TitleButton.Setup(() => MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_InputName)));
        ProfileManager.OnSelectItem += onSelectItem;
        Screen_InputName.OnClose += refresh;
    }

    public override void OnDeactivate()
    {
        // These events are static and would go on calling this screen after it has gone.
        ProfileManager.OnSelectItem -= onSelectItem;
        Screen_InputName.OnClose -= refresh;
    }

    private void onSelectItem(AvatarData i_Avatar) => refresh();

    private void refresh()
    {
        m_Title.Text = StorageManager.Instance.PlayerSavedName;
        m_Icon.Sprite = ProfileManager.Instance.SelectedAvatar.Icon;
    }
}
