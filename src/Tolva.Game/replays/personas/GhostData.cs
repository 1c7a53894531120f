using Tolva.Game.Screens;

namespace Tolva.Game.Replays;

/// <summary>A persona: the rival as whom a recorded run is presented.</summary>
[Shared]
public sealed class GhostData
{
    public string Name = "";

    /// <summary>The position of its picture among the profile's avatars.</summary>
    [Range(0, 1000)] public int AvatarIndex;

    public Sprite? Icon => ProfileManager.Instance.GetAvatar(AvatarIndex)?.Icon;

    private static List<int> m_AvatarNames => ProfileManager.Instance.GetAvatarNames();

    [EditorAction]
    public void RandomizeAvartar() => AvatarIndex = m_AvatarNames.RandomOrDefault();
}
