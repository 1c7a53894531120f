namespace Tolva.Game.Screens;

/// <summary>One of the pictures that the player, or a ghost's persona, goes by.</summary>
[Shared]
public sealed class AvatarData
{
    [Setting] internal Sprite m_Icon = null!;

    /// <summary>Its position in the list.</summary>
    [Range(0, 1000)] public int Index;

    public Sprite Icon => m_Icon;

    public bool IsSelected => ProfileManager.Instance.SelectedAvatar.Index == Index;
}
