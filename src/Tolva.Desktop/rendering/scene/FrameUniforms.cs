/*
 * Gathers what the shaders need to know about a frame into one block of plain values, all worked
 * out in the constructor. A missing light, shadow map or fog becomes zeros or an identity matrix,
 * so the block is complete in every case.
 */
using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>The camera, light and fog of one frame, laid out as the block in frame.glsl is.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    // Ambient light is a floor that keeps a night level readable, plus a share of the sky's colour, paled.
    private const float FloorAbove = 0.3f;
    private const float SkyShareAbove = 0.42f;
    private const float FloorBelow = 0.22f;
    private const float SkyShareBelow = 0.28f;
    private const float SkyPaling = 0.45f;

    /// <summary>
    /// Keeps the division for linear fog finite when the end is at or before the start.
    /// </summary>
    private const float ThinnestFogBank = 0.001f;

    /// <summary>
    /// The order of the fields is the layout. Each is a matrix or a Vector4, a multiple of 16
    /// bytes, so no padding comes between them.
    /// </summary>
    private readonly Matrix4x4 m_ViewProjection;
    private readonly Matrix4x4 m_WorldToShadow;
    private readonly Vector4 m_Depth;
    private readonly Vector4 m_ToSun;
    private readonly Vector4 m_Sunlight;
    private readonly Vector4 m_LightFromAbove;
    private readonly Vector4 m_LightFromBelow;
    private readonly Vector4 m_FogColor;
    private readonly Vector4 m_Fog;

    public FrameUniforms(in SceneView i_View, DirectionalLight? i_Light, Atmosphere i_Atmosphere, ShadowMap? i_Shadows)
    {
        var sky = SkyColors.Of(i_Atmosphere.Sky);
        m_ViewProjection = i_View.ViewProjection;
        m_WorldToShadow = i_Shadows?.WorldToMap ?? Matrix4x4.Identity;
        m_Depth = i_View.DepthPlane;
        // Points against the light's forward direction; w carries the shadow map's texel size, or
        // 0 without a map.
        m_ToSun = new Vector4(-(i_Light?.Transform.Forward ?? Vector3.Zero), i_Shadows?.TexelSize ?? 0f);
        m_Sunlight = i_Light is null ? Vector4.Zero : i_Light.Color.ToVector() * i_Light.Intensity;
        m_LightFromAbove = ambient((sky.Top + sky.Horizon) * 0.5f, FloorAbove, SkyShareAbove);
        m_LightFromBelow = ambient((sky.Bottom + sky.Horizon) * 0.5f, FloorBelow, SkyShareBelow);
        m_FogColor = i_Atmosphere.FogColor.ToVector();
        m_Fog = i_Atmosphere.HasFog ? fogTerms(i_Atmosphere) : Vector4.Zero;
    }

    private static Vector4 ambient(Vector3 i_Sky, float i_Floor, float i_Share)
    {
        // Moves each channel 45% of the way to the mean of the three: a blue of (0, 0, 1) becomes
        // (0.15, 0.15, 0.7), which from above gives about (0.36, 0.36, 0.59).
        var paled = Vector3.Lerp(i_Sky, new Vector3(Vector3.Sum(i_Sky) / 3f), SkyPaling);
        return new Vector4(new Vector3(i_Floor) + paled * i_Share, 0f);
    }

    /// <summary>
    /// For linear fog, depth · x + y runs from 0 at the start to 1 at the end: 20 to 120 gives x =
    /// 0.01 and y = −0.2, so a depth of 70 gives 0.5. The exponential modes put the density in x,
    /// and z = 1 marks the squared one.
    /// </summary>
    private static Vector4 fogTerms(Atmosphere i_Fog) => i_Fog.FogMode switch
    {
        FogMode.Exponential => new Vector4(i_Fog.FogDensity, 0f, 0f, 0f),
        FogMode.ExponentialSquared => new Vector4(i_Fog.FogDensity, 0f, 1f, 0f),
        _ => new Vector4(1f, -i_Fog.FogStart, 0f, 0f) / MathF.Max(i_Fog.FogEnd - i_Fog.FogStart, ThinnestFogBank),
    };
}
