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

            /// <summary>How the message stands at first; it takes no time.</summary>
            public Stage Start = new();
            public Stage Appear = new();
            public Stage Move = new();
            public Stage Disappear = new();
        }

        public sealed class Stage
        {
            public float Duration;
            public float Scale;
            public float Fade;

            /// <summary>The rise during this stage.</summary>
            public float Offset;
            public Ease Ease;
        }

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
