/*
 * Turns the level's sections into track by sorting their indices into lists, held by one data
 * object per kind, and letting each object build from its own lists. loadSections sizes the bridge
 * pools, fills the lists, chains the sections into place and then calls the builders. That order
 * matters: the sorting reads a pool size, and the start line is decided from the chained
 * positions. unloadSections takes the track down through the same data objects, then sweeps up
 * what is still tagged as a level asset.
 */
namespace Tolva.Game.Levels;

// The track itself: each section goes to the builder of its kind.
public sealed partial class LevelBuilder
{
    /// <summary>How far the things in a ravine reach below its lower edge.</summary>
    private const float BridgedRavineDepth = 15f;
    private const float OpenRavineDepth = 10f;

    /// <summary>The pieces that a bridge's row holds for each metre from edge to edge.</summary>
    private const float RopePiecesPerMetre = 1.5f;
    private const float CrumblingPiecesPerMetre = 1f;

    /// <summary>Two anchors and two planks.</summary>
    private const int FewestRopePieces = 4;

    private readonly HillSectionData m_HillSectionData = new();
    private readonly FinishLineSectionData m_FinishLineSectionData = new();
    private readonly RavineSectionData m_RavineData = new();
    private readonly BoosterSectionData m_BoosterData = new();
    private readonly FlipFlapsSectionData m_FlipFlapsData = new();
    private readonly SwitchBackSectionData m_SwitchBackData = new();
    private readonly SeeSawSectionData m_SeeSawData = new();
    private readonly PowerPulleySectionData m_PowerPulleyData = new();
    private readonly CatapultSectionData m_CatapultData = new();
    private readonly LoopSectionData m_LoopData = new();

    private SceneObject? m_StartLineInstance;

    /// <summary>
    /// Initialize and Unload reach the builders through this array, but loadSections calls Create
    /// on each by name. A new kind of section therefore needs an entry here, an arm in listOf and a
    /// Create call.
    /// </summary>
    private TSectionData[] sectionBuilders =>
    [
        m_FinishLineSectionData, m_HillSectionData, m_RavineData, m_BoosterData, m_FlipFlapsData,
        m_SwitchBackData, m_SeeSawData, m_PowerPulleyData, m_CatapultData, m_LoopData,
    ];

    /// <summary>
    /// Gives world heights from which getWorldHeightOffset takes the lowest. A ravine counts by its
    /// edges and a fixed depth; other sections are sampled along their curve.
    /// </summary>
    private static IEnumerable<float> lowPoints(TSection i_Section)
    {
        if (i_Section is RavineSection ravine)
        {
            // With edges at 5 and 2, an open ravine yields 2 - 10 = -8 and a bridged one 2 - 15 =
            // -13.
            float depth = ravine.BridgeType == eBridgeType.Off ? OpenRavineDepth : BridgedRavineDepth;
            yield return Math.Min(ravine.StartPos.Y, ravine.EndPos.Y) - depth;
            yield break;
        }

        Curve curve = i_Section.GetCurve();
        // Steps by 1 from the first key and stops short of the last key's time less 1: keys from 0
        // to 10 give samples at 0 to 8. A curve no longer than 1 yields nothing.
        for (float time = curve.First.Time; time < curve.Last.Time - 1f; time++)
        {
            // Taking off the first value makes the curve start at the section's own start height,
            // whatever height its first key has.
            yield return i_Section.StartPos.Y + curve.Evaluate(time) - curve.First.Value;
        }
    }

    private void loadSections()
    {
        sub_updateBridgeSectionsPoolSize();
        sub_updateSectionData();
        sub_updateSectionPositions();

        // The copy keeps the order of m_Sections, so the indices stored in the lists also hold for
        // this array.
        TSection[] sections = [.. m_Sections];
        m_HillSectionData.Create(sections, WorldType, NoiseConfig);
        m_FinishLineSectionData.Create(sections, WorldType);
        m_RavineData.Create(sections, WorldType);
        m_LoopData.Create(sections, WorldType);
        m_BoosterData.Create(sections, WorldType);
        m_FlipFlapsData.Create(sections, WorldType);
        m_SwitchBackData.Create(sections, WorldType);
        m_SeeSawData.Create(sections, WorldType);
        m_PowerPulleyData.Create(sections, WorldType);
        m_CatapultData.Create(sections, WorldType);

        // The offset is at most 0, so the start line appears when the track dips below the origin,
        // when the ground level is negative, or when the world demands it.
        if (world.AlwaysUsedRaisedStart || Math.Min(getWorldHeightOffset(), world.GroundLevel) < 0f)
        {
            m_StartLineInstance = spawn(world.Require(world.StartLine), Vector3.Zero);
        }
    }

    private void unloadSections()
    {
        Array.ForEach(sectionBuilders, builder => builder.Unload());
        m_StartLineInstance?.DestroyNow();
        // loadSections sets this field only for some levels, so a kept reference would be
        // destroyed again on a later unload.
        m_StartLineInstance = null;
        // Runs last, to catch tagged objects that the steps above have left in the scene.
        Array.ForEach(Scene.FindTagged(eTags.LevelAsset.ToTag()), asset => asset.DestroyNow());
    }

    private void sub_updateBridgeSectionsPoolSize()
    {
        m_RavineData.BridgeSectionPoolSize = longestRow(ravine => ravine.HasRopeBridge, RopePiecesPerMetre);
        m_RavineData.BridgeCrumblePoolSize = longestRow(ravine => ravine.BridgeType == eBridgeType.Crumble, CrumblingPiecesPerMetre);

        // Measures the straight line between the edges and rounds up: a width of 6 and an offset
        // of 8 make 10 metres, so 15 rope pieces or 10 crumbling ones. The appended 0 keeps Max
        // from throwing when no ravine counts.
        int longestRow(Func<RavineSection, bool> i_Counts, float i_PerMetre) => m_Sections.OfType<RavineSection>().Where(i_Counts)
            .Select(ravine => (int)MathF.Ceiling(i_PerMetre * float.Hypot(ravine.RavineWidth, ravine.RavineOffset))).Append(0).Max();
    }

    private void sub_updateSectionData()
    {
        Array.ForEach(sectionBuilders, builder => builder.Initialize());
        foreach ((int index, TSection section) in m_Sections.Index())
        {
            listOf(section).Add(index);
            // A bridged ravine goes into two lists, as its ravine and its bridge are listed
            // separately.
            bridgeListOf(section)?.Add(index);
        }
    }

    private void sub_updateSectionPositions()
    {
        // Each section starts where the one before ends, so heights read from StartPos hold only
        // after this.
        LevelUtils.Chain(m_Sections);
        m_Sections.ForEach(section => section.CalculateEqualizer());
    }

    /// <summary>
    /// The two special loop types must be matched before the plain LoopSection arm, which takes the
    /// remaining ones. An unknown kind throws here, before any builder creates its part.
    /// </summary>
    private List<int> listOf(TSection i_Section) => i_Section switch
    {
        HillSection => m_HillSectionData.Sections,
        CheckpointSection => m_FinishLineSectionData.Sections,
        RavineSection => m_RavineData.Sections,
        BoosterSection => m_BoosterData.Sections,
        FlipFlapsSection => m_FlipFlapsData.Sections,
        SwitchBackSection => m_SwitchBackData.Sections,
        SeeSawSection => m_SeeSawData.Sections,
        PowerPulleySection => m_PowerPulleyData.Sections,
        CatapultSection => m_CatapultData.Sections,
        LoopSection { LoopType: eLoopType.Double } => m_LoopData.DoubleSections,
        LoopSection { LoopType: eLoopType.Split } => m_LoopData.SplitSections,
        LoopSection => m_LoopData.Sections,
        _ => throw new InvalidOperationException($"There is no builder for a section of the kind {i_Section.Type}."),
    };

    /// <summary>
    /// The rope arm tests the pool size, which comes from the level's longest rope bridge and not
    /// from this ravine. If that bridge spans 2 metres, the pool is 3 and no ravine enters the rope
    /// list; a short one beside a longer bridge still does.
    /// </summary>
    private List<int>? bridgeListOf(TSection i_Section) => i_Section switch
    {
        RavineSection { HasRopeBridge: true } when m_RavineData.BridgeSectionPoolSize >= FewestRopePieces =>
            m_RavineData.BridgeLevelSections,
        RavineSection { BridgeType: eBridgeType.Crumble } => m_RavineData.BridgeCrumbleLevelSections,
        RavineSection { BridgeType: eBridgeType.Platform } => m_RavineData.BridgePlatformLevelSections,
        _ => null,
    };

    /// <summary>
    /// The appended 0 caps the result, so a track that stays above the origin gives 0, and an empty
    /// level does too.
    /// </summary>
    private float getWorldHeightOffset() => m_Sections.SelectMany(lowPoints).Append(0f).Min();
}
