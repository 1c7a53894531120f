namespace Tolva.Game.Replays;

/// <summary>The root of a recorded object or of its ghost. The two list their targets in the same order.</summary>
public abstract class TRecord : Component, IReplayable
{
    private eReplayType m_Type;
    private TargetData[] m_Targets = [];

    public enum eSpace
    {
        World,
        Self,
    }

    public eReplayType Type { get => m_Type; set => m_Type = value; }

    public TargetData[] Targets { get => m_Targets; set => m_Targets = value; }

    public int TargetCount => Targets.Length;

    public virtual void Capture(TransformData[] o_Buffer) { }

    public virtual void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate)
    {
    }

    /// <summary>A tracked transform, and how it is tracked.</summary>
    public sealed class TargetData
    {
        internal eSpace m_Space;
        internal Transform m_Target = null!;

        /// <summary>Whether the object's own active flag is recorded too.</summary>
        internal bool m_TrackVisibility;

        public Transform Target => m_Target;

        public string EditorName => m_Target is null ? "" : $"{m_Target.SceneObject.Name} : {m_Space}";

        public TransformData Read()
        {
            Pose pose = m_Space switch { eSpace.World => m_Target.WorldPose, eSpace.Self => m_Target.LocalPose, _ => Pose.Identity };
            return new TransformData(pose.Position, pose.Rotation, !m_TrackVisibility || m_Target.SceneObject.IsActive);
        }

        /// <summary>An inactive target keeps its pose, so one that appears takes its own from the next call on.</summary>
        public void Write(TransformData i_Data)
        {
            if (m_Target.SceneObject.IsActive)
            {
                // A stored rotation has been rounded, and is no longer of unit length.
                place(i_Data.Pos, i_Data.Rot.LengthSquared() > 1e-6f ? Quaternion.Normalize(i_Data.Rot) : Quaternion.Identity);
            }

            if (m_TrackVisibility && i_Data.Active != m_Target.SceneObject.IsActive)
            {
                m_Target.SceneObject.SetActive(i_Data.Active);
            }
        }

        private void place(Vector3 i_Position, Quaternion i_Rotation)
        {
            if (m_Space == eSpace.World)
            {
                m_Target.Place(i_Position, i_Rotation);
            }
            else if (m_Space == eSpace.Self)
            {
                m_Target.LocalPose = new Pose(i_Position, i_Rotation, m_Target.LocalScale);
            }
        }
    }
}
