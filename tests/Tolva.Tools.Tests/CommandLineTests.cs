namespace Tolva.Tools.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData]
    [InlineData("juggle")]
    [InlineData("--content")]
    public void AnythingButAVerbGetsTheUsage(params string[] i_Arguments) => ToolsProgram.Run(i_Arguments).AssertUsage();
}
