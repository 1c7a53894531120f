using System.Reflection;

namespace Tolva.Tools;

/// <summary>Finds the templates that stand where another kind is needed: a coin for an exhaust flame, a vehicle for its ghost.</summary>
internal static class TemplateCheck
{
    /// <param name="i_Built">The templates that could be built. Those that could not have been named already.</param>
    public static void Run(Problems i_Problems, IEnumerable<(Place At, object? Value)> i_Values, IReadOnlySet<Template> i_Built)
    {
        HoldsAttribute[] kinds = [.. kindsOf(typeof(GameConfig).Assembly)];
        foreach ((Place at, FieldInfo field, object? value) in i_Values.SelectMany(entry => StoredValues.FieldsOf(entry.At, entry.Value)))
        {
            if (field.GetCustomAttribute<HoldsAttribute>() is { } kind && value is Template template
                && i_Built.Contains(template) && !kind.IsHeldBy(template))
            {
                i_Problems.Add(at, $"'{template.Name}' is {whatIs(template, kinds)}, not {kind.What}");
            }
        }
    }

    /// <summary>The kinds of template that the stored fields ask for, the narrower first.</summary>
    private static IEnumerable<HoldsAttribute> kindsOf(Assembly i_Code) =>
        from type in i_Code.GetTypes()
        from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        let kind = field.GetCustomAttribute<HoldsAttribute>()
        where kind is not null
        orderby depthOf(kind.Kind) descending
        select kind;

    private static int depthOf(Type i_Type) => i_Type.BaseType is null ? 0 : 1 + depthOf(i_Type.BaseType);

    private static string whatIs(Template i_Template, HoldsAttribute[] i_Kinds) =>
        Array.Find(i_Kinds, kind => kind.IsHeldBy(i_Template))?.What ?? "a template of another kind";
}
