using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>
/// How a surface is drawn: a kind, and values by name. Nearly everything uses one of the stock materials, which are also
/// the ones that settings can name. A change to a material shows on all that use it.
/// </summary>
[Shared]
[JsonConverter(typeof(NamedAssetConverter<Material>))]
public sealed class Material(MaterialKind i_Kind, string? i_Name = null) : INamedAsset<Material>
{
    private readonly Dictionary<MaterialProperty, Color> m_Colors = [];
    private readonly Dictionary<MaterialProperty, float> m_Floats = [];
    private readonly Dictionary<MaterialProperty, Vector2> m_TextureOffsets = [];

    public static Material Lit { get; } = new(MaterialKind.Lit);

    public static Material Unlit { get; } = new(MaterialKind.Unlit);

    public static Material Radiant { get; } = new(MaterialKind.Radiant);

    public static Material Ghost { get; } = new(MaterialKind.Ghost);

    public static Material Sky { get; } = new Material(MaterialKind.Sky)
        .SetColor(MaterialProperty.SkyTopColor, Color.Hex(0x3D8FF0))
        .SetColor(MaterialProperty.SkyHorizonColor, Color.Hex(0xCDEBFF))
        .SetColor(MaterialProperty.SkyBottomColor, Color.Hex(0xE3F4FF))
        .SetFloat(MaterialProperty.SkyIntensity, 1f)
        .SetFloat(MaterialProperty.SkyTopExponent, 5f)
        .SetFloat(MaterialProperty.SkyBottomExponent, 1.2f);

    /// <summary>Crisp discs: dust, snow, cartoon smoke.</summary>
    public static Material Particle { get; } = new(MaterialKind.Particle);

    /// <summary>Blurred discs: mist, thin smoke.</summary>
    public static Material SoftParticle { get; } =
        new Material(MaterialKind.Particle, nameof(SoftParticle)).SetFloat(MaterialProperty.Softness, 1f);

    /// <summary>Discs that shine, by day as well as by night: flames, sparks, flashes.</summary>
    public static Material GlowingParticle { get; } = new Material(MaterialKind.Particle, nameof(GlowingParticle))
        .SetFloat(MaterialProperty.Softness, 0.5f)
        .SetFloat(MaterialProperty.Glow, 1f);

    public string Name { get; } = i_Name ?? i_Kind.ToString();

    public MaterialKind Kind { get; } = i_Kind;

    /// <inheritdoc cref="MaterialProperty.Color"/>
    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    /// <summary>The <see cref="MaterialProperty.MainTexture"/> of a lit or unlit material. It repeats.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    /// <summary>Counts the changes, so that a renderer can tell that a picture drawn with it is out of date.</summary>
    public int Version { get; private set; }

    public static Material Named(string i_Name) =>
        Array.Find([Lit, Unlit, Radiant, Ghost, Sky, Particle, SoftParticle, GlowingParticle], material => material.Name == i_Name)
        ?? throw new KeyNotFoundException($"There is no material named '{i_Name}'.");

    /// <summary>White when it was never set.</summary>
    public Color GetColor(MaterialProperty i_Property) => m_Colors.GetValueOrDefault(i_Property, Color.White);

    public float GetFloat(MaterialProperty i_Property) => m_Floats.GetValueOrDefault(i_Property);

    public Vector2 GetTextureOffset(MaterialProperty i_Texture) => m_TextureOffsets.GetValueOrDefault(i_Texture);

    public Material SetColor(MaterialProperty i_Property, Color i_Color) => set(m_Colors, i_Property, i_Color);

    public Material SetFloat(MaterialProperty i_Property, float i_Value) => set(m_Floats, i_Property, i_Value);

    public Material SetTextureOffset(MaterialProperty i_Texture, Vector2 i_Offset) => set(m_TextureOffsets, i_Texture, i_Offset);

    public override string ToString() => Name;

    private Material set<T>(Dictionary<MaterialProperty, T> i_Values, MaterialProperty i_Property, T i_Value)
    {
        i_Values[i_Property] = i_Value;
        Version++;
        return this;
    }
}
