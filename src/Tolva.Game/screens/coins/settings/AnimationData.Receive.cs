/*
 * Holds the settings for the icons that burst from a counter, one set for gains and one for
 * losses. Shown filters a change by ShowMode. IconsFor and Launch, inherited from TIconStream,
 * turn an amount into icons and pace them.
 */
namespace Tolva.Game.Screens;

public sealed partial class AnimationData
{
    /// <summary>The icons that burst out of a counter when its amount changes.</summary>
    [Shared]
    public sealed class ReceiveAnimData
    {
        public eShowMode ShowMode;
        public bool IsPunchIconScale = true;
        public BurstAnimData IncreaseAnimMode = new();
        public BurstAnimData DecreaseAnimMode = new();

        /// <summary>Which changes count by their size. Any other gives one icon.</summary>
        public enum eShowMode
        {
            OnIncreaseAmount,
            OnDecreaseAmount,
            Both,
            None,
        }

        /// <summary>
        /// The sign is kept: under OnDecreaseAmount a change of -30 stays -30, while +30 becomes 0.
        /// IconsFor answers 1 for zero or less.
        /// </summary>
        public int Shown(int i_Change) => ShowMode switch
        {
            eShowMode.OnIncreaseAmount => Math.Max(i_Change, 0),
            eShowMode.OnDecreaseAmount => Math.Min(i_Change, 0),
            eShowMode.Both => i_Change,
            _ => 0,
        };

        public sealed class BurstAnimData : TIconStream
        {
            public Scatter Scatter = new();
            [Range(-400, 400)] public Vector2 BurstOffset;
            [Range(0, 5)] public float MoveDuration;
            public Ease MoveEase;
            public bool IsRotate;
            [Range(0, 720)] public float RotateOffsetMax;
            public bool IsScale;
            [Range(0, 10)] public float FinalScale;
            public bool IsFade;
            [Range(0, 1)] public float FinalFadeValue;
            public Ease FinalEase;

            /// <summary>
            /// Left at 0, MaxAmount would hold IconsFor to one icon. With 15 and an ItemCost of 10,
            /// 200 coins give 15 icons, not 20.
            /// </summary>
            public BurstAnimData() => MaxAmount = 15;
        }
    }
}
