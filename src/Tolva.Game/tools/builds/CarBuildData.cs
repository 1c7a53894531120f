/*
 * Extends the shared build with what a template needs besides: each axle's wheel and runner
 * positions, and the visual data. The base class sets the path: SetRefs leads to read and
 * OnValueChanged to apply, and here each runs the base step before the visual data. An axle's Save
 * and Load only copy values, so loaded positions reach the bodies through OnValueChanged.
 */
namespace Tolva.Game.Tools;

/// <summary>The build of a vehicle's template, which also says where the bodies start and how the model sits on them.</summary>
public sealed partial class CarBuildData : TCarBuildData
{
    internal VisualData m_VisualData = new();

    public override void Save(CarBuildConfig io_Config)
    {
        base.Save(io_Config);
        m_VisualData.Save(io_Config.Visual);
    }

    public override void Load(CarBuildConfig i_Config)
    {
        base.Load(i_Config);
        m_VisualData.Load(i_Config.Visual);
    }

    /// <summary>
    /// The base class fills its axle list through this, so its calls on an axle reach the overrides
    /// below, which add the positions.
    /// </summary>
    protected override TCarBuildData.ColliderData newAxle(string i_Title) => new ColliderData { Title = i_Title };

    protected override void read(SceneObject i_Vehicle)
    {
        base.read(i_Vehicle);
        m_VisualData.SetRefs(i_Vehicle);
    }

    protected override void apply()
    {
        base.apply();
        m_VisualData.OnValueChanged();
    }

    public new sealed class ColliderData : TCarBuildData.ColliderData
    {
        /// <summary>How far from the vehicle's middle the wheels run.</summary>
        internal const float m_ZWheel = 1f;
        internal const float m_ZRunner = 0.9f;

        internal Vector2 m_WheelPosition;
        internal Vector2 m_RunnerPosition;

        internal override CarBuildConfig.ColliderData Save()
        {
            CarBuildConfig.ColliderData stored = base.Save();
            (stored.WheelPosition, stored.RunnerPosition) = (m_WheelPosition, m_RunnerPosition);
            return stored;
        }

        internal override void Load(CarBuildConfig.ColliderData i_Stored)
        {
            base.Load(i_Stored);
            (m_WheelPosition, m_RunnerPosition) = (i_Stored.WheelPosition, i_Stored.RunnerPosition);
        }

        /// <summary>
        /// Index 0 exists in both lists, because this runs only for a whole axle, whose colliders
        /// were taken from these bodies.
        /// </summary>
        protected override void read()
        {
            base.read();
            (m_WheelPosition, m_RunnerPosition) = (m_Wheels[0].Transform.LocalPosition.XY(), m_Runners[0].Transform.LocalPosition.XY());
        }

        protected override void apply()
        {
            place(m_Wheels, m_WheelPosition, m_ZWheel);
            place(m_Runners, m_RunnerPosition, m_ZRunner);
            base.apply();
        }

        /// <summary>
        /// The first body goes to the negative depth and any other to the positive one: wheels to
        /// -1 and 1, runners to -0.9 and 0.9, with the same X and Y.
        /// </summary>
        private static void place(List<Body> i_Bodies, Vector2 i_Position, float i_Depth) =>
            i_Bodies.ForEach2((body, index) => body.Transform.LocalPosition = i_Position.AtDepth(index == 0 ? -i_Depth : i_Depth));
    }
}
