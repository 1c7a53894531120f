/*
 * Describes how icons fly from a sender, in a linear or a burst style. Chosen picks the style by
 * AnimMode, and its IconsFor says how many icons there are. TakeOff then builds the tween sequence
 * for one icon up to the dart, whose own settings are in FinalAnimData.
 */
namespace Tolva.Game.Screens;

public sealed partial class AnimationData
{
    /// <summary>The flight of an icon: it leaves its sender, hovers, and darts to the counter. Sizes are in canvas units.</summary>
    [Shared]
    public sealed class SendAnimData
    {
        public eAnimMode AnimMode;
        public LinearAnimData LinearAnimMode = new();
        public BurstAnimData BurstAnimMode = new();

        public enum eAnimMode
        {
            Linear,
            Burst,
        }

        /// <summary>
        /// Both styles keep their settings whichever is chosen. A mode other than Burst falls to
        /// the linear one.
        /// </summary>
        public BaseAnimData Chosen => AnimMode == eAnimMode.Burst ? BurstAnimMode : LinearAnimMode;

        public abstract class BaseAnimData : TIconStream
        {
            /// <summary>Whether there are always <see cref="SendAmount"/> icons, whatever the amount.</summary>
            public bool IsSpecificAmount = true;
            [Range(0, 100)] public int SendAmount;

            /// <summary>The dart to the counter.</summary>
            public TweenData FinalAnimData;

            /// <summary>
            /// A specific amount bypasses ItemCost, MaxAmount and the minimum of one icon, so a
            /// SendAmount of 0 gives none, and Launch then does nothing.
            /// </summary>
            public override int IconsFor(int i_Amount) => IsSpecificAmount ? SendAmount : base.IconsFor(i_Amount);

            /// <summary>The part of the flight before the dart.</summary>
            public abstract TweenSequence TakeOff(UiRect i_Icon);
        }

        public sealed class LinearAnimData : BaseAnimData
        {
            [Range(-400, 400)] public float InitialSizeDeltaAmount;
            [Range(0, 5)] public float InitialSizeDeltaDuration;
            public Ease InitialSizeDeltaEase;
            [Range(-400, 400)] public Vector2 InitialMoveOffset;
            [Range(-400, 400)] public float FinalSizeDeltaAmount;
            [Range(0, 5)] public float FinalSizeDeltaDuration;
            public Ease FinalSizeDeltaEase;

            /// <summary>
            /// The slide and the first resize run together over InitialSizeDeltaDuration, and the
            /// second resize starts after them. The slide is relative, so InitialMoveOffset counts
            /// from where the icon stands, while the sizes are targets.
            /// </summary>
            public override TweenSequence TakeOff(UiRect i_Icon) => Tweens.Sequence()
                .Next(i_Icon.SlideTo(InitialMoveOffset, InitialSizeDeltaDuration).Relative().Eased(InitialSizeDeltaEase))
                .Alongside(i_Icon.ResizeTo(new Vector2(InitialSizeDeltaAmount), InitialSizeDeltaDuration).Eased(InitialSizeDeltaEase))
                .Next(i_Icon.ResizeTo(new Vector2(FinalSizeDeltaAmount), FinalSizeDeltaDuration).Eased(FinalSizeDeltaEase));
        }

        public sealed class BurstAnimData : BaseAnimData
        {
            public Scatter Scatter = new();
            [Range(-400, 400)] public Vector2 BurstOffSet;
            [Range(0, 5)] public float BurstDuration;
            [Range(-400, 400)] public float BurstSizeDeltaAmount;
            public Ease BurstMoveEase;
            public Ease BurstSizeDeltaEase;
            [Range(-400, 400)] public float WaitSizeDeltaAmount;
            public Ease WaitSizeDeltaEase;
            [Range(0, 5)] public float WaitSizeDeltaDuration;

            /// <summary>
            /// Scatter.Draw runs once per call, so each icon needs its own TakeOff to get its own
            /// spot. With a BurstRadius of 100 and a RadiusThickness of 0.25, the spot lies 75 to
            /// 100 units from BurstOffSet. The last resize also fills the time before the dart.
            /// </summary>
            public override TweenSequence TakeOff(UiRect i_Icon) => Tweens.Sequence()
                .Next(i_Icon.SlideTo(BurstOffSet + Scatter.Draw(), BurstDuration).Relative().Eased(BurstMoveEase))
                .Alongside(i_Icon.ResizeTo(new Vector2(BurstSizeDeltaAmount), BurstDuration).Eased(BurstSizeDeltaEase))
                .Next(i_Icon.ResizeTo(new Vector2(WaitSizeDeltaAmount), WaitSizeDeltaDuration).Eased(WaitSizeDeltaEase));
        }
    }
}
