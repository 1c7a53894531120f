/*
 * Adds the sun's shadow spread, sample count and smoothing to what the base class stores. Save and
 * Load both call the base first, so colour, intensity and pose travel along.
 */
namespace Tolva.Game.Tools;

/// <summary>The stored settings of a <see cref="BakedSun"/>.</summary>
public sealed class DirectionalLightConfig : TLightConfig<BakedSun>
{
    public float ShadowSpread = 0.03f;
    public int ShadowSamples = 64;
    public bool AntiAlias = true;

    /// <summary>
    /// Replaces the base default of 1 until a Save overwrites it.
    /// </summary>
    public DirectionalLightConfig() => IndirectIntensity = 1.2f;

    public override void Save(BakedSun i_Light)
    {
        base.Save(i_Light);
        (ShadowSpread, ShadowSamples, AntiAlias) = (i_Light.ShadowSpread, i_Light.ShadowSamples, i_Light.IsSmoothed);
    }

    public override void Load(BakedSun io_Light)
    {
        base.Load(io_Light);
        (io_Light.ShadowSpread, io_Light.ShadowSamples, io_Light.IsSmoothed) = (ShadowSpread, ShadowSamples, AntiAlias);
    }
}
