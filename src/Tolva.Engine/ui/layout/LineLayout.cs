/*
 * Sums gaps, fixed lengths and shares over all children first, since a share divides what the
 * others leave, then sizes each child and lays their cells end to end.
 */
namespace Tolva.Engine;

/// <summary>What rows and columns share. A child keeps its length unless a <see cref="LayoutItem"/> gives it a share.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>
    /// Index into a Vector2: 0 for X, 1 for Y.
    /// </summary>
    private readonly int m_Along;

    private protected LineLayout(bool i_IsVertical) => m_Along = i_IsVertical ? 1 : 0;

    /// <summary>Whether the children are made as high as a row, or as wide as a column.</summary>
    public bool StretchesChildren { get; set; }

    private int across => 1 - m_Along;

    private protected sealed override void Arrange(List<UiRect> i_Items)
    {
        float taken = Spacing * Math.Max(i_Items.Count - 1, 0);
        Vector2 content = Vector2.Zero.WithElement(m_Along, taken);
        float shares = 0f;
        foreach (UiRect item in i_Items)
        {
            shares += shareOf(item);
            taken += shareOf(item) > 0f ? 0f : item.Size[m_Along];
        }

        // Read before Accommodate can change the height, so shares in a column divide the height
        // from before.
        Vector2 room = Inner.Size;
        foreach (UiRect item in i_Items)
        {
            Vector2 size = item.Size;
            // With 300 of room, 20 of gaps and a fixed 100, shares of 1 and 3 get 45 and 135.
            size[m_Along] = shareOf(item) > 0f ? Math.Max(room[m_Along] - taken, 0f) * shareOf(item) / shares : size[m_Along];
            size[across] = StretchesChildren ? room[across] : size[across];
            item.Size = size;
            content[m_Along] += size[m_Along];
            content[across] = Math.Max(content[across], size[across]);
        }

        Rect area = Accommodate(content);
        float passed = 0f;
        foreach (UiRect item in i_Items)
        {
            float length = item.Size[m_Along];
            // Y points up, so a column starts at the area's top edge.
            Rect cell = m_Along == 0
                ? area with { X = area.X + passed, Width = length }
                : area with { Y = area.Max.Y - passed - length, Height = length };
            // The cell is as long as its child, so alignment only acts across the line.
            Put(item, cell, Alignment);
            passed += length + Spacing;
        }
    }

    private static float shareOf(UiRect i_Item) => i_Item.SceneObject.Get<LayoutItem>()?.Share ?? 0f;
}
