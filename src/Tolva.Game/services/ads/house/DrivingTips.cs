using Tolva.Game.Levels;

namespace Tolva.Game.Services;

/// <summary>What the house adverts have to say.</summary>
public sealed class DrivingTips : SingletonAsset<DrivingTips>
{
    [Count(1, 100)] public DrivingTip[] Tips = [];

    /// <summary>The tips for a race on a level: those about its pieces, or, when it has none of them, those about any level.</summary>
    public DrivingTip[] For(LevelData i_Level)
    {
        TSection[] sections = i_Level.GetSections();
        DrivingTip[] about = [.. Tips.Where(tip => sections.Any(tip.IsAbout))];
        DrivingTip[] general = [.. Tips.Where(tip => tip.Piece is null)];
        return about.Length > 0 ? about : general.Length > 0 ? general : Tips;
    }
}
