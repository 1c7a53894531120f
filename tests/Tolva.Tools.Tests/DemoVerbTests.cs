using Tolva.Desktop;

namespace Tolva.Tools.Tests;

public sealed class DemoVerbTests : IDisposable
{
    private readonly TempFolder m_Pictures = new();

    public void Dispose() => m_Pictures.Dispose();

    [Fact]
    public void EveryDemoRunsAndMovesAndAWrongNameIsRefused()
    {
        string[] demos = ToolsProgram.Run("demo", "--list").AssertDone().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["Crowd", "Indicator", "Panels"], demos);

        using var display = new VirtualDisplay();
        foreach (string demo in demos)
        {
            Assert.NotEqual(pictureOf(demo, "0.5"), pictureOf(demo, "2"));
        }

        ToolsProgram.Run(display, "demo", "Parade", "--out", m_Pictures.PathOf("parade.png")).AssertRefused("Parade", "--list");
        ToolsProgram.Run("demo", "Crowd").AssertUsage();

        byte[] pictureOf(string i_Demo, string i_Seconds)
        {
            string file = m_Pictures.PathOf($"{i_Demo}-{i_Seconds}.png");
            ToolsProgram.Run(display, "demo", i_Demo, "--seconds", i_Seconds, "--size", "320x180", "--out", file).AssertDone();
            ByteColor[] pixels = Png.Decode(File.ReadAllBytes(file), 320, 180)!.Pixels.ToArray();
            return [.. pixels.SelectMany(pixel => new[] { pixel.R, pixel.G, pixel.B })];
        }
    }
}
