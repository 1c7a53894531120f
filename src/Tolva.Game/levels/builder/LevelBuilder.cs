namespace Tolva.Game.Levels;

/// <summary>
/// Turns a list of sections into the objects of a level. It works in a scene of its own, where nothing runs and where
/// its sweep cannot touch a race; <see cref="LevelUtils.BuildLevel"/> makes a template of the result.
/// </summary>
[Shared]
public sealed class LevelBuilder
{
    /// <summary>How far the things in a ravine reach below its lower edge.</summary>
    private const float BridgedRavineDepth = 15f;
    private const float OpenRavineDepth = 10f;

    internal FragmentBuilder m_FragmentBuilder = new();

    private readonly List<TSection> m_Sections = [];
    private readonly List<CoinCollectable> m_Coins = [];
    private readonly TSectionData[] m_SectionBuilders =
    [
        new HillSectionData(),
        new FinishLineSectionData(),
        new RavineSectionData(),
        new LoopSectionData(),
        new BoosterSectionData(),
        new FlipFlapsSectionData(),
        new SwitchBackSectionData(),
        new SeeSawSectionData(),
        new PowerPulleySectionData(),
        new CatapultSectionData(),
    ];

    /// <summary>Holds the objects of the last build.</summary>
    public Scene Scene { get; } = new();

    public eWorldType WorldType { get; set; }

    public eTimeOfDay TimeOfDay { get; set; }

    public Vector3 BgPosition { get; set; }

    public NoiseConfig NoiseConfig { get; set; } = new();

    /// <summary>What the coins of the last build are worth together.</summary>
    public int TotalCoinValue => m_Coins.Sum(coin => coin.GetCoinValue());

    public List<TSection> GetSections() => [.. m_Sections];

    public float GetLevelDistance() => LevelUtils.GetLevelDistance(m_Sections);

    /// <summary>The lowest point of the track relative to its start: 0 or below.</summary>
    public float GetLevelHeight() => m_Sections.SelectMany(lowPoints).Append(0f).Min();

    /// <summary>Builds a level. The sections and the noise settings are shared with the caller, not copied.</summary>
    public void PreviewConfig(
        IEnumerable<TSection> i_Sections, eWorldType i_World, eTimeOfDay i_TimeOfDay, NoiseConfig i_Noise, Vector3 i_BgPosition)
    {
        (WorldType, TimeOfDay, NoiseConfig, BgPosition) = (i_World, i_TimeOfDay, i_Noise, i_BgPosition);
        PreviewFragments(i_Sections);
    }

    /// <summary>Builds other sections in the same world, with the same noise and background.</summary>
    public void PreviewFragments(IEnumerable<TSection> i_Sections)
    {
        Clear();
        m_Sections.AddRange(i_Sections);
        Build();
    }

    /// <summary>Replaces the sections and the noise with a random level's. It takes a <see cref="Build"/> to see it.</summary>
    /// <inheritdoc cref="FragmentBuilder.Draw" path="/exception"/>
    public void BuildFragments()
    {
        Clear();
        m_Sections.AddRange(m_FragmentBuilder.Draw(NoiseConfig));
    }

    /// <summary>Builds a captured level with its noise, in the same world and with the same background.</summary>
    /// <exception cref="InvalidOperationException">The capture has no sections, or the world lacks a template.</exception>
    public void CreateCopy(LevelCopyData.LevelData i_Captured)
    {
        if (i_Captured.Sections.Count == 0)
        {
            throw new InvalidOperationException($"The captured level '{i_Captured.LevelName}' has no sections.");
        }

        (NoiseConfig.AddNoise, NoiseConfig.NoiseSeed) = (i_Captured.AddNoise, i_Captured.NoiseSeed);
        (NoiseConfig.NoiseAmplitude, NoiseConfig.NoiseFrequency) = (i_Captured.Amplitude, i_Captured.NoiseFrequency);
        PreviewFragments(LevelUtils.GetSectionCopy(i_Captured.Sections));
    }

    public void Clear() => m_Sections.Clear();

    /// <exception cref="InvalidOperationException">The world, or a template that the sections need, is missing.</exception>
    public void Build()
    {
        Unload();
        WorldData world = LevelUtils.GetWorldData(WorldType);
        using Scene.Visit visit = Scene.Enter();
        loadSections(world);
        loadStartLine(world);
        m_Sections.ForEach(section => loadCoins(section, world));
        m_Sections.ForEach(section => loadFuels(section, world));
        m_Sections.ForEach(section => loadProps(section, world));
        spawn(world.Require(world.Background), BgPosition);
    }

    /// <summary>Destroys the objects of the last build, and whatever else in its scene is tagged as a level asset.</summary>
    public void Unload()
    {
        m_Coins.Clear();
        Array.ForEach(m_SectionBuilders, builder => builder.Unload());
        Array.ForEach(Scene.FindTagged(eTags.LevelAsset.ToTag()), asset => asset.DestroyNow());
    }

    private static SceneObject spawn(Template i_Template, Vector3 i_Position, float i_Degrees = 0f) =>
        LevelUtils.SpawnTemplateLevelAsset(i_Template, i_Position, Rotations.AboutZ(i_Degrees), eTags.LevelAsset);

    private static IEnumerable<float> lowPoints(TSection i_Section)
    {
        if (i_Section is RavineSection ravine)
        {
            float depth = ravine.BridgeType == eBridgeType.Off ? OpenRavineDepth : BridgedRavineDepth;
            yield return Math.Min(ravine.StartPos.Y, ravine.EndPos.Y) - depth;
            yield break;
        }

        Curve curve = i_Section.GetCurve();
        for (float time = curve.First.Time; time < curve.Last.Time - 1f; time++)
        {
            yield return i_Section.StartPos.Y + curve.Evaluate(time) - curve.First.Value;
        }
    }

    private static void loadProps(TSection i_Section, WorldData i_World)
    {
        foreach (TPropData placement in i_Section.Props)
        {
            Template template = i_World.Require(i_World.GetProp(placement.Type), $"the prop {placement.Type}");
            Vector3 position = i_Section.ToWorld(placement.Position - placement.GetHandleOffset()) + LevelUtils.PLAYEROFFSET;
            TProp? prop = spawn(template, position, placement.Rotation).Get<TProp>();
            placement.UpdateParameters(prop);
            prop?.Layer = eLayer.PlayerOnly;
        }
    }

    private void loadSections(WorldData i_World)
    {
        TSection[] sections = [.. m_Sections];
        LevelUtils.Chain(sections);
        Array.ForEach(sections, section => section.CalculateEqualizer());
        foreach (TSectionData builder in m_SectionBuilders)
        {
            builder.Initialize();
            for (int i = 0; i < sections.Length; i++)
            {
                builder.Enter(sections[i], i);
            }

            builder.Create(sections, i_World, NoiseConfig);
        }
    }

    private void loadStartLine(WorldData i_World)
    {
        if (i_World.AlwaysUsedRaisedStart || Math.Min(GetLevelHeight(), i_World.GroundLevel) < 0f)
        {
            spawn(i_World.Require(i_World.StartLine), Vector3.Zero);
        }
    }

    private void loadCoins(TSection i_Section, WorldData i_World)
    {
        foreach (TSection.CoinData coin in i_Section.Coins)
        {
            Template template = i_World.Require(i_World.GetCoin(coin.Type), $"the {coin.Type} coin");
            m_Coins.Add(spawn(template, i_Section.PositionOf(coin, NoiseConfig)).Require<CoinCollectable>());
        }
    }

    private void loadFuels(TSection i_Section, WorldData i_World)
    {
        foreach (TSection.FuelData fuel in i_Section.Fuels)
        {
            spawn(i_World.Require(i_World.Fuel), i_Section.PositionOf(fuel, NoiseConfig)).Require<FuelCollectable>();
        }
    }
}
