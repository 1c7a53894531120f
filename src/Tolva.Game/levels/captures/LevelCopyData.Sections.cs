/*
 * Holds one captured section with the coins, fuel and props that stand on it, as plain fields that
 * JSON fills. The serializer calls OnDeserialized once an entry's members are set, and a bad hill
 * or ravine stops the load there instead of failing later in a build. Sections put together in
 * code do not pass through that check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

public sealed partial class LevelCopyData
{
    /// <summary>One section of any kind. The fields that do not belong to its kind mean nothing.</summary>
    public sealed class SectionData : IJsonOnDeserialized
    {
        public eSectionType Type;
        public Curve HillCurve = new();
        public bool NoiseOverride;
        [Range(0, 20)] public float NoiseAmplitude;
        [Range(0, 50)] public float BoosterForce;
        public eLoopType LoopType;
        public eBridgeType BridgeType;
        [Range(0, 300)] public float RavineWidth;
        [Range(-300, 300)] public float RavineOffset;
        [Range(0, 10)] public float CrumbleDelay;
        [Range(-10, 10)] public float PlatformOffset;
        public List<CoinData> Coins = [];
        public List<FuelData> Fuels = [];
        public List<PropData> Props = [];

        /// <summary>
        /// Coins, not their worth: two small and one large count as 3 here, but as 5 + 5 + 20 = 30
        /// in GetSectionCoinValue.
        /// </summary>
        public int GetCoinCount() => Coins.Count;

        /// <summary>By the capture's own scale. The game values coins by its settings.</summary>
        public int GetSectionCoinValue() => Coins.Sum(coin => getValue(coin.Size));

        public int GetFuelCount() => Fuels.Count;

        /// <summary>
        /// One entry for each prop in list order, so repeated types stay repeated.
        /// </summary>
        public List<ePropType> GetPropTypes() => Props.ConvertAll(prop => prop.Type);

        void IJsonOnDeserialized.OnDeserialized()
        {
            // Hill is the enumeration's zero value, so an entry that leaves out its type is held
            // to this rule too.
            if (Type == eSectionType.Hill && HillCurve.Keys.Count < 2)
            {
                throw new JsonException("A captured hill needs a curve of at least two keys.");
            }

            // The width is tested only for these two kinds, and exactly the narrowest width
            // passes.
            if (Type is eSectionType.Ravine or eSectionType.CarCrushing && RavineWidth < RavineSection.NarrowestWidth)
            {
                throw new JsonException($"a section that becomes a ravine must be at least {RavineSection.NarrowestWidth} m wide");
            }
        }

        private static int getValue(eSize i_Size) => i_Size switch
        {
            eSize.Small => 5,
            eSize.Medium => 10,
            eSize.Large => 20,
            _ => 0,
        };
    }

    public sealed class CoinData : TPickupData
    {
        public eSize Size;
    }

    public sealed class FuelData : TPickupData;

    public sealed class PropData
    {
        public ePropType Type;
        [Range(-5000, 5000)] public Vector3 Position;

        /// <summary>Degrees about z.</summary>
        [Range(-360, 360)] public float Rotation;
    }
}
