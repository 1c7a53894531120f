namespace Tolva.Engine;

/// <summary>Arranges children row by row from the top left, in cells as large as the largest of them.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>0 for as many as the width has room for.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<UiRect> i_Items)
    {
        Vector2 cell = Vector2.One;
        foreach (UiRect item in i_Items)
        {
            cell = Vector2.Max(cell, item.Size);
        }

        Vector2 pitch = cell + new Vector2(Spacing);
        int columns = Math.Max(Columns > 0 ? Columns : (int)((Inner.Width + Spacing) / pitch.X), 1);
        var counts = new Vector2(Math.Min(columns, i_Items.Count), (i_Items.Count + columns - 1) / columns);
        Rect area = Accommodate(Vector2.Max(counts * pitch - new Vector2(Spacing), Vector2.Zero));
        for (int i = 0; i < i_Items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            Put(i_Items[i], new Rect(area.X + column * pitch.X, area.Max.Y - cell.Y - row * pitch.Y, cell.X, cell.Y), Anchor.Center);
        }
    }
}
