/*
 * Adds the sky's sample count and two flags to the base record; Save and Load mirror each other,
 * so a new setting must go into both to survive the round trip.
 */
namespace Tolva.Game.Tools;

/// <summary>The stored settings of a <see cref="BakedSky"/>.</summary>
public sealed class SkyLightConfig : TLightConfig<BakedSky>
{
    public int Samples = 32;
    public bool HemiSphereical;
    public bool TangentSpaceSH;

    public override void Save(BakedSky i_Light)
    {
        base.Save(i_Light);
        (Samples, HemiSphereical, TangentSpaceSH) = (i_Light.Samples, i_Light.IsUpperHalfOnly, i_Light.IsInTangentSpace);
    }

    public override void Load(BakedSky io_Light)
    {
        base.Load(io_Light);
        (io_Light.Samples, io_Light.IsUpperHalfOnly, io_Light.IsInTangentSpace) = (Samples, HemiSphereical, TangentSpaceSH);
    }
}
