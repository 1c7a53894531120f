using static TolvaSDK.eLayer;

namespace TolvaSDK;

/// <summary>
/// What touches what. Everything stands on the track, which is on the default layer. Props and other things meant for one side
/// (the "Only" layers) also touch that side's vehicle, whose own parts pass through one another.
/// </summary>
public static class CollisionLayers
{
    public static void Apply()
    {
        foreach (eLayer layer in Enum.GetValues<eLayer>())
        {
            Physics.Layers.Restrict((int)layer, LayerSet.Of([.. partnersOf(layer).Cast<int>()]));
        }
    }

    private static eLayer[] partnersOf(eLayer i_Layer) => i_Layer switch
    {
        Default => Enum.GetValues<eLayer>(),
        PlayerOnly => [Default, PlayerOnly, PlayerLeft, PlayerRight, AntennaPlayer],
        PlayerLeft or PlayerRight or AntennaPlayer => [Default, PlayerOnly],
        BotOnly => [Default, BotOnly, BotLeft, BotRight, AntennaBot],
        BotLeft or BotRight or AntennaBot => [Default, BotOnly],
        _ => [Default],
    };
}
