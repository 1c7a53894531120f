using System.Globalization;
using System.Text.Json.Serialization;
using System.Xml;

namespace Tolva.Engine;

/// <summary>
/// A picture for an <see cref="Image"/>. The sprite "icons/coin" is the file art/icons/coin.svg of the content folder. Its root
/// element gives the natural size in canvas units (<c>viewBox</c>, or <c>width</c> and <c>height</c>) and, for a sliced image, the
/// borders that keep their size: <c>data-slice="24"</c>, or <c>data-slice="left top right bottom"</c>. A file that cannot be read is
/// logged, and its sprite is drawn as nothing.
/// </summary>
[Shared]
[JsonConverter(typeof(NamedAssetConverter<Sprite>))]
public sealed class Sprite : INamedAsset<Sprite>
{
    private static readonly PerRun<Dictionary<string, Sprite>> s_Loaded = new(() => []);

    /// <summary>A declared document type could pull in other files, so a drawing may have none.</summary>
    private static readonly XmlReaderSettings s_Settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private Sprite(string i_Name) => Name = i_Name;

    public string Name { get; }

    public Vector2 Size { get; private init; }

    public Borders Borders { get; private init; }

    /// <summary>Null for a named sprite.</summary>
    public Texture? Pixels { get; private init; }

    /// <summary>The content file of a named sprite.</summary>
    public string File => fileOf(Name);

    public static Sprite Named(string i_Name) => Find(i_Name) ?? throw new MissingAssetException($"sprite '{i_Name}'", fileOf(i_Name));

    public static Sprite? Find(string i_Name)
    {
        if (!s_Loaded.Value.TryGetValue(i_Name, out Sprite? sprite) && Content.Exists(fileOf(i_Name)))
        {
            s_Loaded.Value[i_Name] = sprite = loadOrBlank(i_Name);
        }

        return sprite;
    }

    /// <summary>Reads a named sprite's file afresh, as <see cref="Named"/> does, but without putting up with a fault.</summary>
    /// <exception cref="ContentException">The file cannot be read, or is not a drawing with a size.</exception>
    public static Sprite Read(string i_Name) => load(i_Name);

    public static Sprite FromPixels(string i_Name, Texture i_Pixels) =>
        new(i_Name) { Size = new Vector2(i_Pixels.Width, i_Pixels.Height), Pixels = i_Pixels };

    public override string ToString() => Name;

    private static string fileOf(string i_Name) => $"art/{i_Name}.svg";

    private static Sprite loadOrBlank(string i_Name)
    {
        try
        {
            return load(i_Name);
        }
        catch (ContentException unreadable)
        {
            UnreadableFiles.Note(unreadable, "It is drawn as nothing.");
            return new Sprite(i_Name) { Size = Vector2.One };
        }
    }

    private static Sprite load(string i_Name)
    {
        string file = fileOf(i_Name);
        byte[] bytes = Content.ReadBytes(file);
        try
        {
            using var root = XmlReader.Create(new MemoryStream(bytes), s_Settings);
            root.MoveToContent();
            float[] size = [.. numbers(root, "width"), .. numbers(root, "height")];
            return new Sprite(i_Name)
            {
                Size = (size.Length == 2 ? size : numbers(root, "viewBox")) is [.., > 0f and float width, > 0f and float height]
                    ? new Vector2(width, height)
                    : throw new FormatException("the root element needs a viewBox, or a width and a height"),
                Borders = numbers(root, "data-slice") switch
                {
                    [] => default,
                    [float all] => Borders.All(all),
                    [float left, float top, float right, float bottom] => new Borders(left, top, right, bottom),
                    _ => throw new FormatException("data-slice takes one number or four"),
                },
            };
        }
        catch (XmlException malformed)
        {
            throw new ContentException(Content.PathOf(file), XmlFault.Describe(malformed, bytes), malformed);
        }
        catch (FormatException malformed)
        {
            throw new ContentException(Content.PathOf(file), malformed.Message, malformed);
        }
    }

    private static float[] numbers(XmlReader i_Element, string i_Attribute) => Array.ConvertAll(
        (i_Element.GetAttribute(i_Attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
        text => float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new FormatException($"{i_Attribute} holds '{text}', which is not a number"));
}
