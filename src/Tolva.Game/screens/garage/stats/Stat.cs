using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>One stat's bar: the cells of the present upgrade level, drawn over those of the next.</summary>
public sealed class Stat : Component
{
    internal eStatType m_Type;

    /// <summary>Each has a group for every <see cref="eStatType"/>.</summary>
    internal GenericSelector[] m_Selectors = [];
    internal CellData m_PrimaryCells = new([]);
    internal CellData m_SecondaryCells = new([]);

    public enum eStatType
    {
        Speed,
        Grip,
        Stability,
        Tilt,
    }

    public void Initialize(VehicleUIData? i_Current, VehicleUIData? i_Next)
    {
        if (i_Current is not null && i_Next is not null)
        {
            updateVisual(i_Current, i_Next);
        }
    }

    private void updateVisual(VehicleUIData i_Current, VehicleUIData i_Next)
    {
        m_Selectors.ForEach2(selector => selector.UpdateSelection((int)m_Type));
        m_PrimaryCells.UpdateCells(getStat(i_Current));
        m_SecondaryCells.UpdateCells(getStat(i_Next));
    }

    private int getStat(VehicleUIData i_Data) => m_Type switch
    {
        eStatType.Speed => i_Data.Speed,
        eStatType.Grip => i_Data.Grip,
        eStatType.Stability => i_Data.Stability,
        eStatType.Tilt => i_Data.Tilt,
        _ => 0,
    };

    public sealed class CellData(SceneObject[] i_Cells)
    {
        private readonly SceneObject[] m_Cells = i_Cells;

        /// <summary>Lights the cells up to and including this index. A value that is off the bar leaves it as it is.</summary>
        public void UpdateCells(int i_Value)
        {
            if (i_Value >= 0 && i_Value <= m_Cells.Length)
            {
                m_Cells.ForEach3((cell, index) => cell.SetActive(index <= i_Value));
            }
        }
    }
}
