using Tolva.Game.Levels;

namespace Tolva.Game.Races;

/// <summary>The running figure and the personal best: metres until the level has been completed once, and from then on the time.</summary>
public sealed class TimeTracker : Component, IActivation, IUpdate
{
    internal Label m_Current = null!;
    internal Label m_Best = null!;

    private SaveData m_SaveData = new();

    /// <summary>The seconds or metres on show, so that the text is made anew only when they change.</summary>
    private float m_Shown;

    public void OnActivate()
    {
        initialize();
        EventManager.OnRaceRestart.Register(initialize);
    }

    public void OnDeactivate() => EventManager.OnRaceRestart.UnRegister(initialize);

    public void OnUpdate()
    {
        RaceManager race = RaceManager.Instance;
        if (race.State != eRaceState.Racing)
        {
            return;
        }

        float figure = m_SaveData.IsCompleted ? race.RaceTime : race.GetDistanceCovered();
        if (figure != m_Shown)
        {
            m_Shown = figure;
            m_Current.Text = textOf(figure);
        }
    }

    private string textOf(float i_Figure) => m_SaveData.IsCompleted ? i_Figure.ConvertToTime() : RaceTexts.Metres((int)i_Figure);

    private void initialize()
    {
        m_SaveData = LevelManager.Instance.GetSave();
        m_Shown = float.NaN;
        m_Current.Text = m_SaveData.IsCompleted ? "0" : RaceTexts.Metres(0);
        m_Best.Text = "PB: " + textOf(m_SaveData.IsCompleted ? m_SaveData.Time : Math.Max(m_SaveData.DistanceCovered, 0));
    }
}
