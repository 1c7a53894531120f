namespace Tolva.Game.Screens;

/// <summary>Owns the choice of avatar and the profile screen, and tells the views when either changes.</summary>
public sealed class ProfileManager : Singleton<ProfileManager>
{
    private const string SelectedKey = "Avatar_SelectedIndex";

    public delegate void ItemEvent(AvatarData i_Avatar);

    public delegate void ShopEvent();

    public static event ItemEvent? OnSelectItem;

    public static event ShopEvent? OnOpen;

    public static event ShopEvent? OnClose;

    /// <summary>The first avatar, if the stored selection is no longer in the list.</summary>
    /// <summary>With no avatar at all, which check refuses to ship, the game's own icon stands in.</summary>
    public AvatarData SelectedAvatar => GetAvatar(Preferences.GetInt(SelectedKey))
        ?? m_Editor.m_Avatars.FirstOrDefault() ?? new AvatarData { m_Icon = Sprite.Named("brand/icon") };

    public int MaxNameLength => m_Editor.MasNameLength;

    private static ProfileVariableEditor m_Editor => GameConfig.Instance.GamePlay.Profile;

    public void Open()
    {
        MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Profile));
        OnOpen?.Invoke();
        OnSelectItem?.Invoke(SelectedAvatar);
    }

    public void Close()
    {
        MenuManagerBase.Instance.CloseMenuScreen(nameof(Screen_Profile));
        OnClose?.Invoke();
    }

    public void Select(AvatarData? i_Avatar)
    {
        if (i_Avatar is not null)
        {
            Preferences.SetInt(SelectedKey, i_Avatar.Index);
            OnSelectItem?.Invoke(i_Avatar);
        }
    }

    public AvatarData[] GetAvatars() => [.. m_Editor.m_Avatars];

    public AvatarData? GetAvatar(int i_Index) => m_Editor.m_Avatars.ElementAtOrDefault(i_Index);

    public List<int> GetAvatarNames() => m_Editor.m_Avatars.ConvertAll(avatar => avatar.Index);
}
