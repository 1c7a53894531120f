/*
 * Finds one axle's bodies, joints and colliders by part name, and carries a single set of values
 * between them and a stored setup. SetRefs must come first, since it fills the lists that
 * OnValueChanged works on. Values are read from the first part of each kind but applied to all of
 * them, so both sides end up alike. Save and Load deal with the value fields alone.
 */
using Tolva.Game.Vehicles;
using static Tolva.Game.Vehicles.VehicleMotion;

namespace Tolva.Game.Tools;

public abstract partial class TCarBuildData
{
    /// <summary>One axle, its right side first. One that lacks every wheel or every runner is neither read nor changed.</summary>
    public class ColliderData
    {
        internal List<Body> m_Wheels = [];
        internal List<Body> m_Runners = [];
        internal List<WheelJoint> m_WheelJoints = [];
        internal List<WheelJoint> m_RunnerJoints = [];
        internal List<CircleCollider> m_WheelsColliders = [];
        internal List<CircleCollider> m_RunnerColliders = [];

        internal Vector2 m_WheelAnchor;
        internal Vector2 m_WheelConnectedAnchor;
        internal float m_WheelRadius = 0.5f;
        internal Vector2 m_RunnerAnchor;
        internal Vector2 m_RunnerConnectedAnchor;
        internal float m_RunnerRadius = 0.7f;

        public string Title { get; init; } = "";

        /// <summary>
        /// One side is enough: an axle where only the left wheel and left runner have a joint and a
        /// collider still counts. Reading index 0 of these four lists relies on this check.
        /// </summary>
        private bool isWhole => m_WheelJoints.Count > 0 && m_WheelsColliders.Count > 0
            && m_RunnerJoints.Count > 0 && m_RunnerColliders.Count > 0;

        internal void SetRefs(SceneObject i_Vehicle, eWheelType[] i_Corners)
        {
            (m_Wheels, m_WheelJoints, m_WheelsColliders) = find(i_Vehicle, i_Corners.Select(VehiclePartNames.Wheel));
            (m_Runners, m_RunnerJoints, m_RunnerColliders) = find(i_Vehicle, i_Corners.Select(VehiclePartNames.Runner));
            // If the axle is not whole, the value fields keep what they held, while the part lists
            // have already been replaced.
            if (isWhole)
            {
                read();
            }
        }

        internal void OnValueChanged()
        {
            if (isWhole)
            {
                apply();
            }
        }

        internal virtual CarBuildConfig.ColliderData Save() => new()
        {
            Title = Title,
            WheelAnchor = m_WheelAnchor,
            WheelConnectedAnchor = m_WheelConnectedAnchor,
            WheelRadius = m_WheelRadius,
            RunnerAnchor = m_RunnerAnchor,
            RunnerConnectedAnchor = m_RunnerConnectedAnchor,
            RunnerRadius = m_RunnerRadius,
        };

        internal virtual void Load(CarBuildConfig.ColliderData i_Stored)
        {
            (m_WheelAnchor, m_WheelConnectedAnchor) = (i_Stored.WheelAnchor, i_Stored.WheelConnectedAnchor);
            (m_RunnerAnchor, m_RunnerConnectedAnchor) = (i_Stored.RunnerAnchor, i_Stored.RunnerConnectedAnchor);
            (m_WheelRadius, m_RunnerRadius) = (i_Stored.WheelRadius, i_Stored.RunnerRadius);
        }

        /// <summary>
        /// A difference between the sides is lost here: with wheel radii of 0.5 and 0.6, 0.5 is
        /// read, and the next apply gives it to both wheels.
        /// </summary>
        protected virtual void read()
        {
            (m_WheelAnchor, m_WheelConnectedAnchor) = (m_WheelJoints[0].Anchor, m_WheelJoints[0].ConnectedAnchor);
            (m_RunnerAnchor, m_RunnerConnectedAnchor) = (m_RunnerJoints[0].Anchor, m_RunnerJoints[0].ConnectedAnchor);
            (m_WheelRadius, m_RunnerRadius) = (m_WheelsColliders[0].Radius, m_RunnerColliders[0].Radius);
        }

        protected virtual void apply()
        {
            m_WheelJoints.ForEach(joint => (joint.Anchor, joint.ConnectedAnchor) = (m_WheelAnchor, m_WheelConnectedAnchor));
            m_RunnerJoints.ForEach(joint => (joint.Anchor, joint.ConnectedAnchor) = (m_RunnerAnchor, m_RunnerConnectedAnchor));
            m_WheelsColliders.ForEach(circle => circle.Radius = m_WheelRadius);
            m_RunnerColliders.ForEach(circle => circle.Radius = m_RunnerRadius);
        }

        private static (List<Body>, List<WheelJoint>, List<CircleCollider>) find(SceneObject i_Vehicle, IEnumerable<string> i_Names)
        {
            // A name without a body drops out, so this can be shorter than the names, but it keeps
            // their order.
            List<Body> bodies = [.. i_Names.Select(i_Vehicle.FindDeepChild<Body>).OfType<Body>()];
            // Joints are picked from the whole vehicle by the body they connect to, and one that
            // connects to none cannot match, as the list holds no null. They come in the order of
            // that search, and a body without a circle collider adds none, so the three lists need
            // not line up by index.
            return (
                bodies,
                [.. i_Vehicle.GetAllBelow<WheelJoint>().Where(joint => bodies.Contains(joint.ConnectedBody!))],
                [.. bodies.Select(body => body.SceneObject.Get<CircleCollider>()).OfType<CircleCollider>()]);
        }
    }
}
