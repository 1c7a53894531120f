/*
 * Checks that the two selectors switch scene objects on and off by index or by rarity. Each test
 * builds a selector over the same three objects, makes one selection and reads the result from
 * shown, which joins the names of the active objects.
 */
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tests;

public sealed class SelectorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the loop exists before the scene
    /// objects are created.
    /// </summary>
    private readonly TestLoop m_Loop = new();
    private readonly SceneObject[] m_Objects;

    public SelectorTests() => m_Objects = [new("a"), new("b"), new("c")];

    private string shown => string.Concat(m_Objects.Where(member => member.IsActive).Select(member => member.Name));

    public void Dispose() => m_Loop.Dispose();

    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "bc")]
    [InlineData(2, "")]
    [InlineData(-1, "")]
    public void AnIndexShowsItsGroupAndTheLaterGroupDecidesOnASharedObject(int i_Index, string i_Shown)
    {
        // The groups are a, b and b, c. At index 0 the first turns b on and the second turns it
        // off again, which leaves "a".
        var selector = new GenericSelector { m_Data = [new("First", m_Objects[..2]), new("Second", m_Objects[1..])] };

        selector.UpdateSelection(i_Index);

        Assert.Equal(i_Shown, shown);
    }

    [Fact]
    public void ARarityShowsAllOfItsGroups()
    {
        eItemRarity[] rarities = Enum.GetValues<eItemRarity>();
        var selector = new RaritySelector
        {
            m_Rarities = [new(rarities[0], m_Objects[0]), new(rarities[1], m_Objects[1]), new(rarities[0], m_Objects[2])],
        };

        selector.UpdateSelection(rarities[0]);

        Assert.Equal("ac", shown);
    }
}
