/*
 * Checks that a drawing takes its size and slice borders from its SVG file, and how a bad file is
 * handled. Each test writes into a temporary content folder that its TestLoop is pointed at, so
 * the name ui/box leads to art/ui/box.svg in that folder. Sprite.Read refuses a bad file with a
 * ContentException that gives path and reason, while Sprite.Named still returns a sprite and
 * leaves an error in the log.
 */
namespace Tolva.Engine.Tests;

public sealed class SpriteTests
{
    [Theory]
    [InlineData("""<svg viewBox="0 0 64 32" data-slice="1 2 3 4.5"/>""", null)]
    [InlineData("""<svg width="64px" height="32" viewBox="0 0 8 4" data-slice="1,2,3,4.5"/>""", null)]
    [InlineData("""<svg viewBox="0 0 64 32" data-slice="1 2"/>""", "data-slice takes one number or four")]
    [InlineData("""<svg viewBox="0 0 64 wide"/>""", "viewBox holds 'wide', which is not a number")]
    [InlineData("<svg/>", "the root element needs a viewBox, or a width and a height")]
    [InlineData("no drawing", "line 1, position 1: it is not well-formed XML")]
    [InlineData("<?xml version=\"1.0\"?>\n<!DOCTYPE svg [<!ENTITY e SYSTEM \"/etc/passwd\">]>\n<svg>&e;</svg>",
        "line 2: a drawing may not declare a document type with <!DOCTYPE")]
    [InlineData(" ", "the file is empty")]
    public void ASpriteTakesItsSizeAndBordersFromItsFileOrIsDrawnAsNothing(string i_Svg, string? i_Fault)
    {
        // Declared before the loop so that it is disposed after it, and the folder outlives the
        // loop that reads from it.
        using var content = new TempFolder();
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });
        content.Write("art/ui/box.svg", i_Svg);

        if (i_Fault is null)
        {
            // Both sound rows give 64 by 32: the first from its viewBox, the second from width and
            // height, which win over its 8 by 4 viewBox.
            Assert.Equal(new Vector2(64f, 32f), Sprite.Named("ui/box").Size);
            Assert.Equal(new Borders(1f, 2f, 3f, 4.5f), Sprite.Named("ui/box").Borders);
        }
        else
        {
            string refusal = Assert.Throws<ContentException>(() => Sprite.Read("ui/box")).Message;
            Assert.Equal($"{content.PathOf("art/ui/box.svg")}: {i_Fault}", refusal);
            // Asking twice must give one and the same object, even for a drawing that failed.
            Assert.Same(Sprite.Named("ui/box"), Sprite.Named("ui/box"));
            loop.ExpectLogged(LogLevel.Error, $"box.svg: {i_Fault}. It is drawn as nothing.");
        }
    }

    [Fact]
    public void AFolderInADrawingsPlaceIsToldAsSuch()
    {
        using var content = new TempFolder();
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });
        Directory.CreateDirectory(content.PathOf("art/ui/box.svg"));

        Assert.EndsWith("box.svg: it is a folder, not a file", Assert.Throws<ContentException>(() => Sprite.Read("ui/box")).Message);
    }
}
