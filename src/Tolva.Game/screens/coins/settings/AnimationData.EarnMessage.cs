namespace Tolva.Game.Screens;

public sealed partial class AnimationData
{
    /// <summary>An amount that floats up in the world. Offsets are in metres.</summary>
    [Shared]
    public sealed class EarnMessageAnimData
    {
        public SimpleTextAnimData SimpleTextAnimMode = new();
        public float SizeMultiplier = 1f;
        public bool IsSpawnParticles;
        public ParticleData Particles = new();

        public sealed class SimpleTextAnimData
        {
            public bool IsShowPanel;
            public bool IsShowText;
            public Color PanelColor;

            public float StartScale;
            public float StartFade;
            public float StartOffset;

            public float AppearDuration;
            public float AppearScale;
            public float AppearFade;
            public float AppearOffset;
            public Ease AppearEase;

            public float MoveDuration;
            public float MoveScale;
            public float MoveFade;
            public float MoveOffset;
            public Ease MoveEase;

            public float DisappearDuration;
            public float DisappearScale;
            public float DisappearFade;
            public float DisappearOffset;
            public Ease DisappearEase;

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
            public float ItemCost = 1f;
            public float MaxAmount;
            public Vector2 ParticlesLifeTime;
            public Vector2 ParticlesSize;
            public Vector2 Speed;
            public float SpawnConeAngle;
            public float SpawnConeRadius;
            public Vector3 SpawnParticlesOffset;
            public float SpawnDelay;
        }
    }
}
