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

    private LeaderBoard.LBData m_LBData = null!;
    private int m_Index;

    /// <param name="i_Index">The entry's place in the ranking, from 0.</param>
    public void Initialize(LeaderBoard.LBData i_Entry, int i_Index)
    {
        (m_LBData, m_Index) = (i_Entry, i_Index);
        draw();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    private void draw()
    {
        m_AvatarIcon.Show(m_LBData.Avatar);
        m_VehicleIcon.Show(m_LBData.Vehicle);
        m_Rank.Text = (m_Index + 1).ToString(CultureInfo.InvariantCulture);
        m_Title.ForEach2(label => label.Text = m_LBData.Title ?? "");
        m_Time.Text = MapTexts.Result(m_LBData.Time, m_LBData.IsCompleted);
        m_IsPlayer.SetActive(m_LBData.IsPlayer);
        m_Selectors.ForEach2(selector => selector.UpdateSelection(m_Index));
    }
}
