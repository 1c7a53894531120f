namespace Tolva.Engine;

/// <summary>A tween that changes nothing, for its timing and its callbacks.</summary>
internal sealed class PauseTween(float i_Seconds) : Tween(i_Seconds)
{
    private protected override void Show(float i_Fraction, long i_Lap) { }
}
