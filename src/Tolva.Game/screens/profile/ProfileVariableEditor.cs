/*
 * Holds the avatar list and the name limit, and sets each avatar's index to its list position
 * after loading, since ProfileManager stores that index and looks avatars up by it.
 */
using System.Text.Json.Serialization;

namespace Tolva.Game.Screens;

[Shared]
public sealed class ProfileVariableEditor : IJsonOnDeserialized
{
    [Setting, Count(1, 100)] internal List<AvatarData> m_Avatars = [];

    /// <summary>The most characters that the player's name may have.</summary>
    [Range(1, 40)] public int MasNameLength;

    void IJsonOnDeserialized.OnDeserialized() => onValueChanged();

    [EditorAction]
    internal void onValueChanged() => m_Avatars.ForEach2((avatar, index) => avatar.Index = index);
}
