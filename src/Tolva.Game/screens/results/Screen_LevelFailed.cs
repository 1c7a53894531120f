/*
 * Supplies the losing side of TResultScreen: the fanfare, the comparison and the saving of a loss,
 * and adds a label with the cause. The base class calls Compare before Store, so i_Best still
 * holds the earlier result.
 */
using Tolva.Game.Audio;
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>The result of a loss. Until the level has been completed once, what counts is how far the player came.</summary>
public sealed class Screen_LevelFailed : TResultScreen
{
    internal Label m_Reason = null!;

    protected override eSFXType Fanfare => eSFXType.LevelFailed;

    public override void OnActivate()
    {
        base.OnActivate();
        m_Reason.Text = RaceManager.Instance.ReasonForDeath switch
        {
            eReasonForDeath.Fall => "YOU FELL",
            eReasonForDeath.Explosion => "YOU EXPLODED",
            eReasonForDeath.Fuel => "FUEL FINISHED",
            _ => "",
        };
    }

    protected override (string Result, string Best, bool IsRecord) Compare(RaceManager i_Race, SaveData i_Best)
    {
        int distance = i_Race.GetDistanceCovered();
        // Once completed, times are shown and a loss is no record. Before that, 120 metres against
        // a best of 100 shows 120 twice as a record, while 80 shows 100 as the best.
        return i_Best.IsCompleted
            ? (i_Race.RaceTime.ConvertToTime(), i_Best.Time.ConvertToTime(), false)
            : (RaceTexts.Metres(distance), RaceTexts.Metres(Math.Max(distance, i_Best.DistanceCovered)), distance > i_Best.DistanceCovered);
    }

    protected override void Store() => LevelManager.Instance.SaveFailed();
}
