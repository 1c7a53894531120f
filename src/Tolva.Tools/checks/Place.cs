namespace Tolva.Tools;

/// <summary>A spot in a content file.</summary>
/// <param name="Path">The keys and indices that lead to it, such as <c>Sections[2].Coins[0]</c>; empty for the file as a whole.</param>
internal readonly record struct Place(string File, string Path = "")
{
    public static Place Of(object i_Record) => new(Content.FileOf(i_Record));

    public Place this[string i_Key] => this with { Path = Path.Length == 0 ? i_Key : $"{Path}.{i_Key}" };

    public Place this[int i_Index] => this with { Path = $"{Path}[{i_Index}]" };

    public override string ToString() => Path.Length == 0 ? File : $"{File}: {Path}";
}
