/*
 * Builds a row of cells for each stat type and hands the column to a StatsViewer. A row stacks
 * three bars of the same size, a dark groove, the green next value and the gold current value,
 * under a legend. The Stat component on the row gets the gold and green cells.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The garage's four bars. What the next upgrade adds shows in green.</summary>
internal static class StatBars
{
    /// <summary>
    /// A bar's full scale, shared by its three layers so that their cells line up.
    /// </summary>
    private const int Cells = 10;
    private const float RowHeight = 46f;
    private const float IconSize = 38f;
    private const float CellHeight = 18f;

    /// <summary>
    /// Gives both the rows and the legends within a row, so a new enum value adds one of each, and
    /// needs an icon of its name in lower case.
    /// </summary>
    private static Stat.eStatType[] types => Enum.GetValues<Stat.eStatType>();

    /// <summary>
    /// The column is built first, so root is set when StatsViewer receives it.
    /// </summary>
    public static SceneObject Build() => Node("Stats")
        .Holding(Column("Root", Gap.Tiny, types.Select(row)).As(out SceneObject root))
        .With(new StatsViewer { m_Root = root, m_PunchPos = { Power = new Vector3(0.1f), Duration = 0.35f, Vibration = 6 } });

    private static SceneObject row(Stat.eStatType i_Type)
    {
        // Every row holds the legends of all types and a selector to pick from them. The
        // selector's names are those of the nodes, with " Legend" after the type.
        SceneObject[] legends = [.. types.Select(legend)];
        var selector = new GenericSelector { m_Data = [.. legends.Select(look => new GenericSelector.SelectorData(look.Name, look))] };
        // The order matters: gold comes after green and covers it, so green shows just where the
        // next value goes further.
        return Node(i_Type.ToString()).Tall(RowHeight)
            .Holding(
                Node("Legends").Stretched().With(selector).Holding(legends),
                bar("Groove", Palette.Ink, out _),
                bar("Next", Palette.Green, out Stat.CellData next),
                bar("Now", Palette.Gold, out Stat.CellData now))
            .With(new Stat { m_Type = i_Type, m_Selectors = [selector], m_PrimaryCells = now, m_SecondaryCells = next });
    }

    /// <summary>
    /// The label starts to the right of the icon, at the same offset as the bars below it.
    /// </summary>
    private static SceneObject legend(Stat.eStatType i_Type) => Node($"{i_Type} Legend").Stretched().Holding(
        Icon(i_Type.ToString().ToLowerInvariant(), IconSize).Anchored(Anchor.Left),
        Text("Label", i_Type.ToString().ToUpperInvariant(), TextStyle.Caption.Left)
            .Along(Anchor.Top, 24f, new Borders(IconSize + Gap.Small, 0f, 0f, 0f)));

    private static SceneObject bar(string i_Name, Color i_Color, out Stat.CellData o_Cells)
    {
        // Cells are placed by fractions of the bar, so they fit any width: index 3 spans 0.3 to
        // 0.4. The cast avoids whole-number division, which would start every cell at 0. The right
        // border of 3 leaves a gap between cells.
        SceneObject[] cells =
        [
            .. Enumerable.Range(0, Cells).Select(index => Picture("Cell", "ui/segment", 0f, 0f, ImageFit.Stretch).Tinted(i_Color)
                .Spanning(new Vector2(index / (float)Cells, 0f), new Vector2((index + 1f) / Cells, 1f), new Borders(0f, 0f, 3f, 0f))),
        ];
        // Cells go in from left to right, the same objects that the node below holds.
        o_Cells = new Stat.CellData(cells);
        return Node(i_Name).Along(Anchor.Bottom, CellHeight, new Borders(IconSize + Gap.Small, 0f, 0f, 3f)).Holding(cells);
    }
}
