namespace Tolva.Desktop;

/// <summary>The three colours of a sky material, at its intensity.</summary>
internal readonly record struct SkyColors(Vector3 Top, Vector3 Horizon, Vector3 Bottom)
{
    /// <summary>Themes give sky colours in 0..1 or in 0..255. A channel above this can only be the second.</summary>
    private const float BrightestUnitChannel = 2f;

    public static SkyColors Of(Material i_Sky) => new(
        read(i_Sky, MaterialProperty.SkyTopColor),
        read(i_Sky, MaterialProperty.SkyHorizonColor),
        read(i_Sky, MaterialProperty.SkyBottomColor));

    private static Vector3 read(Material i_Sky, MaterialProperty i_Property)
    {
        Vector3 color = i_Sky.GetColor(i_Property).ToVector().AsVector3();
        float scale = Vector3.GreaterThanAny(color, new Vector3(BrightestUnitChannel)) ? byte.MaxValue : 1f;
        return color * (i_Sky.GetFloat(MaterialProperty.SkyIntensity) / scale);
    }
}
