/*
 * Converts in two steps: getSection settles which of the game's kinds a captured section becomes,
 * and sectionOf then builds that kind from the captured fields that belong to it. Hills, ravines,
 * loops and switchbacks also go through withItems, which carries over their coins, fuel and props.
 * The result keeps the captured order, one for one, and a null list gives null.
 */
using System.Diagnostics.CodeAnalysis;
using CapturedKind = Tolva.Game.Levels.LevelCopyData.eSectionType;
using CapturedProp = Tolva.Game.Levels.LevelCopyData.ePropType;

namespace Tolva.Game.Levels;

// The way from captured sections to the game's.
public static partial class LevelUtils
{
    /// <summary>
    /// One section for each captured one. A kind that the game lacks is logged as an error and replaced by the nearest
    /// that it has; a prop that it lacks is dropped, and so are the items of checkpoints, boosters, flaps and see-saws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(i_Captured))]
    public static List<TSection>? GetSectionCopy(List<LevelCopyData.SectionData>? i_Captured) => i_Captured?.ConvertAll(sectionOf);

    private static TSection sectionOf(LevelCopyData.SectionData i_Captured) => getSection(i_Captured.Type) switch
    {
        eSectionType.Hill => withItems(i_Captured, new HillSection
        {
            HillCurve = new Curve(i_Captured.HillCurve.Keys),
            NoiseOverride = i_Captured.NoiseOverride,
            NoiseAmplitude = i_Captured.NoiseAmplitude,
        }),
        eSectionType.Ravine => withItems(i_Captured, new RavineSection
        {
            BridgeType = namesake<eBridgeType>(i_Captured.BridgeType),
            RavineWidth = i_Captured.RavineWidth,
            RavineOffset = i_Captured.RavineOffset,
        }),
        eSectionType.Loop => withItems(i_Captured, new LoopSection { LoopType = namesake<eLoopType>(i_Captured.LoopType) }),
        eSectionType.SwitchBack => withItems(i_Captured, new SwitchBackSection()),
        eSectionType.Booster => new BoosterSection { BoosterForce = i_Captured.BoosterForce },
        eSectionType.FlipFlaps => new FlipFlapsSection(),
        eSectionType.SeeSaw => new SeeSawSection(),
        _ => new CheckpointSection(),
    };

    /// <summary>
    /// Only the kinds listed in the first arm are looked up by name. A new captured kind needs an
    /// arm here, or converting it throws.
    /// </summary>
    private static eSectionType getSection(CapturedKind i_Kind) => i_Kind switch
    {
        CapturedKind.Hill or CapturedKind.Checkpoint or CapturedKind.Ravine or CapturedKind.Loop or CapturedKind.Booster
            or CapturedKind.FlipFlaps or CapturedKind.Switchback or CapturedKind.SeeSaw => namesake<eSectionType>(i_Kind),
        CapturedKind.CarCrushing => standIn(eSectionType.Ravine, "No Car Crushing"),
        CapturedKind.Drawbridge => standIn(eSectionType.SeeSaw, "Draw Bridge"),
        CapturedKind.PowerPulley => standIn(eSectionType.FlipFlaps, "No Power Pullet"),
        CapturedKind.BoulderBash => standIn(eSectionType.SeeSaw, "No Boulder Bash"),
        CapturedKind.SeeSawSmash => standIn(eSectionType.SeeSaw, "See Saw Smash"),
        CapturedKind.WreckingBall => standIn(eSectionType.SeeSaw, "Wrecking Ball"),
        CapturedKind.DoorDrop => standIn(eSectionType.SeeSaw, "Door Drop"),
        CapturedKind.Catapult => standIn(eSectionType.FlipFlaps, "Catapult"),
        _ => throw new ArgumentOutOfRangeException(nameof(i_Kind), i_Kind, null),
    };

    /// <summary>
    /// Logs once for each section replaced, and the conversion goes on.
    /// </summary>
    private static eSectionType standIn(eSectionType i_Kind, string i_Complaint)
    {
        Log.Error(i_Complaint);
        return i_Kind;
    }

    /// <summary>
    /// Goes by name because the two enumerations number their members differently or may come to.
    /// Ignoring case is what lets Switchback find SwitchBack. A name without a match throws
    /// ArgumentException.
    /// </summary>
    private static T namesake<T>(Enum i_Captured)
        where T : struct, Enum => Enum.Parse<T>(i_Captured.ToString(), ignoreCase: true);

    /// <summary>
    /// Fills the section it is given and returns that same object, so that each arm above can stay
    /// a single expression.
    /// </summary>
    private static TSection withItems(LevelCopyData.SectionData i_Captured, TSection i_Section)
    {
        i_Section.Coins =
        [
            .. i_Captured.Coins.Select(coin =>
                new TSection.CoinData { Position = coin.Position, Type = namesake<eCoinType>(coin.Size), LockToNoise = coin.LockToNoise }),
        ];
        i_Section.Fuels =
            [.. i_Captured.Fuels.Select(can => new TSection.FuelData { Position = can.Position, LockToNoise = can.LockToNoise })];
        // OfType leaves out the nulls of props without a counterpart, so later ones move up: a
        // trailer, a ball and a log give a ball at 0 and a log at 1.
        i_Section.Props = [.. i_Captured.Props.Select(placementOf).OfType<TPropData>()];
        return i_Section;
    }

    private static TPropData? placementOf(LevelCopyData.PropData i_Captured)
    {
        // LogB is not treated as a Log; it falls to null with the trailers, tyres and platforms,
        // and nothing is logged.
        TPropData? placement = i_Captured.Type switch
        {
            CapturedProp.Ball => new BallPropData(),
            CapturedProp.ExplosiveIncendiary => new RedLandMinePropData(),
            CapturedProp.ExplosiveShockwave => new BlueLandMinePropData(),
            CapturedProp.Log => new LogPropData(),
            CapturedProp.Fan => new FanPropData(),
            CapturedProp.Boulder => new BoulderPropData(),
            _ => null,
        };
        // Both assignments are skipped when the placement is null.
        placement?.Position = i_Captured.Position;
        placement?.Rotation = i_Captured.Rotation;
        return placement;
    }
}
