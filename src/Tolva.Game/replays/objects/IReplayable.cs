namespace Tolva.Game.Replays;

/// <summary>An object of a run: the real one that is captured, or the ghost that replays it. Arrays have an entry a target.</summary>
public interface IReplayable
{
    eReplayType Type { get; }

    int TargetCount { get; }

    void Capture(TransformData[] o_Buffer);

    /// <summary>Shows the moment a share <paramref name="i_T"/> of the way from the current frame to the next.</summary>
    /// <remarks>The three steps are the seconds from each of the four frames to the following one.</remarks>
    void Replay(
        TransformData[] i_Prev, TransformData[] i_Current, TransformData[] i_Next, TransformData[] i_Future,
        float i_T, float i_DtPrev, float i_DtNext, float i_DtFuture, bool i_Interpolate);
}
