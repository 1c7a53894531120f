namespace Tolva.Game.Levels;

/// <summary>The light, sky and fog under which a level or the menus are seen.</summary>
[Shared]
public sealed class Theme
{
    public string Name = "";

    public Color LightColor = Color.White;
    [Range(0, 2)] public float LightIntensity = 0.65f;

    /// <summary>Euler angles in degrees.</summary>
    [Range(-360, 360)] public Vector3 LightRotation = new(46f, 56f, 20f);

    public Color TopColor = Color.FromBytes(134, 145, 255, 0);
    public Color HorizonColor = Color.FromBytes(134, 145, 255);
    public Color BottomColor = Color.FromBytes(227, 244, 255);

    /// <inheritdoc cref="MaterialProperty.SkyTopExponent"/>
    [Range(0.1, 50)] public float TopExponent = 5f;

    [Range(0.1, 50)] public float BottomExponent = 1.2f;
    [Range(0, 2)] public float SkyIntensity = 1f;

    public bool UseFog;
    public Color FogColor = Color.White;
    public FogMode FogMode = FogMode.Linear;

    /// <summary>Metres from the camera; only for linear fog.</summary>
    [Range(0, 5000)] public float FogStart = 50f;

    /// <inheritdoc cref="FogStart"/>
    [Range(1, 5000)] public float FogEnd = 450f;

    /// <summary>Only for exponential fog.</summary>
    [Range(0, 1)] public float FogDensity = 0.1f;

    public Color GhostColor = new(0.82f, 0.93f, 0.95f);
}
