namespace Tolva.Game.Levels;

/// <summary>The worlds, and what their tracks have in common.</summary>
[Shared]
public sealed class WorldVariableEditor
{
    private const float DefaultRavineOffset = 0.3f;

    public CollectableVariableEditor Collectables = new();

    [Setting] internal bool m_IgnoreUV2OnDeform;
    [Setting] internal RavineOffsetConfig[] m_RavineOffsets = [];
    [Setting, OwnFile, Count(1, 16)] internal WorldData[] m_WorldData = [];
    [Setting] internal BGData[] m_BGs = [];
    [Setting, OwnFile] internal LevelCopyData m_LevelCopy = new();

    /// <summary>Whether hills are bent without regard to the anchor offsets of their tile.</summary>
    public bool IgnoreUV2OnDeform => m_IgnoreUV2OnDeform;

    public LevelCopyData LevelCopy => m_LevelCopy;

    public List<string> LevelCopyNames => m_LevelCopy.Levels.ConvertAll(level => level.LevelName);

    public WorldData? GetWorldData(eWorldType i_World) => Array.Find(m_WorldData, world => world.Type == i_World);

    /// <summary>How many metres from a ravine's edges a bridge of a kind begins and ends.</summary>
    public float GetRavineOffset(eBridgeType i_Bridge) =>
        Array.Find(m_RavineOffsets, entry => entry.Type == i_Bridge)?.Offset ?? DefaultRavineOffset;

    /// <summary>The picture that stands for a world on the map, if it has one.</summary>
    public Sprite? GetWorldBG(eWorldType i_World, eTimeOfDay i_TimeOfDay) =>
        Array.Find(m_BGs, entry => entry.Type == i_World)?.GetBG(i_TimeOfDay);

    public sealed class RavineOffsetConfig
    {
        public eBridgeType Type;
        public float Offset = DefaultRavineOffset;
    }

    public sealed class BGData
    {
        [Setting] internal eWorldType m_Type = eWorldType.City;
        [Setting] internal Sprite? m_Day = null;
        [Setting] internal Sprite? m_Night = null;

        public eWorldType Type => m_Type;

        public string EditorName => m_Type.ToString();

        public Sprite? GetBG(eTimeOfDay i_TimeOfDay) => i_TimeOfDay == eTimeOfDay.Night ? m_Night : m_Day;
    }
}
