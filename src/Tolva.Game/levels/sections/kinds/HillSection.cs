/*
 * Holds a freely drawn ground profile that GetCurve hands out unchanged. It comes from JSON, from
 * the HillCurve setter or from SetParameters, and the key count is checked only after JSON is
 * read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>Ground in whatever shape the designer draws.</summary>
public sealed class HillSection : TSection, IJsonOnDeserialized
{
    [Setting] private Curve m_HillCurve = Curve.Through((0f, 0f), (100f, 10f));

    public override eSectionType Type => eSectionType.Hill;

    public Curve HillCurve { get => m_HillCurve; set => m_HillCurve = value; }

    public override Curve GetCurve() => m_HillCurve;

    public void SetParameters(
        Curve i_Curve,
        bool i_NoiseOverride,
        float i_NoiseAmplitude,
        IEnumerable<CoinData> i_Coins,
        IEnumerable<FuelData> i_Fuels,
        IEnumerable<TPropData> i_Props)
    {
        (m_HillCurve, NoiseOverride, NoiseAmplitude) = (i_Curve, i_NoiseOverride, i_NoiseAmplitude);
        SetItems(i_Coins, i_Fuels, i_Props);
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // A single key is a point without length, so 0 or 1 keys stop the load; the default curve
        // has two and passes.
        if (m_HillCurve.Keys.Count < 2)
        {
            throw new JsonException("A hill's curve needs at least two keys.");
        }
    }
}
