namespace Tolva.Engine;

/// <summary>One shape of a font, as it stands in a <see cref="TextLayout"/>.</summary>
/// <param name="Index">Its number in the font; 0 for a character that no font has.</param>
/// <param name="Character">Where in the text, counted without tags, the characters that it shows begin.</param>
/// <param name="Position">Its origin on the baseline.</param>
/// <param name="Color">That of a tag, if one applies.</param>
public readonly record struct Glyph(
    Font Font, ushort Index, int Character, Vector2 Position, float Advance, float Size, Color? Color, bool IsBold);
