using Tolva.Game.Vehicles;
using static Tolva.Game.Vehicles.VehicleMotion;

namespace Tolva.Game.Tools;

/// <summary>
/// A vehicle's build as one set of values: read them with <see cref="SetRefs"/>, edit or <see cref="Load"/> them, and apply them
/// with <see cref="OnValueChanged"/>. It holds on to the vehicle's parts until they are read again.
/// </summary>
public abstract partial class TCarBuildData
{
    internal Body? m_RightPhysics;
    internal Body? m_LeftPhysics;

    /// <summary>The front axle, then the rear one.</summary>
    internal List<ColliderData> m_Colliders = [];
    internal AntennaData m_Antenna = new();

    private bool hasHalves => m_RightPhysics is not null && m_LeftPhysics is not null;

    public void SetRefs(SceneObject i_Vehicle)
    {
        m_RightPhysics = i_Vehicle.FindDeepChild<Body>(VehiclePartNames.RightHalf);
        m_LeftPhysics = i_Vehicle.FindDeepChild<Body>(VehiclePartNames.LeftHalf);
        if (hasHalves)
        {
            read(i_Vehicle);
        }
    }

    public void OnValueChanged()
    {
        if (hasHalves)
        {
            apply();
        }
    }

    /// <summary>Gives the anchors to the wheel records, which overrule the joints when the vehicle starts up.</summary>
    public void SaveToVehicle(SceneObject? i_Vehicle)
    {
        if (m_Colliders.Count < 2 || i_Vehicle?.Get<VehicleMotion>() is not { } motion)
        {
            return;
        }

        foreach ((int index, ColliderData axle) in m_Colliders.Index())
        {
            Array.ForEach(cornersOf(index), corner => motion.SaveAnchorData(corner, axle.m_WheelAnchor, axle.m_RunnerAnchor));
        }
    }

    public virtual void Save(CarBuildConfig io_Config)
    {
        io_Config.Colliders = m_Colliders.ConvertAll(axle => axle.Save());
        io_Config.Antenna.Position = m_Antenna.m_Position;
    }

    /// <summary>An axle that the setup lacks keeps its values.</summary>
    public virtual void Load(CarBuildConfig i_Config)
    {
        foreach (ColliderData axle in m_Colliders)
        {
            if (i_Config.GetAxle(axle.Title) is { } stored)
            {
                axle.Load(stored);
            }
        }

        m_Antenna.m_Position = i_Config.Antenna.Position;
    }

    protected abstract ColliderData newAxle(string i_Title);

    protected virtual void read(SceneObject i_Vehicle)
    {
        m_Colliders = [newAxle(CarBuildConfig.FrontAxle), newAxle(CarBuildConfig.RearAxle)];
        m_Colliders.ForEach2((axle, index) => axle.SetRefs(i_Vehicle, cornersOf(index)));
        m_Antenna.SetRefs(i_Vehicle);
    }

    protected virtual void apply()
    {
        m_Colliders.ForEach(axle => axle.OnValueChanged());
        m_Antenna.OnValueChanged(m_RightPhysics!.Transform);
    }

    private static eWheelType[] cornersOf(int i_Axle) =>
        i_Axle == 0 ? [eWheelType.FrontRight, eWheelType.FrontLeft] : [eWheelType.RearRight, eWheelType.RearLeft];

    public sealed class AntennaData
    {
        internal Antenna? m_Antenna;
        internal Vector3 m_Position;

        internal void SetRefs(SceneObject i_Vehicle)
        {
            m_Antenna = i_Vehicle.FindDeepChild<Antenna>(VehiclePartNames.Antenna);
            m_Position = m_Antenna?.Position ?? m_Position;
        }

        internal void OnValueChanged(Transform i_Half)
        {
            // The half stands at zero in a template. In a race it has driven off, and the poles must be stacked where it is now.
            m_Antenna?.Transform.LocalPose = new Pose(i_Half.LocalPosition.XY().AtDepth(), i_Half.LocalRotation, Vector3.One);
            m_Antenna?.Position = m_Position;
            m_Antenna?.OnValueChanged();
        }
    }
}
