using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>
/// A typeface for a <see cref="Label"/>: the font "Lato-Black" is the file fonts/Lato-Black.ttf of the content folder. A character
/// that it lacks is taken from the first of the folder's other fonts that has it. A font whose file cannot be read is logged, and its
/// labels are written in the others.
/// </summary>
[Shared]
[JsonConverter(typeof(NamedAssetConverter<Font>))]
public sealed class Font : INamedAsset<Font>
{
    /// <summary>By how much a bold glyph is thickened on each side, as a fraction of its size.</summary>
    public const float BoldStroke = 0.015f;

    private const string Folder = "fonts";
    private const string DefaultName = "Lato-Black";

    private static readonly PerRun<Dictionary<string, Font>> s_Loaded = new(() => []);

    private FontShaper? m_Shaper;
    private bool m_IsOpened;

    private Font(string i_Name) => Name = i_Name;

    public static Font Default => Named(DefaultName);

    public string Name { get; }

    public string File => fileOf(Name);

    /// <summary>Null when the file cannot be read.</summary>
    internal FontShaper? Shaper
    {
        get
        {
            if (!m_IsOpened)
            {
                m_IsOpened = true;
                m_Shaper = openShaper();
            }

            return m_Shaper;
        }
    }

    /// <summary>This font, or if it cannot be read the first of the others that can.</summary>
    internal Font Readable => Shaper is not null ? this : Array.Find(fallbacks, fallback => fallback.Shaper is not null) ?? this;

    /// <summary>The other fonts of the folder: the default one, then the rest by name.</summary>
    private Font[] fallbacks => field ??=
    [
        .. Directory.EnumerateFiles(Content.PathOf(Folder), "*.ttf")
            .Select(path => Named(Path.GetFileNameWithoutExtension(path)))
            .Where(font => font != this)
            .OrderBy(font => font.Name != DefaultName)
            .ThenBy(font => font.Name, StringComparer.Ordinal),
    ];

    public static Font Named(string i_Name)
    {
        if (!s_Loaded.Value.TryGetValue(i_Name, out Font? font))
        {
            s_Loaded.Value[i_Name] = font = Content.Exists(fileOf(i_Name))
                ? new Font(i_Name)
                : throw new MissingAssetException($"font '{i_Name}'", fileOf(i_Name));
        }

        return font;
    }

    /// <summary>Reads the file afresh, as labels do, but without putting up with a fault.</summary>
    /// <exception cref="ContentException">The file cannot be read, is not a font, or has been cut short.</exception>
    public void Read() => new FontShaper(this).Dispose();

    public override string ToString() => Name;

    /// <summary>The font in which to write a character; <see cref="Readable"/> if none has it.</summary>
    internal Font For(int i_CodePoint)
    {
        foreach (Font fallback in Shaper?.Has(i_CodePoint) == true ? [] : fallbacks)
        {
            if (fallback.Shaper?.Has(i_CodePoint) == true)
            {
                return fallback;
            }
        }

        return Shaper?.Has(i_CodePoint) == true ? this : Readable;
    }

    private static string fileOf(string i_Name) => $"{Folder}/{i_Name}.ttf";

    private FontShaper? openShaper()
    {
        try
        {
            var shaper = new FontShaper(this);
            GameLoop.Current.AtShutdown(shaper.Dispose);
            return shaper;
        }
        catch (ContentException unreadable)
        {
            UnreadableFiles.Note(unreadable, "Its labels are written in another font.");
            return null;
        }
    }
}
