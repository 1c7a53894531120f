/*
 * Builds each shop vehicle's icons from its model data and compares them with the shipped files,
 * so a changed model fails until its icons are made again.
 */
using Tolva.Game;
using Tolva.Tools.Icons;

namespace Tolva.Tools.Tests;

public sealed class VehicleIconTests
{
    [Fact]
    public void TheShippedIconsAreWhatTheModelsGive()
    {
        using var loop = new TestLoop();
        RavineRally.LoadContent();
        Assert.All(GameConfig.Instance.Shops.Vehicle.Vehicles, item =>
        {
            (string File, string Svg)[] icons = [.. VehicleIcons.Of(item.GetData())];
            // Must be in the order in which VehicleIcons.Of yields the files; a missing sprite
            // gives a null name and fails.
            Sprite?[] shown = [item.ShopIcon, item.GetData().MapIcon, item.GetData().Silhouette];
            Assert.Equal(icons.Select(icon => icon.File), shown.Select(sprite => sprite?.File));
            Assert.True(
                icons.All(icon => icon.Svg == File.ReadAllText(Content.PathOf(icon.File))),
                $"The icons of the {item.Name} are out of date: run scripts/tools icons");
        });
    }
}
