/*
 * Holds the settings that CollectableEarnMessage reads when it shows an amount. The start values
 * are applied at once, then the appear, move and disappear stages run one after another. The
 * particle values shape an optional burst that runs beside them.
 */
namespace Tolva.Game.Screens;

public sealed partial class AnimationData
{
    /// <summary>An amount that floats up in the world. Offsets are in metres.</summary>
    [Shared]
    public sealed class EarnMessageAnimData
    {
        public SimpleTextAnimData SimpleTextAnimMode = new();
        /// <summary>
        /// Scales the fade group's transform, while the start and stage scales act on the message's
        /// own.
        /// </summary>
        [Range(0.1, 10)] public float SizeMultiplier = 1f;
        public bool IsSpawnParticles;
        public ParticleData Particles = new();

        public sealed class SimpleTextAnimData
        {
            public bool IsShowPanel;
            public bool IsShowText;
            public Color PanelColor;

            [Range(0, 10)] public float StartScale;
            [Range(0, 1)] public float StartFade;
            /// <summary>
            /// Measured upwards from the spawn position; each later offset counts from where the
            /// previous stage left the message.
            /// </summary>
            [Range(-10, 10)] public float StartOffset;

            [Range(0, 5)] public float AppearDuration;
            [Range(0, 10)] public float AppearScale;
            [Range(0, 1)] public float AppearFade;
            [Range(-10, 10)] public float AppearOffset;
            public Ease AppearEase;

            [Range(0, 5)] public float MoveDuration;
            [Range(0, 10)] public float MoveScale;
            [Range(0, 1)] public float MoveFade;
            [Range(-10, 10)] public float MoveOffset;
            public Ease MoveEase;

            [Range(0, 5)] public float DisappearDuration;
            [Range(0, 10)] public float DisappearScale;
            [Range(0, 1)] public float DisappearFade;
            [Range(-10, 10)] public float DisappearOffset;
            public Ease DisappearEase;

            /// <summary>
            /// The array order is the playing order. It is built afresh at each read, so a changed
            /// field counts from the next showing.
            /// </summary>
            public Stage[] Stages =>
            [
                new(AppearDuration, AppearScale, AppearFade, AppearOffset, AppearEase),
                new(MoveDuration, MoveScale, MoveFade, MoveOffset, MoveEase),
                new(DisappearDuration, DisappearScale, DisappearFade, DisappearOffset, DisappearEase),
            ];
        }

        /// <param name="Offset">The rise during this stage.</param>
        public readonly record struct Stage(float Duration, float Scale, float Fade, float Offset, Ease Ease);

        /// <summary>Each pair is the least and the most.</summary>
        public sealed class ParticleData
        {
            /// <summary>
            /// The amount that one particle stands for: at 50, an amount of 200 gives 4 particles
            /// if MaxAmount allows them.
            /// </summary>
            [Range(0, 100000)] public float ItemCost = 1f;
            /// <summary>
            /// Limits the burst from above only; at 0 one particle still appears, because the
            /// message raises the count to at least 1.
            /// </summary>
            [Range(0, 100)] public float MaxAmount;
            [Range(0, 10)] public Vector2 ParticlesLifeTime;
            [Range(0, 400)] public Vector2 ParticlesSize;
            [Range(0, 4000)] public Vector2 Speed;
            [Range(0, 360)] public float SpawnConeAngle;
            [Range(0, 400)] public float SpawnConeRadius;
            [Range(-400, 400)] public Vector3 SpawnParticlesOffset;
            [Range(0, 5)] public float SpawnDelay;
        }
    }
}
