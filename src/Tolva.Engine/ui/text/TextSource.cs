namespace Tolva.Engine;

/// <summary>All that decides which glyphs a label has.</summary>
internal readonly record struct TextSource(string Text, Font Font, float Size, bool IsRichText, bool IsInDisplayOrder);

/// <summary>All that decides where a label's glyphs stand.</summary>
internal readonly record struct TextFrame(Vector2 Room, float MinSize, bool Wraps, float Alignment);

/// <summary>What tags can change. The scale is relative to the label's size; without a colour the label's holds.</summary>
internal readonly record struct TextStyle(float Scale, Color? Color, bool IsBold);
