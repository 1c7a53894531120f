namespace Tolva.Game.Templates;

/// <summary>The demos: scenes of their own, for a designer to watch. Give a new one a name that begins with <see cref="Prefix"/>.</summary>
internal static class DemoScene
{
    public const string Prefix = "Demos/";

    /// <summary>Without the part before the name.</summary>
    public static string[] Names => [.. TemplateLibrary.All.Select(template => template.Name).Where(isDemo)
        .Select(name => name[Prefix.Length..]).Order(StringComparer.Ordinal)];

    public static Template? Find(string i_Name) => TemplateLibrary.Find(Prefix + i_Name);

    /// <summary>A demo that brings no camera looks through the running game's.</summary>
    public static bool NeedsTheGame(Template i_Demo) => i_Demo.Root.GetBelow<Camera>(i_IncludeInactive: true) is null;

    private static bool isDemo(string i_Name) => i_Name.StartsWith(Prefix, StringComparison.Ordinal);
}
