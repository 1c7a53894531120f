using Tolva.Game.Screens;
using Tolva.Game.Screens.ActionButtons;
using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Testing;

/// <summary>What a player does and sees in the garage.</summary>
public static class GarageVisit
{
    public const string ActionButton = "Screen_VehicleShop/Action";
    public const string UnlockNowButton = "Screen_VehicleShop/Unlock";
    public const string NextUpgradeButton = "Screen_VehicleShop/Upgrade";

    public static VehicleShopManager Shop => VehicleShopManager.Instance;

    public static int Balance
    {
        get => CollectableManager.Instance.CoinsAmount;
        set => CollectableManager.Instance.CoinsAmount = value;
    }

    /// <summary>The vehicle that stands behind the menus, if one does.</summary>
    public static VehicleVisual? Model =>
        Scene.Main.Objects.Single(node => node.Get<MainMenu>() is not null).GetAllBelow<VehicleVisual>().SingleOrDefault();

    public static VehicleItemData FirstBy(eUnlockMethod i_Method) => Shop.GetVehicles().First(item => item.UnlockMethod == i_Method);

    extension(TestGame i_Game)
    {
        public VehicleShopItem[] Cards => i_Game.FindOnCanvas("Screen_VehicleShop").GetAllBelow<VehicleShopItem>();

        public void OpenGarage()
        {
            i_Game.ReachMenu();
            i_Game.Until(() => i_Game.CanClick("Garage"));
            i_Game.Click("Garage");
            i_Game.AwaitScreen<Screen_VehicleShop>();
        }

        public string CardOf(VehicleItemData i_Item) => i_Game.Cards.Single(card => card.Item == i_Item).SceneObject.Name;

        public VehicleItemData Preview(VehicleItemData i_Item)
        {
            i_Game.Click(i_Game.CardOf(i_Item));
            return i_Item;
        }

        public bool ShowsDot(string i_On) => i_Game.FindOnCanvas(i_On).FindDeepChild("Notification")!.IsRunning;

        /// <summary>Both clicks land on the same pixel, whatever is there by the second.</summary>
        public void DoubleClick(string i_Path)
        {
            SceneObject target = i_Game.FindOnCanvas(i_Path);
            Vector2 pixel = Canvas.ToScreen(target, UiRect.BoundsOf(target).Center);
            i_Game.Click(target);
            i_Game.Seconds(0.15f);
            i_Game.ClickAt(pixel);
        }

        /// <summary>Waits until a button that offers a video is no longer grey.</summary>
        public void AwaitVideoOf(string i_Path) =>
            i_Game.Until(() => AdsManager.Instance.IsRewardVideoLoaded && i_Game.FindOnCanvas(i_Path).GetBelow<RVButton>()!.IsInteractable);

        /// <summary>Double-clicks a button that offers a video, and watches it.</summary>
        public void WatchVideoOf(string i_Path)
        {
            i_Game.AwaitVideoOf(i_Path);
            i_Game.DoubleClick(i_Path);
            i_Game.WatchVideo();
            i_Game.Seconds(UpgradeButton.RestTime + 0.1f);
        }
    }
}
