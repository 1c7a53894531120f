namespace Tolva.Engine;

/// <summary>A stored value: a text if it has one, else a number.</summary>
internal readonly record struct Preference(double Number, string? Text = null)
{
    public int? AsInt => Text is null && (int)Number == Number ? (int)Number : null;
}
