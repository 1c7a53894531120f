namespace Tolva.Engine;

/// <summary>The table from the template names used in content files to the code that builds them.</summary>
public static class TemplateLibrary
{
    private static readonly PerRun<Dictionary<string, Template>> s_Templates = new(() => []);

    public static IReadOnlyCollection<Template> All => s_Templates.Value.Values;

    public static void Add(string i_Name, Func<SceneObject> i_Build) => s_Templates.Value.Add(i_Name, new Template(i_Name, i_Build));

    public static Template? Find(string i_Name) => s_Templates.Value.GetValueOrDefault(i_Name);

    /// <exception cref="KeyNotFoundException">No template has the name.</exception>
    public static Template Get(string i_Name) => Find(i_Name) ?? throw new KeyNotFoundException($"There is no template '{i_Name}'.");
}
