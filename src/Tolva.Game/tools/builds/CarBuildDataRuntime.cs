namespace Tolva.Game.Tools;

/// <summary>What can be changed on a vehicle in a race, where the simulation owns the positions: anchors, radii and the antenna.</summary>
public sealed class CarBuildDataRuntime : TCarBuildData
{
    protected override ColliderData newAxle(string i_Title) => new() { Title = i_Title };
}
