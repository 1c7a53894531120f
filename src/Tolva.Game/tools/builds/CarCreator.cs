/*
 * Reads the build from m_Object when references are set, and on request hands its anchors to the
 * wheel records; without an object, neither does anything.
 */
namespace Tolva.Game.Tools;

/// <summary>Tunes a vehicle's template. "scripts/tools vehicle" works it.</summary>
public sealed class CarCreator : TCarCreator<CarCreator, CarBuildData>, ISetRefs
{
    void ISetRefs.SetRefs() => setRefs();

    [EditorAction]
    internal void setRefs()
    {
        if (m_Object is not null)
        {
            m_CarBuildData.SetRefs(m_Object);
        }
    }

    [EditorAction]
    internal void saveToVehicle() => m_CarBuildData.SaveToVehicle(m_Object);
}
