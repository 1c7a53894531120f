namespace Tolva.Engine;

/// <summary>Shows an address outside the game. Reach it through <see cref="LoopOptions.LinkOpener"/>.</summary>
public interface ILinkOpener
{
    /// <summary>Returns at once. A failure is logged, not thrown.</summary>
    void Open(string i_Address);
}

internal sealed class LoggedLinkOpener : ILinkOpener
{
    public void Open(string i_Address) => Log.Message($"Link: {i_Address}");
}
