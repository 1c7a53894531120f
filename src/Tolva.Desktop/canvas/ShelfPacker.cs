namespace Tolva.Desktop;

/// <summary>Hands out the room of a square in shelves, each for rectangles of about one height.</summary>
internal sealed class ShelfPacker(int i_Size)
{
    private const int HeightStep = 16;

    /// <summary>The next free place on the latest shelf of each height.</summary>
    private readonly Dictionary<int, (int X, int Y)> m_Shelves = [];
    private int m_UsedHeight;

    /// <returns>Null when there is no room left.</returns>
    public (int X, int Y)? Place(int i_Width, int i_Height)
    {
        int height = (i_Height + HeightStep - 1) / HeightStep * HeightStep;
        if (!m_Shelves.TryGetValue(height, out (int X, int Y) place) || place.X + i_Width > i_Size)
        {
            if (m_UsedHeight + height > i_Size)
            {
                return null;
            }

            place = (0, m_UsedHeight);
            m_UsedHeight += height;
        }

        m_Shelves[height] = (place.X + i_Width, place.Y);
        return place;
    }
}
