namespace Tolva.Engine.Tests;

public sealed class SpriteTests
{
    [Theory]
    [InlineData("""<svg viewBox="0 0 64 32" data-slice="1 2 3 4.5"/>""", true)]
    [InlineData("""<svg width="64px" height="32" viewBox="0 0 8 4" data-slice="1,2,3,4.5"/>""", true)]
    [InlineData("""<svg viewBox="0 0 64 32" data-slice="1 2"/>""", false)]
    [InlineData("<svg/>", false)]
    [InlineData("no drawing", false)]
    public void ASpriteTakesItsSizeAndBordersFromItsFile(string i_Svg, bool i_IsSound)
    {
        using var content = new TempFolder();
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });
        content.Write("art/ui/box.svg", i_Svg);

        if (i_IsSound)
        {
            Assert.Equal(new Vector2(64f, 32f), Sprite.Named("ui/box").Size);
            Assert.Equal(new Borders(1f, 2f, 3f, 4.5f), Sprite.Named("ui/box").Borders);
        }
        else
        {
            Assert.Contains("box.svg", Assert.Throws<ContentException>(() => Sprite.Named("ui/box")).Message);
        }
    }
}
