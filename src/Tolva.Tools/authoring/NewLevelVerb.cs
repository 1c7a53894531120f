/*
 * Takes a new level from the command line to the level list. Run starts an engine, loads the
 * content and sets the builder's world, and only then lets the subclass lay the track through
 * Fill. The name that Fill returns goes into a level record, which LevelList checks and saves.
 */
using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>A verb that fills the level builder, appends the result to the game's levels and prints its number.</summary>
internal abstract class NewLevelVerb : Verb
{
    private readonly Option<bool> m_Night = new("--night") { Description = "Set the level at night." };

    private readonly Option<eWorldType> m_World = new("--world")
    {
        Description = "The level's world.",
        DefaultValueFactory = _ => eWorldType.Canyon,
    };

    protected NewLevelVerb(string i_Name, string i_Description)
        : base(i_Name, i_Description) => Array.ForEach<Option>([LevelName, m_World, m_Night], Add);

    protected Option<string> LevelName { get; } = new("--name") { Description = "The new level's name." };

    /// <summary>Puts a track into the builder, whose world is already set.</summary>
    /// <returns>The level's name.</returns>
    protected abstract string Fill(LevelBuilderManager i_Builder, ToolRun i_Run);

    protected sealed override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();
        RavineRally.LoadContent();
        LevelBuilderManager.Instance.Builder.WorldType = i_Run.Get(m_World);

        var level = LevelData.Create(fillOrRefuse(i_Run), []);
        level.updateConfig();
        level.m_TimeOfDay = i_Run.Get(m_Night) ? eTimeOfDay.Night : eTimeOfDay.Day;
        level.m_Theme = $"{level.GetWorld()} {(i_Run.Get(m_Night) ? "Night" : "Sunny")}";
        // Errors logged while loading or building stop the verb here, before Append writes any
        // file.
        i_Run.RefuseIfErrorLogged();
        LevelList.Append(level);
        // An Index of 8 prints 9, the same number that LevelList.Find accepts.
        Console.WriteLine(level.Index + 1);
    }

    private string fillOrRefuse(ToolRun i_Run)
    {
        try
        {
            return Fill(LevelBuilderManager.Instance, i_Run);
        }
        catch (InvalidOperationException unbuildable)
        {
            // Only the message is kept, so a track that cannot be built ends in one line.
            throw new RefusalException(unbuildable.Message);
        }
    }
}
