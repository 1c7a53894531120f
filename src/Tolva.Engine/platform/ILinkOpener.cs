namespace Tolva.Engine;

/// <summary>Shows an address outside the game. Reach it through <see cref="LoopOptions.LinkOpener"/>.</summary>
public interface ILinkOpener
{
    /// <summary>Returns at once. A failure is logged, not thrown.</summary>
    /// <returns>Null once the address is on its way, else in a few words why it is not, for the player to read.</returns>
    string? Open(string i_Address);
}

internal sealed class LoggedLinkOpener : ILinkOpener
{
    public string? Open(string i_Address)
    {
        Log.Message($"Link: {Link.Shown(i_Address)}");
        return null;
    }
}
