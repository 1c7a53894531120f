namespace TolvaSDK;

/// <summary>
/// Tweens one property of its object by a designer's values, and puts it back on activation and at a game reset. Stopping
/// lets the property jump to its end value.
/// </summary>
public abstract class AnimatorBase : Component, IStartUp, IStart, IActivation
{
    public const int k_NoId = -9999;

    public bool PlayOnEnable;
    public bool RandomStartTime;

    /// <summary>The share of the duration at which the tween begins.</summary>
    public float StartTime;

    /// <summary>Whether the tween gets <see cref="TweenID"/>, one of the known ids, in the place of <see cref="Id"/>.</summary>
    public bool UseTweenID;
    public int Id = k_NoId;
    public int TweenID = TweenIdsBase.Default;

    public float Duration = 1f;
    public Ease Ease = Ease.Linear;
    public bool IsRelative;

    /// <summary>Like <see cref="UpdateFrameIndependant"/>, heeded by the scale and colour animators only.</summary>
    public TweenPhase UpdateType;

    /// <summary>Whether to ignore the time scale.</summary>
    public bool UpdateFrameIndependant;

    /// <summary>-1 for no end.</summary>
    public int LoopCount;
    public LoopKind LoopType;

    private bool m_IsPlaying;

    public Tween? Tween { get; private set; }

    /// <summary>True from a start that made a tween until a stop, even after the tween has run out.</summary>
    public bool IsPlaying => m_IsPlaying;

    public int FinalID => UseTweenID ? TweenID : Id;

    public static IEnumerable<(string Name, int Value)> TweenIds() => TweenIdsBase.ValuesDropdownData;

    public virtual void OnStartUp()
    {
        if (RandomStartTime)
        {
            StartTime = Chance.Value();
        }
    }

    public virtual void OnStart() => SetRestartAction();

    public virtual void OnActivate()
    {
        GameManagerBase.OnGameReset += OnGameReset;
        ResetValues();
        if (PlayOnEnable)
        {
            StartAnimation();
        }
    }

    public virtual void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= OnGameReset;
        StopAnimation();
    }

    public virtual void ResetValues() => StopAnimation();

    public virtual void StartAnimation()
    {
        Tween?.Complete();
        Tween = CreateTween()?.Eased(Ease).Looped(LoopCount, LoopType);
        m_IsPlaying = Tween is not null;
        SetId(Tween);
        if (StartTime is > 0f and < 1f)
        {
            Tween?.GoTo(StartTime * Duration);
        }
    }

    public virtual void StopAnimation()
    {
        m_IsPlaying = false;
        Tween?.Complete();
    }

    public virtual void RestartAnimation()
    {
        ResetValues();
        StartAnimation();
    }

    public virtual void PauseAnimation() => Tween?.Pause();

    public void ContinueAnimation() => Tween?.Resume();

    /// <summary>The tween of the property over <see cref="Duration"/>, or null when there is nothing to animate.</summary>
    protected abstract Tween? CreateTween();

    /// <summary>Before the first frame: the place for a subclass to subscribe whatever should restart it.</summary>
    protected virtual void SetRestartAction() { }

    protected virtual void OnGameReset()
    {
        if (!TweenIdsBase.IdsBase.Contains(FinalID))
        {
            ResetValues();
        }
    }

    protected virtual void SetId(Tween? i_Tween)
    {
        if (FinalID != k_NoId)
        {
            i_Tween?.WithId(FinalID);
        }
    }
}
