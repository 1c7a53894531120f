namespace Tolva.Tools;

internal sealed class Drive : Verb
{
    private readonly RaceOptions m_Race = new();

    public Drive()
        : base("drive", "Play a level without a window, and print how it went as one line of JSON.")
    {
        m_Race.Level.Required = true;
        m_Race.AddTo(this);
    }

    protected override void Run(ToolRun i_Run)
    {
        m_Race.ApplySeed(i_Run);
        var game = Playthrough.Boot(i_Run.StartLoop());
        m_Race.Select(i_Run);
        game.EnterRace();
        Console.WriteLine(game.Drive(m_Race.MakeDriver(i_Run)).ToJson());
    }
}
