using Tolva.Game.Levels;
using Tolva.Game.Tools;

namespace Tolva.Game.Replays;

/// <summary>
/// Captures a run for a designer. When the level is completed or failed, it writes the record under the key of the debug
/// settings' recorder, and registers it in the catalogue.
/// </summary>
public sealed class Recorder : TPlayback
{
    /// <summary>The least seconds between two frames.</summary>
    private readonly float m_CaptureInterval = 1f / 15f;

    private Recordable[] m_Recordables = [];
    private List<ReplayObjectData> m_ReplayObjects = [];
    private float m_RecordTimer;
    private float m_TimeSinceLastCapture;

    public override void Initialize() => m_Recordables = LevelManager.Instance.Container?.SceneObject.GetAllBelow<Recordable>() ?? [];

    public override void Start()
    {
        m_ReplayObjects =
            [.. m_Recordables.Select(real => new ReplayObjectData(real.Type, real.Transform.LocalPosition, real.Transform.LocalRotation))];
        (m_RecordTimer, m_TimeSinceLastCapture) = (0f, m_CaptureInterval);
        IsActive = true;
    }

    /// <exception cref="ArgumentException">The key is not a plain file name.</exception>
    /// <exception cref="ContentException">A file cannot be written. The one that it was to replace is whole.</exception>
    public override void Stop(eStopReason i_Reason)
    {
        IsActive = false;
        if (i_Reason is eStopReason.LevelComplete or eStopReason.LevelFailed)
        {
            save(i_Completed: i_Reason == eStopReason.LevelComplete);
        }
    }

    protected override void onUpdate()
    {
        m_RecordTimer += Clock.DeltaTime;
        m_TimeSinceLastCapture += Clock.DeltaTime;
        if (m_TimeSinceLastCapture < m_CaptureInterval)
        {
            return;
        }

        m_TimeSinceLastCapture = 0f;
        foreach ((Recordable real, ReplayObjectData recorded) in m_Recordables.Zip(m_ReplayObjects))
        {
            var frame = new ReplayFrame(m_RecordTimer, new TransformData[real.TargetCount]);
            real.Capture(frame.Data);
            recorded.Frames.Add(frame);
        }
    }

    private void save(bool i_Completed)
    {
        DebugVariableRecorder settings = GameConfig.Instance.Debug.DebugRecorder;
        (string key, string? ghost) = (settings.GetKey(), settings.GetGhost());
        Content.WriteBytes(ReplayUtils.GetRecordFile(key), RecordWriter.Write(m_ReplayObjects.ConvertAll(RecordThinner.Thin)));
        GameConfig.Instance.GamePlay.Replays.SaveReplay(key, ghost, i_Completed);
    }
}
