/*
 * Spawns the coins, fuel cans and props of a section, and the one background, from templates of
 * the current world. The load methods that take a section append to lists shared by the whole
 * level, so a second call for the same section would double its items. The unload methods destroy
 * what those lists hold and empty them, ready for the next load.
 */
namespace Tolva.Game.Levels;

// What stands on the track, and behind it.
public sealed partial class LevelBuilder
{
    private readonly List<CoinCollectable> m_Coins = [];
    private readonly List<FuelCollectable> m_Fuel = [];
    private readonly List<TProp> m_Props = [];

    private SceneObject? m_Background;

    private void loadCoins(TSection i_Section)
    {
        foreach (TSection.CoinData coin in i_Section.Coins)
        {
            Template template = world.RequireCoin(coin.Type);
            m_Coins.Add(spawn(template, i_Section.PositionOf(coin, NoiseConfig)).Require<CoinCollectable>());
        }
    }

    private void loadFuels(TSection i_Section)
    {
        foreach (TSection.FuelData fuel in i_Section.Fuels)
        {
            m_Fuel.Add(spawn(world.Require(world.Fuel), i_Section.PositionOf(fuel, NoiseConfig)).Require<FuelCollectable>());
        }
    }

    private void loadProps(TSection i_Section)
    {
        foreach (TPropData placement in i_Section.Props)
        {
            Template template = world.RequireProp(placement.Type);
            // The handle offset comes off in the section's own space, before the conversion: a
            // placement at height 2 with an offset of 1 is converted from height 1.
            Vector3 position = i_Section.ToWorld(placement.Position - placement.GetHandleOffset()) + LevelUtils.PLAYEROFFSET;
            // Only an object with a TProp takes the placement's parameters and the layer, and is
            // listed for unloadProps.
            if (spawn(template, position, placement.Rotation).Get<TProp>() is { } prop)
            {
                placement.UpdateParameters(prop);
                prop.Layer = eLayer.PlayerOnly;
                m_Props.Add(prop);
            }
        }
    }

    private void loadBG() => m_Background = spawn(world.Require(world.Background), BgPosition);

    private void unloadCollectables()
    {
        LevelUtils.DestroyAll(m_Coins);
        LevelUtils.DestroyAll(m_Fuel);
    }

    private void unloadProps() => LevelUtils.DestroyAll(m_Props);

    private void unloadBG() => m_Background?.DestroyNow();
}
