namespace Tolva.Game.Levels;

/// <summary>The light, sky and fog under which a level or the menus are seen.</summary>
[Shared]
public sealed class Theme
{
    public string Name = "";

    public Color LightColor = Color.White;
    public float LightIntensity = 0.65f;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 LightRotation = new(46f, 56f, 20f);

    public Color TopColor = Color.FromBytes(134, 145, 255, 0);
    public Color HorizonColor = Color.FromBytes(134, 145, 255);
    public Color BottomColor = Color.FromBytes(227, 244, 255);

    /// <inheritdoc cref="MaterialProperty.SkyTopExponent"/>
    public float TopExponent = 5f;

    public float BottomExponent = 1.2f;
    public float SkyIntensity = 1f;

    public bool UseFog;
    public Color FogColor = Color.White;
    public FogMode FogMode = FogMode.Linear;

    /// <summary>Metres from the camera; only for linear fog.</summary>
    public float FogStart = 50f;

    /// <inheritdoc cref="FogStart"/>
    public float FogEnd = 450f;

    /// <summary>Only for exponential fog.</summary>
    public float FogDensity = 0.1f;

    public Color GhostColor = new(0.82f, 0.93f, 0.95f);
}
