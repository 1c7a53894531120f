namespace Tolva.Game.Levels;

/// <summary>Short captured layouts, from which the fragment store is filled.</summary>
public sealed class ChunkCopyData
{
    public List<ChunkData> Levels = [];

    public sealed class ChunkData
    {
        public string LevelName = "";
        public List<LevelCopyData.SectionData> Sections = [];
        public eFragmentDifficulty Difficulty;

        // The generator's settings at the time of the capture. The store does not take them over.
        public int MinChunk;
        public int MaxChunk;
        public float NoiseSeed;
        public Vector2 NoiseFrequencyRange = new(0.05f, 0.3f);
        public Vector2 NoiseAmplitudeRange = new(0.2f, 2f);
        public Vector2 StartAngleRange;

        public bool IsStart => LevelName.Contains("Start", StringComparison.Ordinal);
    }
}
