namespace Tolva.Testing;

/// <summary>Runs the designer's command line as a designer would: <c>ToolsProgram.Run("verb", "--content", dir).AssertDone()</c>.</summary>
public static class ToolsProgram
{
    public static ProcessResult Run(params string[] i_Arguments) => run(i_Arguments);

    public static ProcessResult Run(VirtualDisplay i_Display, params string[] i_Arguments) => run(i_Arguments, i_Display.Variable);

    private static ProcessResult run(string[] i_Arguments, params (string, string)[] i_Environment)
    {
        using var tools = ChildProcess.OfProject("Tolva.Tools", i_Arguments, i_Environment);
        return tools.WaitForExit();
    }
}
