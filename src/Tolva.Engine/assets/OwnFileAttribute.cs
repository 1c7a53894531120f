namespace Tolva.Engine;

/// <summary>
/// Keeps a field's record, or each record of its array or list, in a content file of its own. The file that holds the
/// field has only the path, from the top of the content folder.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OwnFileAttribute : Attribute;
