using System.Collections;
using System.Reflection;

namespace Tolva.Tools;

/// <summary>Finds the links that the game would not open: anything but https addresses and the pages of the content folder.</summary>
internal static class LinkCheck
{
    public static void Run(Problems i_Problems, IEnumerable<(Place At, object? Value)> i_Values)
    {
        foreach ((Place at, object? record) in i_Values)
        {
            if (record is null or string or ValueType or ICollection || !ContentJson.IsRecord(record.GetType()))
            {
                continue;
            }

            foreach (FieldInfo field in ContentJson.StoredFields(record.GetType()).Where(field => field.IsDefined(typeof(LinkAttribute))))
            {
                if (field.GetValue(record) is string { Length: > 0 } link && Link.FaultOf(link) is { } fault)
                {
                    i_Problems.Add(at[ContentJson.KeyOf(field)], $"{fault}");
                }
            }
        }
    }
}
