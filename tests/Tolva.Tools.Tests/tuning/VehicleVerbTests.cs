/*
 * Runs the command-line tools against a temporary copy of the shipped content and checks their
 * output and the files they leave. The run helper adds the copy's path to each command, so that
 * tests can write vehicles and setups freely. The preview test calls the program directly, because
 * it also needs a display.
 */
using Tolva.Desktop;

namespace Tolva.Tools.Tests;

public sealed class VehicleVerbTests : IDisposable
{
    private readonly TempFolder m_Content = TempFolder.WithShippedContent();

    /// <summary>
    /// Read from disk on each access, so two reads around a command show whether it wrote anything.
    /// </summary>
    private string[] stored => [m_Content.Read("vehicles/mule.json"), m_Content.Read("settings/vehicles.json")];

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void ASavedSetupIsDrivenOnlyOnceItHasBeenWritten()
    {
        string drive() => run("drive", "--level", "1", "--vehicle", "Mule", "--upgrade", "0").Output;
        string stockRace = drive();
        string stock = run("vehicle", "Mule", "--save", "Stock").AssertDone();
        run("vehicle", "Mule", "--set", "Front.WheelRadius=0.65", "--set", "Rear.WheelRadius=0.65", "--save", "Tall").AssertDone();
        // Saving a setup stores it under its name but leaves the vehicle itself as it was.
        Assert.DoesNotContain("WheelRadius=0.65", run("vehicle", "Mule").AssertDone());

        run("vehicle", "Mule", "--load", "Tall", "--write").AssertDone();
        Assert.Contains("Rear.WheelRadius=0.65", run("vehicle", "Mule").AssertDone());
        Assert.NotEqual(stockRace, drive());

        // Only the beginning is compared, since writing may print more after the setup.
        Assert.StartsWith(stock.TrimEnd(), run("vehicle", "Mule", "--load", "Stock", "--write").AssertDone());
        // Needs the same setup to give the same race output each time.
        Assert.Equal(stockRace, drive());
    }

    /// <summary>
    /// In the case with the rear radius of 0 a valid front radius comes first, so one bad value
    /// must stop the good one too.
    /// </summary>
    [Theory]
    [InlineData("no vehicle '../mule'", "../mule")]
    [InlineData("no setup 'Lost'", "Mule", "--load", "Lost")]
    [InlineData("'Front.Colour=1'", "Mule", "--set", "Front.Colour=1")]
    [InlineData("Front.WheelAnchor", "Mule", "--set", "Front.WheelAnchor=1")]
    [InlineData("Visual.Scale", "Mule", "--set", "Visual.Scale=NaN")]
    [InlineData("Rear.WheelRadius=0", "Mule", "--set", "Front.WheelRadius=0.6", "--set", "Rear.WheelRadius=0", "--save", "Flat")]
    [InlineData("--save", "Mule", "--set", "Front.WheelRadius=0.6", "--save", " ")]
    public void BadInputIsRefusedAndNothingIsWritten(string i_Reason, params string[] i_Arguments)
    {
        string[] before = stored;
        run(["vehicle", .. i_Arguments, "--write"]).AssertRefused(i_Reason);
        Assert.Equal(before, stored);
    }

    [Fact]
    public void TheWorkbenchSavesASetupThatOtherVehiclesCanLoad()
    {
        run("action", "Workbench", "CarCreator", "save").AssertDone();
        // The Stomper prints the same values as the Mule only if the saved setup carries them all.
        Assert.Equal(run("vehicle", "Mule").AssertDone(), run("vehicle", "Stomper", "--load", "Workbench").AssertDone());
    }

    [Fact]
    public void APreviewShowsTheVehicleOverAPictureAndAFailedWriteIsReported()
    {
        using var display = new VirtualDisplay();
        (ByteColor green, ByteColor blue) = (new(0, 255, 0), new(0, 0, 255));
        (string back, string file) = (m_Content.PathOf("back.png"), m_Content.PathOf("mule.png"));
        // Two green rows over two blue ones, so the corners show that the background fills the
        // picture the right way up. Neither colour has red, so the reddish pixels counted below
        // belong to the vehicle.
        File.WriteAllBytes(back, Png.Encode(new Texture(1, 4, [green, green, blue, blue])));
        ToolsProgram.Run(display, "preview", "Mule", "--background", back, "--out", file).AssertDone();

        Texture picture = Png.Decode(File.ReadAllBytes(file), 256, 256)!;
        Assert.Equal((green, blue), (picture[0, 0], picture[0, 255]));
        Assert.True(picture.Pixels.ToArray().Count(pixel => pixel.R > 100) > 5000);
        // The target lies below mule.png, which is a file and not a folder, so the write has to
        // fail.
        ToolsProgram.Run(display, "preview", "Mule", "--out", Path.Combine(file, "within.png")).AssertRefused("mule.png");
    }

    private ProcessResult run(params string[] i_Arguments) => ToolsProgram.Run([.. i_Arguments, "--content", m_Content.Path]);
}
