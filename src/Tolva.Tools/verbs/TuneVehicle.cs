/*
 * Shows the measures of a vehicle's build as KEY=VALUE lines and can change them. The values pass
 * through one CarCreator: open fills it from the vehicle, load may replace them by a saved setup,
 * and edit applies the --set changes on top. Run then stops if an error was logged, before --save
 * stores the result as a titled setup or --write builds the vehicle to it. Without those two
 * options the changes last no longer than the run.
 */
using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Tools;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

internal sealed class TuneVehicle : Verb
{
    private readonly Argument<string> m_Name = new("VEHICLE") { Description = "The vehicle's name." };
    private readonly Option<string> m_Load = new("--load") { Description = "First, start from a saved setup.", HelpName = "TITLE" };

    /// <summary>
    /// The changes are applied in the order given, so the last one wins when a key is repeated.
    /// </summary>
    private readonly Option<string[]> m_Set = new("--set")
    {
        Description = "Then change a value, given as it is printed. May be repeated.",
        HelpName = "KEY=VALUE",
    };

    private readonly Option<string> m_Save = new("--save")
    {
        Description = "Keep the result as a setup, in place of any of that title.",
        HelpName = "TITLE",
    };

    private readonly Option<bool> m_Write = new("--write") { Description = "Build the vehicle to the result from the next race on." };

    public TuneVehicle()
        : base("vehicle", "Print where a vehicle's wheels, runners, antenna and model sit. Only --save and --write change content.")
    {
        Add(m_Name);
        Array.ForEach<Option>([m_Load, m_Set, m_Save, m_Write], Add);
    }

    private static VehicleVariableEditor settings => GameConfig.Instance.GamePlay.Vehicles;

    /// <summary>
    /// A list that is null and one that is empty both read as "none".
    /// </summary>
    private static string savedTitles =>
        settings.CarBuilds.m_BuildConfigs is { Count: > 0 } setups ? string.Join(", ", setups.Select(setup => setup.Title)) : "none";

    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();
        RavineRally.LoadContent();
        VehicleData vehicle = VehicleLookup.Named(i_Run.Get(m_Name));
        CarCreator creator = open(vehicle);
        if (i_Run.Get(m_Load) is { } loaded)
        {
            load(creator, loaded);
        }

        // This runs without any --set as well, since it also collects the values that are printed
        // at the end.
        BuildValue[] values = edit(creator, i_Run.Get(m_Set) ?? []);
        // Loading and validating may log errors instead of throwing, so the log is checked before
        // anything is written.
        if (i_Run.FirstError is { } error)
        {
            throw new RefusalException(error);
        }

        if (i_Run.Get(m_Save) is { } saved)
        {
            // The title tells save() which setup to write. It replaces the one left by load, so
            // "--load A --save B" starts from A and stores the result as B.
            creator.m_Title = string.IsNullOrWhiteSpace(saved) ? throw new RefusalException("--save needs a title.") : saved;
            creator.save();
            // creator.save() changes the settings in memory, and this writes them to their file.
            Content.Save(settings);
        }

        if (i_Run.Get(m_Write))
        {
            creator.saveToVehicle();

            // Templates are made anew in each run, from this record.
            creator.m_CarBuildData.Save(vehicle.m_Build);
            Content.Save(vehicle);
        }

        Array.ForEach(values, Console.WriteLine);
        // The titles are read again after the save, so a setup that was just added is listed.
        Console.WriteLine($"Saved setups: {savedTitles}");
    }

    private static CarCreator open(VehicleData i_Vehicle)
    {
        string[] axles = [CarBuildConfig.FrontAxle, CarBuildConfig.RearAxle];
        // Find gives null when both axles are there, so the refusal names the first one that is
        // missing.
        if (Array.Find(axles, axle => i_Vehicle.m_Build.GetAxle(axle) is null) is { } missing)
        {
            throw new RefusalException($"{Content.FileOf(i_Vehicle)}: the build has no axle '{missing}'.");
        }

        var creator = new CarCreator { m_Object = i_Vehicle.TemplateAt(0).Root, m_ValidateOnChange = true };
        // setRefs works from m_Object, which therefore has to be set first.
        creator.setRefs();
        return creator;
    }

    private static void load(CarCreator io_Creator, string i_Title)
    {
        CarBuildConfig setup = settings.CarBuilds.GetConfig(i_Title)
            ?? throw new RefusalException($"--load: there is no setup '{i_Title}'. Saved setups: {savedTitles}.");
        // Each stored value is checked before the creator is touched, and a refusal names the file
        // and the setup.
        Array.ForEach(BuildValue.AllOf(setup), value => value.Check($"{Content.FileOf(settings)}, setup '{i_Title}'"));
        io_Creator.m_Title = i_Title;
        io_Creator.load();
    }

    /// <summary>
    /// Copies the creator's build into a fresh config, changes it there, and loads it back. The
    /// returned values belong to that config, so they show the build after the changes.
    /// </summary>
    private static BuildValue[] edit(CarCreator io_Creator, string[] i_Changes)
    {
        var setup = new CarBuildConfig();
        io_Creator.m_CarBuildData.Save(setup);
        BuildValue[] values = BuildValue.AllOf(setup);
        foreach (string change in i_Changes)
        {
            // The split stops at the first '=', so "a=b=c" gives the key "a" and the text "b=c". A
            // change without '=' gives one piece and is refused, as is a key that differs in case.
            if (change.Split('=', 2) is not [string key, string text] || Array.Find(values, value => value.Key == key) is not { } changed)
            {
                throw new RefusalException($"--set: '{change}' is not one of the printed keys with a value, such as {values[0]}.");
            }

            changed.Set(text);
            // A refusal here comes before Load, so the creator still has its former values.
            changed.Check("--set");
        }

        io_Creator.m_CarBuildData.Load(setup);
        // Validation has to follow Load to see the new values. What it logs as an error is picked
        // up by Run.
        io_Creator.OnValidate();
        return values;
    }
}
