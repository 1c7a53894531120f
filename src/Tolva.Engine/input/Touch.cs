namespace Tolva.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, in pixels. It is listed one last time in the frame in which it leaves.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchStage Phase)
{
    public bool IsDown => Phase is not (TouchStage.Ended or TouchStage.Cancelled);
}
