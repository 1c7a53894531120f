using System.Runtime.CompilerServices;

namespace Tolva.Game.Levels;

/// <summary>What a world's levels are built from. A world needs only the templates of the things that its levels use.</summary>
[Shared]
public sealed class WorldData
{
    public eWorldType Type;

    /// <summary>Below 0, every level of the world gets the start line.</summary>
    [Range(-1000, 1000)] public float GroundLevel = 60f;

    [Range(0, 1000)] public float MinOffset = 5f;

    /// <summary>Whether a level that never dips below its start gets the start line too.</summary>
    public bool AlwaysUsedRaisedStart;

    public Template? Background;
    public Template? StartLine;
    [Holds(typeof(Tile), "a tile")] public Template? Tile;
    public Template? FinishLine;
    public Template? Ravine;
    [Holds(typeof(PlatformBridgeSectionObject), "a bridge platform")] public Template? BridgePlatform;
    [Holds(typeof(BridgeCrumbleSectionObject), "a crumbling bridge")] public Template? BridgeCrumble;
    [Holds(typeof(BridgeSectionSectionObject), "a bridge plank")] public Template? BridgeSection;
    [Holds(typeof(BoosterSectionObject), "a booster")] public Template? Booster;
    [Holds(typeof(FlipFlapSectionObject), "a pair of flip-flaps")] public Template? FlipFlaps;
    public Template? SwitchBack;
    [Holds(typeof(SeeSawSectionObject), "a see-saw")] public Template? SeeSaw;
    [Holds(typeof(PowerPulleySectionObject), "a power pulley")] public Template? PowerPulley;
    [Holds(typeof(CatapultSectionObject), "a catapult")] public Template? Catapult;
    [Holds(typeof(StandardLoopSectionObject), "a loop")] public Template? LoopStandard;
    [Holds(typeof(DoubleLoopSectionObject), "a double loop")] public Template? LoopDouble;
    public Template? LoopSplit;
    [Holds(typeof(FuelCollectable), "a fuel can")] public Template? Fuel;

    [Setting, Count(1, 8)] internal CoinData[] m_Coins = [];
    [Setting] internal PropData[] m_Props = [];

    public IReadOnlyList<CoinData> Coins => m_Coins;

    public IReadOnlyList<PropData> Props => m_Props;

    public Template? GetCoin(eCoinType i_Type) => Array.Find(m_Coins, entry => entry.Type == i_Type)?.Coin;

    public Template? GetProp(ePropType i_Type) => Array.Find(m_Props, entry => entry.Type == i_Type)?.Prop;

    /// <summary>Passes on one of this world's templates, or stops the build with the name of the one that is missing.</summary>
    /// <exception cref="MissingTemplateException">It is missing.</exception>
    public Template Require(Template? i_Template, [CallerArgumentExpression(nameof(i_Template))] string i_Name = "") =>
        i_Template ?? throw new MissingTemplateException(this, i_Name.Split('.')[^1], i_Name.Split('.')[^1]);

    /// <inheritdoc cref="Require"/>
    public Template RequireCoin(eCoinType i_Type) =>
        GetCoin(i_Type) ?? throw new MissingTemplateException(this, "Coins", $"the {i_Type} coin");

    /// <inheritdoc cref="Require"/>
    public Template RequireProp(ePropType i_Type) =>
        GetProp(i_Type) ?? throw new MissingTemplateException(this, "Props", $"the prop {i_Type}");

    public sealed class CoinData
    {
        public eCoinType Type;
        [Holds(typeof(CoinCollectable), "a coin")] public Template? Coin;
    }

    public sealed class PropData
    {
        public ePropType Type;
        [Holds(typeof(TProp), "a prop")] public Template? Prop;
    }
}
