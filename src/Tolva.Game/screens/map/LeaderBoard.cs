/*
 * Builds a fresh ranking from the recorded runs of the previewed level and one entry for the
 * player's save, then pours it into a fixed set of rows. SetRefs collects those rows and must come
 * before Initialize. The inherited view calls Redraw, and through it Initialize, on activation and
 * at each level pick. The root stays off while the rows are refilled.
 */
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Ranks the player's best on the previewed level among its recorded runs. The player keeps a row however many lead.</summary>
public sealed class LeaderBoard : TLevelView, ISetRefs
{
    internal SceneObject m_Root = null!;
    internal SceneObject m_Unlocked = null!;
    internal SceneObject m_Locked = null!;

    private LeaderboardItem[] m_Items = [];

    public void SetRefs() => m_Items = SceneObject.GetAllBelow<LeaderboardItem>(i_IncludeInactive: true);

    public void Initialize()
    {
        LevelData level = Previewed;
        Hide();
        m_Unlocked.SetActive(level.IsUnlocked);
        m_Locked.SetActive(!level.IsUnlocked);
        // Rows beyond the end of a shorter ranking stay hidden, since the loop shows again only
        // those that it fills.
        m_Items.ForEach2(row => row.Hide());

        List<LBData> ranking = rank(level);
        // Counted from 0, and found without fail, because rank appends exactly one player entry.
        int playerRank = ranking.FindIndex(entry => entry.IsPlayer);
        for (int row = 0; row < Math.Min(m_Items.Length, ranking.Count); row++)
        {
            // Only the last row may depart from its own place. With 5 rows and the player at place
            // 8, row 4 shows place 8; with the player at place 2, it shows place 4 as usual.
            int place = row == m_Items.Length - 1 ? Math.Max(row, playerRank) : row;
            m_Items[row].Show();
            m_Items[row].Initialize(ranking[place], place);
        }

        m_Root.SetActive(true);
    }

    public void Hide() => m_Root.SetActive(false);

    protected override void Redraw() => Initialize();

    /// <summary>The fastest first, and after all who finished the farthest. A tie goes to the ghost.</summary>
    private static List<LBData> rank(LevelData i_Level) =>
    [
        .. (ReplayManager.Instance.GetReplays(i_Level.LevelName) ?? [])
            .Select(ghostEntry)
            .Append(playerEntry(LevelManager.Instance.GetSave(i_Level)))
            .OrderByDescending(entry => entry.IsCompleted)
            .ThenBy(entry => entry.IsCompleted ? entry.Time : -entry.Time),
    ];

    private static LBData ghostEntry(ReplayData i_Run) => LBData.Create(
        i_Run.GhostName,
        i_IsPlayer: false,
        i_Run.RaceTime,
        GhostManager.Instance.GetGhostData(i_Run.GhostName)?.Icon,
        silhouetteOf(i_Run.Vehicle),
        i_Run.IsCompleted);

    /// <summary>
    /// The score goes where a ghost has its RaceTime, so that both sort by the same key. A save
    /// without a result gets no vehicle picture.
    /// </summary>
    private static LBData playerEntry(SaveData i_Best) => LBData.Create(
        StorageManager.Instance.PlayerSavedName,
        i_IsPlayer: true,
        i_Best.Score,
        ProfileManager.Instance.SelectedAvatar.Icon,
        i_Best.HasResult ? silhouetteOf(i_Best.Vehicle) : null,
        i_Best.IsCompleted);

    private static Sprite? silhouetteOf(string? i_Vehicle) => VehicleShopManager.Instance.GetVehicle(i_Vehicle)?.GetData().Silhouette;

    /// <param name="Time">The seconds of a completed run, or the metres of another.</param>
    public sealed record LBData(string? Title, bool IsPlayer, float Time, Sprite? Avatar, Sprite? Vehicle, bool IsCompleted)
    {
        public static LBData Create(
            string? i_Title, bool i_IsPlayer, float i_Time, Sprite? i_Avatar, Sprite? i_Vehicle, bool i_IsCompleted) =>
            new(i_Title, i_IsPlayer, i_Time, i_Avatar, i_Vehicle, i_IsCompleted);
    }
}
