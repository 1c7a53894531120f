namespace Tolva.Engine;

/// <summary>
/// The running mesh displays, filed by where they stand on the ground plan, so that finding those in view costs one test
/// for each stretch of a level instead of one for each object. What stands still costs nothing from frame to frame.
/// </summary>
internal sealed class DisplayGrid
{
    private const float CellSize = 64f;

    private readonly Dictionary<(int X, int Z), Cell> m_Cells = [];
    private readonly Dictionary<MeshDisplay, Cell> m_Filed = [];
    private readonly HashSet<MeshDisplay> m_Moved = [];
    private int m_MeshResizes;

    /// <summary>Takes note of a display that has appeared, moved or changed its mesh.</summary>
    public void Refile(MeshDisplay i_Display) => m_Moved.Add(i_Display);

    public void Remove(MeshDisplay i_Display)
    {
        m_Moved.Remove(i_Display);
        if (m_Filed.Remove(i_Display, out Cell? cell))
        {
            cell.Displays.Remove(i_Display);
        }
    }

    public void Collect(in Frustum i_View, LayerSet i_Layers, List<MeshDraw> io_Draws)
    {
        settle();
        foreach (Cell cell in m_Cells.Values)
        {
            if (cell.Displays.Count == 0 || !i_View.Sees(cell.Bounds))
            {
                continue;
            }

            foreach ((MeshDisplay display, Bounds bounds) in cell.Displays)
            {
                if (i_View.Sees(bounds) && display.Mesh is { Triangles.Length: > 0 } mesh && i_Layers.Contains(display.SceneObject.Layer))
                {
                    Color color = display.Tint * display.Material.Color;
                    io_Draws.Add(new MeshDraw(mesh, display.Transform.LocalToWorld, display.Material, color, bounds, display));
                }
            }
        }
    }

    private void settle()
    {
        // A mesh does not know its displays. Reshaping one is rare enough, outside loading, to file them all afresh.
        if (m_MeshResizes != Mesh.Resizes)
        {
            m_MeshResizes = Mesh.Resizes;
            m_Moved.UnionWith(m_Filed.Keys);
        }

        foreach (MeshDisplay display in m_Moved)
        {
            file(display, display.Bounds);
        }

        m_Moved.Clear();
    }

    private void file(MeshDisplay i_Display, Bounds i_Bounds)
    {
        (int X, int Z) key = ((int)MathF.Floor(i_Bounds.Center.X / CellSize), (int)MathF.Floor(i_Bounds.Center.Z / CellSize));
        if (!m_Cells.TryGetValue(key, out Cell? cell))
        {
            m_Cells[key] = cell = new Cell();
        }

        if (m_Filed.TryGetValue(i_Display, out Cell? previous) && previous != cell)
        {
            previous.Displays.Remove(i_Display);
        }

        cell.Bounds = cell.Displays.Count == 0 ? i_Bounds : cell.Bounds.Including(i_Bounds);
        cell.Displays[i_Display] = i_Bounds;
        m_Filed[i_Display] = cell;
    }

    private sealed class Cell
    {
        public Dictionary<MeshDisplay, Bounds> Displays { get; } = [];

        /// <summary>Holds all that has been in the cell since it was last empty, however far that reaches out of it.</summary>
        public Bounds Bounds { get; set; }
    }
}
