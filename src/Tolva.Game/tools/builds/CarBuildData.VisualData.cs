/*
 * Holds the editable placement of a vehicle's model and tyres, and carries it between the scene
 * and a stored setup. SetRefs comes first: it finds the parts and reads their present values into
 * the fields. OnValueChanged writes the fields back to the scene, and Save and Load copy them to
 * and from CarBuildConfig.VisualData. Load does not move anything itself, so OnValueChanged has to
 * follow it. Parts that were not found are passed over.
 */
using Tolva.Game.Vehicles;
using static Tolva.Game.Vehicles.VehicleMotion;

namespace Tolva.Game.Tools;

public sealed partial class CarBuildData
{
    /// <summary>The model's body and tyres. Each axle lists its left tyre first.</summary>
    public sealed class VisualData
    {
        internal SceneObject? m_Body;
        internal Vector3 m_Position;

        /// <summary>Euler angles in degrees.</summary>
        internal Vector3 m_Rotation;
        internal float m_Scale = 1f;

        internal Body? m_Front;
        internal Transform? m_FrontRoot;
        internal MeshVisualizer[] m_FrontVisualizers = [];

        /// <summary>How far outside its wheel a tyre is shown.</summary>
        internal float m_FrontWheelOffset;

        internal Body? m_Rear;
        internal Transform? m_RearRoot;
        internal MeshVisualizer[] m_RearVisualizers = [];
        internal float m_RearWheelOffset;

        /// <summary>
        /// Null when the axle has no tyres, which is why its users fall back to another value or do
        /// nothing.
        /// </summary>
        private MeshVisualizer? frontTire => m_FrontVisualizers.FirstOrDefault();

        private MeshVisualizer? rearTire => m_RearVisualizers.FirstOrDefault();

        internal void SetRefs(SceneObject i_Vehicle)
        {
            m_Front = i_Vehicle.FindDeepChild<Body>(VehiclePartNames.Wheel(eWheelType.FrontRight));
            m_Rear = i_Vehicle.FindDeepChild<Body>(VehiclePartNames.Wheel(eWheelType.RearRight));
            m_Body = i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Body);
            m_FrontRoot = i_Vehicle.FindDeepChild<Transform>(VehiclePartNames.FrontTires);
            m_RearRoot = i_Vehicle.FindDeepChild<Transform>(VehiclePartNames.RearTires);
            m_FrontVisualizers = m_FrontRoot?.SceneObject.GetAllBelow<MeshVisualizer>() ?? [];
            m_RearVisualizers = m_RearRoot?.SceneObject.GetAllBelow<MeshVisualizer>() ?? [];
            // The first tyre faces positive z, so its z is the outward offset with the right sign,
            // just as placeTires wrote it.
            m_FrontWheelOffset = frontTire?.Position.Z ?? 0f;
            m_RearWheelOffset = rearTire?.Position.Z ?? 0f;
            if (m_Body?.Transform is { } body)
            {
                // The scale is read from X alone and later written to all three axes, so the body
                // is taken to be scaled evenly. Without a body, position, rotation and scale keep
                // their earlier values.
                Vector3 angles = body.LocalEulerAngles;
                (m_Position, m_Scale) = (body.LocalPosition, body.LocalScale.X);
                m_Rotation = new Vector3(tidy(angles.X), tidy(angles.Y), tidy(angles.Z));
            }
        }

        internal void OnValueChanged()
        {
            m_Body?.Transform.LocalPose = new Pose(m_Position, Rotations.FromEuler(m_Rotation), new Vector3(m_Scale));
            placeTires(m_FrontRoot, m_Front, m_FrontVisualizers, m_FrontWheelOffset);
            placeTires(m_RearRoot, m_Rear, m_RearVisualizers, m_RearWheelOffset);
        }

        internal void Save(CarBuildConfig.VisualData io_Stored)
        {
            (io_Stored.Position, io_Stored.Rotation, io_Stored.Scale) = (m_Position, m_Rotation, m_Scale);
            (io_Stored.FrontWheelOffset, io_Stored.RearWheelOffset) = (m_FrontWheelOffset, m_RearWheelOffset);
            // Without a tyre there is no scale to read, so the stored one stays.
            io_Stored.FrontWheelScale = frontTire?.Scale ?? io_Stored.FrontWheelScale;
            io_Stored.RearWheelScale = rearTire?.Scale ?? io_Stored.RearWheelScale;
        }

        internal void Load(CarBuildConfig.VisualData i_Stored)
        {
            (m_Position, m_Rotation, m_Scale) = (i_Stored.Position, i_Stored.Rotation, i_Stored.Scale);
            (m_FrontWheelOffset, m_RearWheelOffset) = (i_Stored.FrontWheelOffset, i_Stored.RearWheelOffset);
            frontTire?.Scale = i_Stored.FrontWheelScale;
            rearTire?.Scale = i_Stored.RearWheelScale;
        }

        /// <summary>From 0 to 360, without the last digits that an angle picks up on its way through a quaternion.</summary>
        private static float tidy(float i_Degrees) => Maths.Wrap(MathF.Round(i_Degrees, 3), 360f);

        /// <summary>
        /// Moves an axle's tyres to its wheel. The wheel's local position is copied as it is, so
        /// root and wheel need parents that share one space.
        /// </summary>
        private static void placeTires(Transform? i_Root, Body? i_Wheel, MeshVisualizer[] i_Tires, float i_Offset)
        {
            if (i_Root is null || i_Wheel is null)
            {
                return;
            }

            (i_Root.LocalPosition, i_Root.LocalRotation) = (i_Wheel.Transform.LocalPosition.XY().AtDepth(), Quaternion.Identity);
            foreach ((int index, MeshVisualizer tire) in i_Tires.Index())
            {
                // The first tyre goes to positive z and any other to negative z. An offset of 0.1
                // thus becomes 0.1 and -0.1, and a positive one widens the track on both sides.
                Vector3 outwards = index == 0 ? Vector3.UnitZ : -Vector3.UnitZ;
                (tire.Transform.LocalPosition, tire.Position) = (outwards * ColliderData.m_ZWheel, outwards * i_Offset);
            }
        }
    }
}
