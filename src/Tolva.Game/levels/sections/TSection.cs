using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>
/// One stretch of a track: a height profile, whose time is metres to the right and whose value is metres up, and the things
/// that stand on it. Their positions are given in the coordinates of that profile.
/// </summary>
[Shared]
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(HillSection), nameof(eSectionType.Hill))]
[JsonDerivedType(typeof(CheckpointSection), nameof(eSectionType.Checkpoint))]
[JsonDerivedType(typeof(RavineSection), nameof(eSectionType.Ravine))]
[JsonDerivedType(typeof(BoosterSection), nameof(eSectionType.Booster))]
[JsonDerivedType(typeof(FlipFlapsSection), nameof(eSectionType.FlipFlaps))]
[JsonDerivedType(typeof(SwitchBackSection), nameof(eSectionType.SwitchBack))]
[JsonDerivedType(typeof(SeeSawSection), nameof(eSectionType.SeeSaw))]
[JsonDerivedType(typeof(PowerPulleySection), nameof(eSectionType.PowerPulley))]
[JsonDerivedType(typeof(CatapultSection), nameof(eSectionType.Catapult))]
[JsonDerivedType(typeof(LoopSection), nameof(eSectionType.Loop))]
public abstract class TSection
{
    [Setting] private bool m_NoiseOverride;
    [Setting, Range(0, 20)] private float m_NoiseAmplitude;
    [Setting] private CoinData[] m_Coins = [];
    [Setting] private FuelData[] m_Fuels = [];
    [Setting] private PropDataWrapper[] m_Props = [];

    private Curve? m_EqualizerCurve;

    public abstract eSectionType Type { get; }

    /// <summary>Where the profile's first key lies in the world, once the section has been chained.</summary>
    public Vector3 StartPos { get; private set; }

    /// <summary>Where the profile's last key lies in the world, once the section has been chained.</summary>
    public Vector3 EndPos { get; private set; }

    /// <summary>Whether <see cref="NoiseAmplitude"/> replaces the level's here.</summary>
    public bool NoiseOverride { get => m_NoiseOverride; set => m_NoiseOverride = value; }

    public float NoiseAmplitude { get => m_NoiseAmplitude; set => m_NoiseAmplitude = value; }

    public CoinData[] Coins { get => m_Coins; set => m_Coins = value; }

    public FuelData[] Fuels { get => m_Fuels; set => m_Fuels = value; }

    public TPropData[] Props
    {
        get => Array.ConvertAll(m_Props, wrapper => wrapper.PropData);
        set => m_Props = Array.ConvertAll(value, prop => new PropDataWrapper(prop));
    }

    /// <summary>Maps a fraction of the profile's arc length to the fraction of its width at which that is reached.</summary>
    public Curve EqualizerCurve => m_EqualizerCurve ?? CalculateEqualizer();

    public abstract Curve GetCurve();

    /// <summary>A section that can be chained, and have items taken away, without touching this one.</summary>
    public TSection Copy() => (TSection)MemberwiseClone();

    /// <summary>The arc length of the profile.</summary>
    public float GetLength() => measure(LevelUtils.LENGTHSAMPLEOFFSET).Last().Length;

    /// <summary>How many whole tiles fit along the profile; at least one.</summary>
    public int GetTiles(float i_TileLength)
    {
        float tiles = GetLength() / i_TileLength;
        return float.IsFinite(tiles) ? Math.Max((int)tiles, 1) : 1;
    }

    public int GetCoinValue() => m_Coins.Sum(coin => ProjectUtils.GetCoinValue(coin.Type));

    public void RemoveFuel(int i_Index) => m_Fuels = ProjectUtils.RemoveAt(m_Fuels, i_Index);

    /// <summary>Derives <see cref="EqualizerCurve"/> anew, as is needed after the profile has changed.</summary>
    public Curve CalculateEqualizer()
    {
        float length = GetLength();
        var equalizer = new Curve(new CurveKey(0f, 0f), new CurveKey(1f, 1f));
        foreach ((float across, float along) in measure(LevelUtils.EQUALIZESAMPLEOFFSET).Where(at => at.Across < 1f && at.Length < length))
        {
            equalizer.AddKey(new CurveKey(along / length, across));
        }

        for (int i = 0; i < equalizer.Keys.Count; i++)
        {
            equalizer.SmoothTangents(i);
        }

        return m_EqualizerCurve = equalizer;
    }

    /// <summary>Puts the profile's first key at a point of the world.</summary>
    public void PlaceAt(Vector3 i_Start)
    {
        Curve curve = GetCurve();
        StartPos = i_Start;
        EndPos = i_Start + new Vector3(curve.Last.Time - curve.First.Time, curve.Last.Value - curve.First.Value, 0f);
    }

    /// <summary>Where a point in the coordinates of the profile lies in the world.</summary>
    public Vector3 ToWorld(Vector3 i_Point)
    {
        CurveKey first = GetCurve().First;
        return StartPos + i_Point - new Vector3(first.Time, first.Value, 0f);
    }

    /// <summary>Where one of the section's coins or fuel cans stands in the world.</summary>
    public Vector3 PositionOf(TPickupData i_Pickup, NoiseConfig i_Noise)
    {
        Vector3 position = ToWorld(i_Pickup.Position) + LevelUtils.PLAYEROFFSET;
        return i_Pickup.LockToNoise ? position + Vector3.UnitY * calculateNoise(i_Noise, position.X) : position;
    }

    /// <summary>The height that the track noise adds at a world x within the section.</summary>
    internal float calculateNoise(NoiseConfig i_Noise, float i_X) =>
        LevelUtils.CalculateNoise(i_Noise, i_X, StartPos.X, EndPos.X, m_NoiseOverride ? m_NoiseAmplitude : i_Noise.NoiseAmplitude);

    protected void SetItems(IEnumerable<CoinData> i_Coins, IEnumerable<FuelData> i_Fuels, IEnumerable<TPropData> i_Props) =>
        (Coins, Fuels, Props) = ([.. i_Coins], [.. i_Fuels], [.. i_Props]);

    /// <summary>Walks the profile in chords to its end, and gives the fraction of its width and the metres covered after each.</summary>
    private IEnumerable<(float Across, float Length)> measure(float i_Step)
    {
        Curve curve = GetCurve();
        (float start, float end) = (curve.First.Time, curve.Last.Time);
        var last = new Vector2(start, curve.First.Value);
        float length = 0f;
        do
        {
            float time = Math.Min(last.X + i_Step, end);
            var next = new Vector2(time, curve.Evaluate(time));
            length += Vector2.Distance(last, next);
            last = next;
            yield return ((time - start) / (end - start), length);
        }
        while (last.X < end);
    }

    public sealed class CoinData : TPickupData
    {
        public eCoinType Type;
    }

    public sealed class FuelData : TPickupData;

    [JsonConverter(typeof(WrapperConverter<PropDataWrapper, TPropData>))]
    public sealed class PropDataWrapper(TPropData i_PropData) : IWrapper<TPropData>
    {
        public PropDataWrapper()
            : this(new BoulderPropData()) { }

        public TPropData PropData { get; private set; } = i_PropData;

        TPropData IWrapper<TPropData>.Held { get => PropData; set => PropData = value; }
    }
}
