namespace Tolva.Engine;

/// <summary>The words that set a tween up. Chain them onto the call that makes it.</summary>
public static class TweenSetup
{
    extension<T>(T i_Tween)
        where T : Tween
    {
        public T Eased(Ease i_Ease)
        {
            i_Tween.Ease = i_Ease;
            return i_Tween;
        }

        /// <summary>Waits so long before the first lap.</summary>
        public T After(float i_Seconds)
        {
            i_Tween.Delay = MathF.Max(i_Seconds, 0f);
            return i_Tween;
        }

        /// <summary>Plays so many laps in all: at least one, or <see cref="Tween.Endless"/>.</summary>
        public T Looped(int i_Laps = Tween.Endless, LoopKind i_Kind = LoopKind.Restart)
        {
            i_Tween.Laps = i_Laps < 0 ? Tween.Endless : Math.Max(i_Laps, 1);
            i_Tween.LoopKind = i_Kind;
            return i_Tween;
        }

        /// <summary>Ignores the time scale, and so runs on while the game is paused.</summary>
        public T Unscaled(bool i_IsUnscaled = true)
        {
            i_Tween.IsUnscaled = i_IsUnscaled;
            return i_Tween;
        }

        public T During(TweenPhase i_Phase)
        {
            i_Tween.Phase = i_Phase;
            return i_Tween;
        }

        /// <summary>A number or a text by which <see cref="Tweens"/> finds the tween. Several may share one.</summary>
        public T WithId(object i_Id)
        {
            i_Tween.Id = i_Id;
            return i_Tween;
        }

        /// <summary>Names the transform, component or scene object that the tween dies with.</summary>
        public T BoundTo(object i_Target)
        {
            i_Tween.Target = i_Target;
            return i_Tween;
        }

        /// <summary>After the delay, and before the start value is read.</summary>
        public T WhenStarted(Action i_Call)
        {
            i_Tween.Started += i_Call;
            return i_Tween;
        }

        public T WhenLapEnds(Action i_Call)
        {
            i_Tween.LapEnded += i_Call;
            return i_Tween;
        }

        /// <summary>When the tween completes; not when it is killed.</summary>
        public T Then(Action i_Call)
        {
            i_Tween.Completed += i_Call;
            return i_Tween;
        }

        /// <summary>When the tween is killed, or after it has completed.</summary>
        public T Finally(Action i_Call)
        {
            i_Tween.Ended += i_Call;
            return i_Tween;
        }
    }
}
