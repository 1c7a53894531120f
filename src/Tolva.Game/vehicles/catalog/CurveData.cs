namespace Tolva.Game.Vehicles;

/// <summary>A designer's notebook of curves, by level.</summary>
[Shared]
public sealed class CurveData
{
    public List<CurveConfig> Curves = [];

    public sealed class CurveConfig
    {
        public string LevelNames = "";
        public List<Curve> Curves = [];
    }
}
