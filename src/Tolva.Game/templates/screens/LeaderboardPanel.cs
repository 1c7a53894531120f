/*
 * Builds a ranking panel with a fixed number of blank rows and gives the caller, through an out
 * parameter, the LeaderBoard attached to it. Build makes the rows first and then sets them beneath
 * a head with its icons and title. Each row carries its own LeaderboardItem, whose fields point to
 * the images and labels that are still empty here.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The ranking on the map and on the results. It fills its parent, which should be about 430 by 316.</summary>
internal static class LeaderboardPanel
{
    private const int Rows = 5;
    /// <summary>
    /// The head and five rows take 44 + 5 x 48 = 284 units, which leaves 32 of the suggested 316
    /// for the gaps and the border.
    /// </summary>
    private const float RowHeight = 48f;
    private const float HeadHeight = 44f;

    /// <summary>
    /// The selector receives the medals in this order, so swapping two colours swaps the medals.
    /// </summary>
    private static readonly Color[] s_Metals = [Palette.Yellow, Palette.Mist, Color.Hex(0xD9844A)];

    public static SceneObject Build(out LeaderBoard o_Board)
    {
        o_Board = new LeaderBoard();
        SceneObject rows = Column("Rows", Gap.Tiny, Enumerable.Range(1, Rows).Select(row));
        rows.Require<ColumnLayout>().Alignment = Anchor.Top;
        return Well("Leaderboard").Stretched().With(o_Board).Holding(
            Node("Root").Stretched(Borders.All(Gap.Small)).As(out o_Board.m_Root).Holding(
                Row(
                    "Head",
                    Gap.Small,
                    Icon("trophy", 30f).As(out o_Board.m_Unlocked),
                    Icon("lock", 30f).As(out o_Board.m_Locked),
                    Word("Title", "LEADERBOARD", TextStyle.Body, out _))
                    .Along(Anchor.Top, HeadHeight - Gap.Tiny),
                rows.Stretched(new Borders(0f, HeadHeight, 0f, 0f))));
    }

    /// <summary>
    /// The number only names the node. The avatar ends 50 + 40 = 90 units from the left and the
    /// vehicle begins 112 + 60 = 172 from the right, so the name's insets of 98 and 180 keep 8
    /// units clear on either side.
    /// </summary>
    private static SceneObject row(int i_Number)
    {
        var item = new LeaderboardItem();
        SceneObject row = Plate($"Row {i_Number}", Palette.Panel).Tall(RowHeight).With(item).Holding(
            Plate("Player", Palette.Blue).Stretched().As(out item.m_IsPlayer),
            Node("Place").Sized(34f, 34f).Anchored(Anchor.Left, Gap.Small).Holding(
                OneOf("Medals", out GenericSelector looks, s_Metals.Select(metal => Medallion(36f, metal))),
                Text("Rank", "", TextStyle.Body with { Size = 20f }, out item.m_Rank)),
            Slot("Avatar", 40f, 40f, out item.m_AvatarIcon).Anchored(Anchor.Left, 50f),
            Text("Name", "", TextStyle.Body.Left with { Size = 22f }, out Label name).Stretched(new Borders(98f, 0f, 180f, 0f)),
            Slot("Vehicle", 60f, 34f, out item.m_VehicleIcon).Anchored(Anchor.Right, -112f),
            Text("Time", "", TextStyle.Body.Right.Gold, out item.m_Time).Sized(96f, RowHeight).Anchored(Anchor.Right, -12f));

        // Small enough for the longest name in the widest letters.
        name.MinSize = 10f;
        (item.m_Title, item.m_Selectors) = ([name], [looks]);
        return row;
    }
}
