namespace Tolva.Game.Levels;

/// <summary>Captured curves, kept by name for a designer to draw on.</summary>
public sealed class CurveCopy
{
    public List<CurveData> CurveDatas = [];

    public sealed class CurveData
    {
        public string Name = "";
        public List<Curve> Curves = [];
    }
}
