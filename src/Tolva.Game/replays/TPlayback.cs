namespace Tolva.Game.Replays;

/// <summary>Something that runs beside a race, frame by frame: the playing of a run, or its recording.</summary>
[NotCopied]
public abstract class TPlayback
{
    public bool IsActive { get; set; }

    protected static ReplayManager m_ReplayManager => ReplayManager.Instance;

    /// <summary>Called once the level and the player exist.</summary>
    public virtual void Initialize() { }

    /// <summary>Called when the clock of the race starts.</summary>
    public virtual void Start() { }

    public virtual void Stop(eStopReason i_Reason) { }

    public void OnUpdate()
    {
        if (IsActive)
        {
            onUpdate();
        }
    }

    protected virtual void onUpdate() { }
}
