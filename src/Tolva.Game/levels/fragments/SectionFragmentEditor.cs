namespace Tolva.Game.Levels;

/// <summary>
/// The store of fragments, where a fragment's id is its place in the list. Fill it with <see cref="loadFragments"/>, and
/// then index it with <see cref="preloadContainers"/>.
/// </summary>
[Shared]
public sealed class SectionFragmentEditor
{
    [Setting, Count(2, 1000)] internal List<SectionFragments> m_Fragments = [];
    [Setting] private int[] m_AllStarts = [];
    [Setting] private int[] m_AllMains = [];
    [Setting] private FragmentContainer[] m_Containers = [];

    public IReadOnlyList<int> AllStarts => m_AllStarts;

    public IReadOnlyList<int> AllMains => m_AllMains;

    /// <summary>Whether the index tells the truth about the fragments as they are now.</summary>
    public bool IsPrepared => m_AllStarts.SequenceEqual(idsOf(i_IsStart: true)) && m_AllMains.SequenceEqual(idsOf(i_IsStart: false))
        && Enum.GetValues<eFragmentDifficulty>().All(difficulty => containerOf(difficulty) is { } container
            && container.Starts.SequenceEqual(idsOf(i_IsStart: true, difficulty))
            && container.Mains.SequenceEqual(idsOf(i_IsStart: false, difficulty)));

    public SectionFragments GetFragment(int i_Id) => m_Fragments[i_Id];

    /// <summary>The ids of the start or main fragments of a difficulty; all of them for a number that is no difficulty.</summary>
    public IReadOnlyList<int> GetFilter(int i_Difficulty, bool i_IsStart) => containerOf((eFragmentDifficulty)i_Difficulty) is { } container
        ? i_IsStart ? container.Starts : container.Mains
        : i_IsStart ? m_AllStarts : m_AllMains;

    /// <summary>Replaces the fragments with captured chunks. One with "Start" in its name opens levels.</summary>
    [EditorAction]
    internal void loadFragments(ChunkCopyData i_Chunks) => m_Fragments = i_Chunks.Levels.ConvertAll(chunk =>
    {
        var fragment = new SectionFragments { Title = getUpdatedName(chunk), IsStart = chunk.IsStart, Difficulty = chunk.Difficulty };
        fragment.SetSections(LevelUtils.GetSectionCopy(chunk.Sections));
        return fragment;
    });

    [EditorAction]
    internal void preloadContainers()
    {
        (m_AllStarts, m_AllMains) = (idsOf(i_IsStart: true), idsOf(i_IsStart: false));
        m_Containers = Array.ConvertAll(Enum.GetValues<eFragmentDifficulty>(), difficulty => new FragmentContainer
        {
            Difficulty = difficulty,
            Starts = idsOf(i_IsStart: true, difficulty),
            Mains = idsOf(i_IsStart: false, difficulty),
        });
    }

    private static string getUpdatedName(ChunkCopyData.ChunkData i_Chunk) =>
        $"Fragment{(i_Chunk.IsStart ? "Start" : "")}_{i_Chunk.Difficulty}_{getChunkName(i_Chunk)}";

    /// <summary>A chunk is called SOURCE_ROLE_NAME, and only the name is kept.</summary>
    private static string getChunkName(ChunkCopyData.ChunkData i_Chunk) => string.Join('_', i_Chunk.LevelName.Split('_').Skip(2));

    private FragmentContainer? containerOf(eFragmentDifficulty i_Difficulty) =>
        Array.Find(m_Containers, container => container.Difficulty == i_Difficulty);

    private int[] idsOf(bool i_IsStart, eFragmentDifficulty? i_Difficulty = null) =>
    [
        .. from entry in m_Fragments.Index()
           where entry.Item.IsStart == i_IsStart && (i_Difficulty is null || entry.Item.Difficulty == i_Difficulty)
           select entry.Index,
    ];

    /// <summary>The ids of the fragments of one difficulty.</summary>
    public sealed class FragmentContainer
    {
        public eFragmentDifficulty Difficulty;
        public int[] Starts = [];
        public int[] Mains = [];
    }
}
