namespace Tolva.Game.Services;

/// <summary>
/// Opens links, and when one fails says why on its panel, with where the page can be read instead. The panel hides itself
/// after a while, and each failure shows it afresh. Put it on an object that stays active.
/// </summary>
public sealed class LinkNotice : Component
{
    /// <summary>Seconds of unscaled time on show.</summary>
    internal const float ShownFor = 8f;

    internal SceneObject panel = null!;
    internal Label text = null!;

    public void Open(string link)
    {
        StopRoutines();
        panel.SetActive(false);
        if (GameLoop.Current.Options.LinkOpener.Open(link) is { } problem)
        {
            Show(link, problem);
        }
    }

    /// <summary>Says why a link that was opened elsewhere failed.</summary>
    /// <param name="problem">What the link opener answered.</param>
    public void Show(string link, string problem)
    {
        StopRoutines();
        panel.SetActive(false);
        text.Text = $"THE PAGE DID NOT OPEN. {problem}\n{whereToRead(link)}";
        panel.SetActive(true);
        StartRoutine(hideLater());
    }

    private static string whereToRead(string link) =>
        Link.IsPage(link) ? $"You can read it in {Content.PathOf(link)}" : $"Its address is {Link.Shown(link)}";

    private IEnumerator<Wait> hideLater()
    {
        yield return Wait.UnscaledSeconds(ShownFor);
        panel.SetActive(false);
    }
}
