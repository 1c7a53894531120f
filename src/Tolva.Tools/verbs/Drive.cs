/*
 * Drives one level without a window and prints the result as JSON. The order in Run matters: the
 * seed is applied before the game boots, and the level is selected before the race is entered.
 */
using System.CommandLine;
using Tolva.Game.Races;

namespace Tolva.Tools;

internal sealed class Drive : Verb
{
    private readonly RaceOptions m_Race = new();

    private readonly Option<float?> m_Seconds = new("--seconds")
    {
        Description = "Stop after so many seconds of the race, as if it had ended there.",
    };

    public Drive()
        : base("drive", "Play a level without a window, and print how it went as one line of JSON.")
    {
        m_Race.Level.Required = true;
        m_Race.AddTo(this);
        Add(m_Seconds);
    }

    protected override void Run(ToolRun i_Run)
    {
        m_Race.ApplySeed(i_Run);
        var game = Playthrough.Boot(i_Run.StartLoop());
        m_Race.Select(i_Run);
        game.EnterRace();
        // Without --seconds the limit is infinite, so the race time never reaches it and this
        // condition stops nothing.
        float seconds = i_Run.Get(m_Seconds) ?? float.PositiveInfinity;
        Console.WriteLine(game.Drive(m_Race.MakeDriver(i_Run), _ => RaceManager.Instance.RaceTime >= seconds).ToJson());
    }
}
