using System.Reflection;

namespace Tolva.Tools;

/// <summary>Finds the links that the game would not open, by the rule of <see cref="Link"/> that the opener of links follows.</summary>
internal static class LinkCheck
{
    public static void Run(Problems i_Problems, IEnumerable<(Place At, object? Value)> i_Values)
    {
        string identifier = GameSettings.Instance.General.GooglePlayId;
        foreach ((Place at, FieldInfo field, object? value) in i_Values.SelectMany(entry => StoredValues.FieldsOf(entry.At, entry.Value)))
        {
            if (field.IsDefined(typeof(LinkAttribute)) && value is string { Length: > 0 } link
                && Link.FaultOf(link, identifier) is { } fault)
            {
                i_Problems.Add(at, $"{fault}");
            }
        }
    }
}
