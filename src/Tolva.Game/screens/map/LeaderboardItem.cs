using System.Globalization;

namespace Tolva.Game.Screens;

/// <summary>A row of the <see cref="LeaderBoard"/>.</summary>
public sealed class LeaderboardItem : Component
{
    internal Image m_AvatarIcon = null!;
    internal Image m_VehicleIcon = null!;
    internal Label m_Rank = null!;
    internal Label m_Time = null!;
    internal SceneObject m_IsPlayer = null!;
    internal Label[] m_Title = [];

    /// <summary>Each has a group for every place that has a look of its own.</summary>
    internal GenericSelector[] m_Selectors = [];

    /// <param name="i_Index">The entry's place in the ranking, from 0.</param>
    public void Initialize(LeaderBoard.LBData i_Entry, int i_Index)
    {
        m_AvatarIcon.Show(i_Entry.Avatar);
        m_VehicleIcon.Show(i_Entry.Vehicle);
        m_Rank.Text = (i_Index + 1).ToString(CultureInfo.InvariantCulture);
        m_Title.ForEach2(label => label.Text = i_Entry.Title ?? "");
        m_Time.Text = MapTexts.Result(i_Entry.Time, i_Entry.IsCompleted);
        m_IsPlayer.SetActive(i_Entry.IsPlayer);
        m_Selectors.ForEach2(selector => selector.UpdateSelection(i_Index));
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
