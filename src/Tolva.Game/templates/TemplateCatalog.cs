namespace Tolva.Game.Templates;

/// <summary>Every template that content files may name, with the code that builds it.</summary>
internal static class TemplateCatalog
{
    private static readonly Dictionary<string, Func<SceneObject>> s_Factories = new()
    {
        ["AudioEmitter"] = AudioTemplates.Emitter,
    };

    public static void Register()
    {
        foreach ((string name, Func<SceneObject> build) in s_Factories)
        {
            TemplateLibrary.Add(name, build);
        }
    }
}
