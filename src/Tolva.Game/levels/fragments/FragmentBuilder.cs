namespace Tolva.Game.Levels;

/// <summary>Puts a random track together from the fragment store. The same settings and store give the same track.</summary>
public sealed class FragmentBuilder
{
    // The last id is no difficulty and stands for all fragments, which is the only way to the easy ones.
    private const int LowestId = 1;
    private const int HighestId = 8;

    public int RandomSeed;

    /// <summary>The difficulty from the first chunk, at 0, to the last, at 1. It is rounded up.</summary>
    public Curve DifficultyCurve = Curve.Through((0f, 0f), (1f, 5f));

    /// <summary>What a fragment may contain. Only ravines, their bridges and loops are held to it.</summary>
    public eTypes PossibleTypes;

    /// <summary>The least and the most fragments of a level.</summary>
    public IntVector2 MinMaxChunk = new(2, 4);

    /// <summary>Two fuel cans are more than this many metres apart, and so is the first from the start.</summary>
    public float FuelSpacing = 300f;
    public bool AddNoise;
    public float NoiseSeed;
    public Vector2 NoiseFrequencyRange = new(0.05f, 0.3f);
    public Vector2 NoiseAmplitudeRange = new(0.2f, 2f);
    public Vector2 StartAngleRange;

    [Flags]
    public enum eTypes
    {
        None = 0,
        Ravine = 1 << 0,
        RopeBridge = 1 << 1,
        Crumble = 1 << 2,
        Platform = 1 << 3,
        FlipFlaps = 1 << 4,
        Switchback = 1 << 5,
        Booster = 1 << 6,
        LoopStandard = 1 << 7,
        LoopDouble = 1 << 8,
        LoopSplit = 1 << 9,
        SeeSaw = 1 << 10,
        Boulder = 1 << 11,
        Ball = 1 << 12,
        MineRed = 1 << 13,
        MineBlue = 1 << 14,
        Log = 1 << 15,
        Crate = 1 << 16,
        Fan = 1 << 17,
    }

    private static SectionFragmentEditor store => GameConfig.Instance.Levels.Fragments;

    /// <summary>Draws a track that closes with a finish line, and its noise. The sections are copies, and are chained.</summary>
    /// <exception cref="InvalidOperationException">The store is not prepared, or lacks a kind of fragment that is needed.</exception>
    public List<TSection> Draw(NoiseConfig o_Noise)
    {
        var chance = new Random(RandomSeed);
        List<TSection> sections = [.. drawFragments(chance).SelectMany(picked => picked.GetSections()).Select(section => section.Copy())];
        sections.Add(new CheckpointSection());

        (o_Noise.AddNoise, o_Noise.NoiseSeed) = (AddNoise, NoiseSeed);
        o_Noise.NoiseFrequency = float.Lerp(NoiseFrequencyRange.X, NoiseFrequencyRange.Y, (float)chance.NextDouble());
        o_Noise.NoiseAmplitude = float.Lerp(NoiseAmplitudeRange.X, NoiseAmplitudeRange.Y, (float)chance.NextDouble());

        LevelUtils.Chain(sections);
        thinFuel(sections);
        return sections;
    }

    /// <param name="i_Random">From 0 up to, but not including, 1.</param>
    /// <inheritdoc cref="Draw" path="/exception"/>
    public SectionFragments GetFragmentFromEditor(float i_Random, int i_Difficulty, bool i_IsStart, SectionFragments? i_Excluded)
    {
        if (!store.IsPrepared)
        {
            throw new InvalidOperationException("The fragment store is not prepared: run its action preloadContainers.");
        }

        IReadOnlyList<int> ids = getLevelFragmentFilter(i_Difficulty, i_IsStart, i_Excluded);
        return ids.Count > 0
            ? store.GetFragment(ids[(int)(ids.Count * (double)i_Random)])
            : throw new InvalidOperationException($"The fragment store has no {(i_IsStart ? "start" : "main")} fragment.");
    }

    /// <summary>A draw that has been rounded up to 1 wraps round to 0.</summary>
    private static float fractionFrom(Random i_Chance) => (float)i_Chance.NextDouble() % 1f;

    private static eTypes featuresOf(TSection i_Section) => i_Section switch
    {
        RavineSection { HasRopeBridge: true } => eTypes.Ravine | eTypes.RopeBridge,
        RavineSection { BridgeType: eBridgeType.Crumble } => eTypes.Ravine | eTypes.Crumble,
        RavineSection { BridgeType: eBridgeType.Platform } => eTypes.Ravine | eTypes.Platform,
        RavineSection => eTypes.Ravine,
        LoopSection { LoopType: eLoopType.Standard } => eTypes.LoopStandard,
        LoopSection { LoopType: eLoopType.Double } => eTypes.LoopDouble,
        LoopSection { LoopType: eLoopType.Split } => eTypes.LoopSplit,
        _ => eTypes.None,
    };

    private List<SectionFragments> drawFragments(Random i_Chance)
    {
        int least = Math.Max(MinMaxChunk.X, 1);
        int most = Math.Max(MinMaxChunk.Y, least);
        int count = least + (int)(fractionFrom(i_Chance) * (most - least + 1.0));
        List<SectionFragments> picked = [];
        for (int i = 0; i < count; i++)
        {
            float difficulty = DifficultyCurve.Evaluate(i / (float)Math.Max(count - 1, 1));
            int id = (int)Math.Clamp(MathF.Ceiling(difficulty), LowestId, HighestId);
            picked.Add(GetFragmentFromEditor(fractionFrom(i_Chance), id, i_IsStart: i == 0, picked.LastOrDefault()));
        }

        return picked;
    }

    /// <summary>The allowed fragments of the difficulty, else of the nearest below, else of the nearest above; failing that, any.</summary>
    private IReadOnlyList<int> getLevelFragmentFilter(int i_Difficulty, bool i_IsStart, SectionFragments? i_Excluded) =>
        Enumerable.Range(LowestId, HighestId - LowestId + 1)
            .OrderBy(id => (id > i_Difficulty, Math.Abs(id - i_Difficulty)))
            .Select(id => processFilter(store.GetFilter(id, i_IsStart), i_Excluded))
            .FirstOrDefault(candidates => candidates.Length > 0)
        ?? (i_IsStart ? store.AllStarts : store.AllMains);

    private int[] processFilter(IEnumerable<int> i_Ids, SectionFragments? i_Excluded) =>
        [.. i_Ids.Where(id => validateFragment(id, i_Excluded))];

    private bool validateFragment(int i_Id, SectionFragments? i_Excluded) =>
        store.GetFragment(i_Id) != i_Excluded && store.GetFragment(i_Id).GetSections().Select(featuresOf).All(containsType);

    private bool containsType(eTypes i_Type) => PossibleTypes.HasFlag(i_Type);

    /// <summary>Measures along the line through every can and every section's end.</summary>
    private void thinFuel(List<TSection> i_Sections)
    {
        (Vector3 last, float sinceKept) = (Vector3.Zero, 0f);
        foreach (TSection section in i_Sections)
        {
            Stack<int> tooClose = [];
            foreach ((int index, TSection.FuelData can) in section.Fuels.Index())
            {
                moveTo(section.StartPos + can.Position);
                if (sinceKept > FuelSpacing)
                {
                    sinceKept = 0f;
                }
                else
                {
                    tooClose.Push(index);
                }
            }

            while (tooClose.TryPop(out int index))
            {
                section.RemoveFuel(index);
            }

            moveTo(section.EndPos);
        }

        void moveTo(Vector3 i_Point) => (last, sinceKept) = (i_Point, sinceKept + Vector3.Distance(last, i_Point));
    }
}
