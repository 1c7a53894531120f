namespace Tolva.Tools.Tests;

public sealed class ActionTests : IDisposable
{
    private const string Store = "fragments/store.json";

    private readonly Workshop m_Shop = new();

    [Fact]
    public void TheShippedStoreIsWhatItsChunksLoadAs()
    {
        string shipped = m_Shop.Files.Read(Store);
        m_Shop.Files.Write(Store, "{}");
        m_Shop.AssertRefuses("preloadContainers", "action", Store, "SectionFragmentEditor", "loadFragments", "fragments/chunks.json");

        string outcome = m_Shop.Run("action", Store, "SectionFragmentEditor", "loadFragments", "fragments/chunks.json", "preloadContainers")
            .AssertDone();

        Assert.Contains($"saved {Store}", outcome);
        Assert.Equal(shipped, m_Shop.Files.Read(Store));
    }

    [Fact]
    public void AnActionMendsWhatCheckComplainsOf()
    {
        m_Shop.Edit("settings/vehicle-shop.json", "\"Index\": 2", "\"Index\": 5");
        m_Shop.Run("action", "settings/vehicle-shop.json", "VehicleShop", "onValueChanged").AssertDone();
        m_Shop.Run("check").AssertDone();
    }

    [Theory]
    [InlineData("WheelMesh = a mesh", "Vehicles/Mule/0", "VehicleVisual", "getMesh")]
    [InlineData("getMesh, setTemplate TEMPLATE", "Vehicles/Mule/0")]
    [InlineData("returned Color { R = 0.79", "settings/vehicle-shop.json", "TItemData", "getRarityColor", "--at", "[0]")]
    [InlineData("GameState = Finished", "Race", "GameManager", "SimulateLevelCompleted")]
    [InlineData("the level builder holds", "Main", "LevelBuilderManager", "BuildFragments", "Rebuild", "--level", "Yard")]
    public void AnActionThatChangesNoAssetOnlyReports(string i_Outcome, params string[] i_Arguments)
    {
        Dictionary<string, string> before = m_Shop.Files.Fingerprint();
        Assert.Contains(i_Outcome, m_Shop.Run(["action", .. i_Arguments]).AssertDone());
        Assert.Equal(before, m_Shop.Files.Fingerprint());
    }

    [Theory]
    [InlineData("no template 'Nothing'", "Nothing", "VehicleVisual", "getMesh")]
    [InlineData("no file '../levels.json'", "../levels.json", "LevelData", "preview")]
    [InlineData("offered by: VehicleVisual", "Vehicles/Mule/0", "Nothing", "getMesh")]
    [InlineData("no action 'Destroy'", "Vehicles/Mule/0", "VehicleVisual", "Destroy")]
    [InlineData("'Nothing' cannot be TEMPLATE", "Vehicles/Mule/0", "VehicleVisual", "setTemplate", "Nothing")]
    [InlineData("must name one of", "vehicles/mule.json", "VehicleData", "setupDebris", "setupData", "Vehicles/Mule/0")]
    public void ABadCallIsRefusedAndSavesNothing(string i_Reason, params string[] i_Arguments) =>
        m_Shop.AssertRefuses(i_Reason, ["action", .. i_Arguments]);

    public void Dispose() => m_Shop.Dispose();
}
