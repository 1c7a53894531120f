namespace Tolva.Desktop;

public static class ExitCode
{
    public const int Done = 0;

    /// <summary>Refused or failed, with one line on the error stream that says why.</summary>
    public const int Failed = 1;

    public const int Usage = 2;
}
