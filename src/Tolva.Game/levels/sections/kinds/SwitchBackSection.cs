namespace Tolva.Game.Levels;

/// <summary>A cliff that is descended on ramps: down, back, and on again.</summary>
public sealed class SwitchBackSection : TSection
{
    public override eSectionType Type => eSectionType.SwitchBack;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (0.01f, -20f), (21.41395f, -23.26007f));

    public void SetParameters(IEnumerable<CoinData> i_Coins, IEnumerable<FuelData> i_Fuels, IEnumerable<TPropData> i_Props) =>
        SetItems(i_Coins, i_Fuels, i_Props);
}
