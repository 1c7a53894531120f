/*
 * Checks what the garage shows: the order of the cards, the stat bars, the previewed model, the
 * dot on its button, the camera drag and the sprite animator used for flip-books. Each test starts
 * its own game, and most set the balance or the vehicle data before opening the garage, so that
 * the screen is built from those values. Shop, Balance and Model give direct access to the state
 * behind the screen.
 */
using Tolva.Game.Levels;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Testing.GarageVisit;

namespace Tolva.Game.Tests;

public sealed class GarageScreenTests
{
    [Fact]
    public void TheCardsStandInOrderOfRarityAndFollowTheWheel()
    {
        using var game = TestGame.Start();
        VehicleItemData[] vehicles = [.. Shop.GetVehicles()];
        // Vehicle 1 alone becomes Epic, so it must move behind the Rare ones, which keep their own
        // order. The null at the end of the expected list is the "COMING SOON" card.
        vehicles.ForEach2(item => item.ItemRarity = item.Index == 1 ? eItemRarity.Epic : eItemRarity.Rare);
        game.OpenGarage();

        Assert.Equal([vehicles[0], .. vehicles[2..], vehicles[1], null], game.Cards.Select(card => card.Item));
        string last = game.Cards[^1].SceneObject.Name;
        // The last card lies outside the visible part until the wheel scrolls the row.
        Assert.Equal((true, false), (game.CanClick("Card 1"), game.CanClick(last)));

        game.Wheel("Card 1", -3f);
        game.Seconds(0.5f);
        game.Click(last);
        Assert.Equal(["COMING SOON"], game.VisibleTexts(last));
        // Clicking the card without a vehicle leaves the preview where it was.
        Assert.Equal(vehicles[0], Shop.PreviewedVehicle);
    }

    [Fact]
    public void TheBarsShowWhatTheNextUpgradeAddsAndTheModelChangesWithIt()
    {
        using var game = TestGame.Start();
        VehicleItemData vehicle = Shop.SelectedVehicle;
        ((int[])[0, 4, 10]).ForEach3((grip, level) => vehicle.GetUpgradeData(level)!.UIData.Grip = grip);
        Balance = VehicleShopUtils.GetCost(vehicle);
        game.OpenGarage();
        // Levels 0, 1 and 2 were given a grip of 0, 4 and 10, and the bars are expected to light
        // 1, 5 and 10 cells. Zero therefore still lights one cell, and ten does not light an
        // eleventh.
        Assert.Equal((1, 5), (cells("Now"), cells("Next")));

        game.Click(NextUpgradeButton);

        Assert.Equal((5, 10), (cells("Now"), cells("Next")));
        // Compares the mesh by reference with that of the level 1 vehicle, so an equal-looking
        // mesh left from level 0 would fail.
        Assert.Same(vehicle.GetUpgradeData(1)!.Vehicle.Root.Require<VehicleVisual>().Body.Require<MeshDisplay>().Mesh, bodyMesh());

        int cells(string i_Bar) => game.FindOnCanvas($"Grip/{i_Bar}").Children.Count(cell => cell.IsRunning);

        static Mesh? bodyMesh() => Model!.Body.Require<MeshDisplay>().Mesh;
    }

    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, true)]
    public void LeavingByAKeySpendsNothingAndBringsTheSelectedVehicleBack(Key i_Key, bool i_OpensMap)
    {
        using var game = TestGame.Start();
        bool isMapOpened = false;
        LevelManager.OnMapOpen += () => isMapOpened = true;
        Balance = 9999;
        game.OpenGarage();
        // The balance of 9999 stays untouched by the preview, and the model on show is the
        // previewed one until the key is pressed.
        VehicleItemData seen = game.Preview(FirstBy(eUnlockMethod.Cash));
        Assert.Equal(seen.Name, Model!.SceneObject.Name);

        game.Press(i_Key);
        game.Seconds(0.5f);

        Assert.Equal((false, i_OpensMap, 9999), (Shop.IsShopOpen, isMapOpened, Balance));
        Assert.Equal(Shop.GetVehicles()[0].Name, Model!.SceneObject.Name);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void TheGarageButtonHasADotWhenTheCoinsWouldUnlockAVehicle(int i_Spare, bool i_HasDot)
    {
        using var game = TestGame.Start();
        // One coin short gives no dot; the exact price does. The restart makes the menu work it
        // out from the stored balance.
        Balance = FirstBy(eUnlockMethod.Cash).RequiredMoney + i_Spare;
        game.Restart();
        game.ReachMenu();

        Assert.Equal(i_HasDot, game.ShowsDot("Screen_Welcome/Garage"));
    }

    [Fact]
    public void DraggingBetweenThePanelsTurnsTheViewAndNoTextOverflows()
    {
        using var game = TestGame.Start();
        game.OpenGarage();
        foreach (VehicleItemData vehicle in Shop.GetVehicles())
        {
            game.Preview(vehicle);
            // Selecting the texts of the overflowing labels makes a failure name them.
            Assert.Empty(game.VisibleLabels("Screen_VehicleShop").Where(label => label.Layout.Overflows).Select(label => label.Text));
        }

        Vector3 before = Camera.Main!.Transform.Position;
        game.Drag("HUD/Input", new Vector2(200f, 0f));
        game.Seconds(1f);

        Assert.True(Vector3.Distance(before, Camera.Main.Transform.Position) > 2f);
    }

    [Theory]
    [InlineData(SimpleSpriteAnimator.eAnimationMode.Loop, 3, "1201201")]
    [InlineData(SimpleSpriteAnimator.eAnimationMode.PlayOnce, 3, "1222222")]
    [InlineData(SimpleSpriteAnimator.eAnimationMode.PingPong, 4, "1232101")]
    [InlineData(SimpleSpriteAnimator.eAnimationMode.PingPong, 1, "0000000")]
    [InlineData(SimpleSpriteAnimator.eAnimationMode.Loop, 0, "-------")]
    public void AFlipBookRunsInItsModeOneSpriteAFrameAtMost(SimpleSpriteAnimator.eAnimationMode i_Mode, int i_Count, string i_Shown)
    {
        using var game = TestGame.Start();
        Sprite[] sprites = [.. ((string[])["coin", "star", "lock", "flag"])[..i_Count].Select(icon => Sprite.Named($"icons/{icon}"))];
        var image = new Image();
        var animator = new SimpleSpriteAnimator { m_Renderer = image, m_Mode = i_Mode, m_Sprite = sprites, m_FrameRate = 200 };
        new SceneObject("Flip-book").Add(animator);

        // One frame runs for each character expected, before the sprite is read, so the strings
        // start at index 1. Loop over three sprites gives 1, 2, 0; PingPong over four turns at 3
        // and at 0 without showing either twice. Without sprites the image stays empty, written as
        // "-".
        Assert.Equal(i_Shown, string.Concat(i_Shown.Select(_ =>
        {
            game.Frames();
            return image.Sprite is null ? "-" : $"{Array.IndexOf(sprites, image.Sprite)}";
        })));
    }
}
