/*
 * Builds level sections from plain numbers; the With methods change the very section they are
 * given and return it, so calls chain, typed as TSection from the first one on.
 */
using Tolva.Game.Levels;

namespace Tolva.Testing;

/// <summary>Short ways to write sections for <see cref="TestGame.UseLevel"/>.</summary>
public static class Track
{
    /// <summary>
    /// Both points have height 0, so Flat(30f) runs level from x 0 to x 30.
    /// </summary>
    public static HillSection Flat(float i_Width) => Hill((0f, 0f), (i_Width, 0f));

    /// <summary>A hill that is level at each of the points.</summary>
    public static HillSection Hill(params (float X, float Y)[] i_Points) => new() { HillCurve = Curve.Through(i_Points) };

    public static RavineSection Ravine(eBridgeType i_Bridge, float i_Width, float i_Rise = 0f) =>
        new() { BridgeType = i_Bridge, RavineWidth = i_Width, RavineOffset = i_Rise };

    public static TSection WithCoin(this TSection i_Section, float i_X, float i_Y = 0.9f, eCoinType i_Type = eCoinType.Small)
    {
        // Earlier coins are kept: WithCoin(10f).WithCoin(20f) leaves both, in call order.
        i_Section.Coins = [.. i_Section.Coins, new TSection.CoinData { Position = new Vector3(i_X, i_Y, 0f), Type = i_Type }];
        return i_Section;
    }

    public static TSection WithFuel(this TSection i_Section, float i_X, float i_Y = 0.9f)
    {
        i_Section.Fuels = [.. i_Section.Fuels, new TSection.FuelData { Position = new Vector3(i_X, i_Y, 0f) }];
        return i_Section;
    }

    public static TSection WithProp(this TSection i_Section, TPropData i_Prop, float i_X, float i_Y = 0f)
    {
        // Replaces any position the prop came with.
        i_Prop.Position = new Vector3(i_X, i_Y, 0f);
        i_Section.Props = [.. i_Section.Props, i_Prop];
        return i_Section;
    }
}
