/*
 * Plays the game through from level to level with one driver and prints a line of JSON for each
 * outcome. Run builds the driving data from the options, boots a playthrough and leaves the tries
 * to Campaign.
 */
using System.CommandLine;
using Tolva.Game.Replays;

namespace Tolva.Tools;

internal sealed class CampaignVerb : Verb
{
    private readonly Option<int> m_Seed = new("--seed") { Description = "The seed of all chance in the run." };
    private readonly Option<float?> m_Reaction = RaceOptions.ReactionOption();

    private readonly Option<string> m_Driver = new Option<string>("--driver")
    {
        Description = "human plays from the picture, late and inexactly; auto drives as a practised player does.",
        Required = true,
    }.AcceptOnlyFromAmong("human", "auto");

    public CampaignVerb()
        : base("campaign", $"Play the whole game from an empty profile, trying each level up to {Campaign.MostTries} times, and print a line of JSON a level.")
    {
        Array.ForEach<Option>([m_Driver, m_Reaction, m_Seed], Add);
    }

    protected override void Run(ToolRun i_Run)
    {
        int seed = i_Run.Get(m_Seed);
        // The seed goes to the run's options before the loop starts, and again into the driving
        // data below, so both draw on the same number. Left out, it is 0.
        i_Run.Options = i_Run.Options with { Seed = seed };
        var driving = new ReplayData.DrivingData { Driver = i_Run.Get(m_Driver)!, Reaction = i_Run.Get(m_Reaction) ?? HumanDriver.TypicalReaction, Seed = seed };
        foreach (Campaign.LevelOutcome outcome in new Campaign(Playthrough.Boot(i_Run.StartLoop()), driving).Play())
        {
            Console.WriteLine(outcome.ToJson());
        }
    }
}
