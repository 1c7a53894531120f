namespace Tolva.Engine;

/// <summary>Marks a stored text that the game opens as a link. The content check holds it to <see cref="Link"/>; empty is none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LinkAttribute : Attribute;
