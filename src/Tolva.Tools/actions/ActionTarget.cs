using Tolva.Desktop;
using Tolva.Game;

namespace Tolva.Tools;

/// <summary>What editor actions are run on: the records of a content file, or the components of a template or the game.</summary>
internal sealed class ActionTarget
{
    /// <summary>The running game in its main menu, and at the start line of its first level.</summary>
    public const string Main = "Main";
    public const string Race = "Race";

    private readonly List<(string Place, object Holder)> m_Parts;
    private readonly SceneObject? m_Root;

    private ActionTarget(Scene i_Scene, IEnumerable<(string Place, object Holder)> i_Parts, SceneObject? i_Root = null) =>
        (Scene, m_Parts, m_Root) = (i_Scene, [.. i_Parts], i_Root);

    /// <summary>Where the objects that an action makes turn up.</summary>
    public Scene Scene { get; }

    /// <summary>The kinds of its parts that have actions.</summary>
    public IEnumerable<Type> Kinds => m_Parts.Select(part => part.Holder.GetType()).Distinct().Where(hasActions);

    /// <summary>Starts as much of the game as the target needs. A template is copied into a scene where nothing runs.</summary>
    /// <exception cref="RefusalException">There is no such target.</exception>
    public static ActionTarget Open(string i_Name, GameLoop i_Loop)
    {
        if (i_Name.EndsWith(".json", StringComparison.Ordinal))
        {
            RavineRally.LoadContent();
            return ofFile(i_Name);
        }

        var game = Playthrough.Boot(i_Loop);
        if (i_Name is Main or Race)
        {
            game.ReachMenu();
            if (i_Name == Race)
            {
                game.EnterRace();
            }

            return ofScene(Scene.Main, Scene.Main.Roots[0]);
        }

        Template template = TemplateLibrary.Find(i_Name)
            ?? throw new RefusalException($"There is no template '{i_Name}'; run action without arguments for a list.");
        var bench = new Scene();
        using Scene.Visit visit = bench.Enter();
        return ofScene(bench, template.Create());
    }

    /// <summary>
    /// The parts of a kind. An aid that a tree does not carry is added to its root, and a static class has one part without a holder.
    /// </summary>
    /// <param name="i_Place">What the object's path, or the record's place in its file, must end with.</param>
    /// <exception cref="RefusalException">There is none.</exception>
    public List<(string Place, Type Kind, object? Holder)> Find(string i_Kind, string i_Place)
    {
        List<(string Place, Type Kind, object? Holder)> found =
        [
            .. from part in m_Parts
               where isNamed(part.Holder.GetType(), i_Kind) && part.Place.EndsWith(i_Place, StringComparison.Ordinal)
               select (part.Place, part.Holder.GetType(), (object?)part.Holder),
        ];
        Type? aid = Array.Find(typeof(RavineRally).Assembly.GetTypes(), type => type.Name == i_Kind && hasActions(type));
        return found.Count > 0 ? found
            : aid is { IsAbstract: true, IsSealed: true } ? [(aid.Name, aid, null)]
            : aid is { IsAbstract: false } && aid.IsSubclassOf(typeof(Component)) && m_Root is not null && i_Place.Length == 0
                ? [(m_Root.Path, aid, m_Root.Add((Component)Activator.CreateInstance(aid)!))]
            : throw new RefusalException(
                $"There is no '{i_Kind}' there; actions are offered by: {string.Join(", ", Kinds.Select(kind => kind.Name))}.");
    }

    private static bool hasActions(Type i_Type) => ActionCall.ActionsOf(i_Type).Any();

    private static bool isNamed(Type? i_Type, string i_Name) =>
        i_Type is not null && (i_Type.Name == i_Name || isNamed(i_Type.BaseType, i_Name));

    private static ActionTarget ofScene(Scene i_Scene, SceneObject i_Root) =>
        new(i_Scene, i_Scene.Objects.SelectMany(holder => holder.Components.Select(part => (holder.Path, (object)part))), i_Root);

    private static ActionTarget ofFile(string i_File)
    {
        var target = new ActionTarget(
            Scene.Main,
            from entry in StoredValues.OfSettings()
            where entry.At.File == i_File && entry.Value is not null
            select (entry.At.ToString(), entry.Value!));
        return target.m_Parts.Count > 0 ? target : throw new RefusalException($"The settings name no file '{i_File}'.");
    }
}
