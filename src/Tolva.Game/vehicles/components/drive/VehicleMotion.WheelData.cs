namespace Tolva.Game.Vehicles;

public sealed partial class VehicleMotion
{
    /// <summary>One corner of the vehicle: a tyre of the model, the wheel that it follows, and the runner beside it.</summary>
    public sealed class WheelData
    {
        public eWheelType Type { get; init; }

        /// <summary>Where on its body half the wheel's spring is at rest.</summary>
        public Vector2 WheelAnchor { get; set; }

        public Vector2 RunnerAnchor { get; set; }

        public Transform VisualTransform { get; private set; } = null!;

        /// <summary>Where the tyre stood in the model before it began to follow the wheel.</summary>
        public Vector3 StartPos { get; private set; }

        /// <summary>The wheel's body.</summary>
        public Body Collider { get; private set; } = null!;

        public float Radius { get; internal set; }

        public WheelJoint WheelJoint { get; private set; } = null!;

        public GroundDetector GroundDetector { get; private set; } = null!;

        public Body Runner { get; private set; } = null!;

        public float RunnerRadius { get; private set; }

        public WheelJoint RunnerJoint { get; private set; } = null!;

        public GroundDetector RunnerDetector { get; private set; } = null!;

        public SceneObject ConnectedBody => Collider.SceneObject;

        public void SetRefs(SceneObject i_Root)
        {
            VisualTransform = i_Root.FindDeepChild<SceneObject>(VehiclePartNames.Tire(Type))!.Transform;
            Collider = i_Root.FindDeepChild<Body>(VehiclePartNames.Wheel(Type))!;
            Runner = i_Root.FindDeepChild<Body>(VehiclePartNames.Runner(Type))!;
            WheelJoint[] joints = i_Root.GetAllBelow<WheelJoint>();
            WheelJoint = joints.First(joint => joint.ConnectedBody == Collider);
            RunnerJoint = joints.First(joint => joint.ConnectedBody == Runner);
        }

        internal void Setup()
        {
            StartPos = VisualTransform.LocalPosition;
            WheelJoint.Anchor = WheelAnchor;
            GroundDetector = ConnectedBody.Tagged(eTags.TruckCollider).GetOrAddComponent<GroundDetector>();
            GroundDetector.IsWheel = true;

            RunnerJoint.Anchor = RunnerAnchor;
            RunnerDetector = Runner.SceneObject.GetOrAddComponent<GroundDetector>();
            RunnerRadius = Runner.SceneObject.Require<CircleCollider>().Radius;
        }
    }
}
