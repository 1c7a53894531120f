namespace Tolva.Game.Replays;

/// <summary>Plays the run that the manager has chosen: one ghost for each object of its record.</summary>
public sealed class Replay : TPlayback
{
    /// <summary>At the index of each recorded object, its frames.</summary>
    private ReplayFrame[][] m_Frames = [];

    /// <summary>At the index of each recorded object, its ghost if it has one.</summary>
    private List<Replayable?> m_Ghosts = [];

    /// <summary>At the index of each recorded object, the frame that it has last passed.</summary>
    private int[] m_ReplayIndices = [];
    private float m_ReplayTime;

    public override void Initialize()
    {
        if (m_ReplayManager.ReplayData is { } run)
        {
            List<ReplayObjectData> objects = load(run.Name);
            m_Ghosts = objects.ConvertAll(new GhostSpawner(run).Spawn);

            // Arrays, so that the first frame of the race does not wait for the library's list of frames to be compiled.
            m_Frames = [.. objects.Select(static recorded => recorded.Frames.ToArray())];
        }
    }

    public override void Start()
    {
        (m_ReplayTime, m_ReplayIndices) = (0f, new int[m_Frames.Length]);
        IsActive = true;
    }

    public override void Stop(eStopReason i_Reason) => IsActive = false;

    protected override void onUpdate()
    {
        m_ReplayTime += Clock.DeltaTime;
        bool hasMore = false;
        for (int i = 0; i < m_Ghosts.Count; i++)
        {
            if (m_Ghosts[i] is { } ghost && m_Frames[i] is { Length: >= 2 } frames)
            {
                hasMore |= play(ghost, frames, ref m_ReplayIndices[i]);
            }
        }

        if (!hasMore)
        {
            Stop(eStopReason.Force);
        }
    }

    private static List<ReplayObjectData> load(string i_Key)
    {
        try
        {
            string file = ReplayUtils.GetRecordFile(i_Key);
            return Content.Exists(file) ? RecordReader.Read(Content.ReadBytes(file)) : [];
        }
        catch (Exception failure) when (failure is InvalidDataException or ContentException or ArgumentException)
        {
            Log.Warning($"The race has no ghost, because the record '{i_Key}' cannot be read: {failure.Message}");
            return [];
        }
    }

    /// <returns>Whether the object has yet to reach its last two frames.</returns>
    private bool play(Replayable i_Ghost, ReplayFrame[] i_Frames, ref int io_Index)
    {
        int last = i_Frames.Length - 2;
        while (io_Index < last && i_Frames[io_Index + 1].Time <= m_ReplayTime)
        {
            io_Index++;
        }

        (ReplayFrame current, ReplayFrame next) = (i_Frames[io_Index], i_Frames[io_Index + 1]);
        ReplayFrame prev = io_Index > 0 ? i_Frames[io_Index - 1] : current;
        ReplayFrame future = io_Index < last ? i_Frames[io_Index + 2] : next;
        i_Ghost.Replay(
            prev.Data, current.Data, next.Data, future.Data,
            Maths.Fraction(current.Time, next.Time, m_ReplayTime),
            current.Time - prev.Time, next.Time - current.Time, future.Time - next.Time,
            GameConfig.Instance.GamePlay.Replays.Interpolate);
        return io_Index < last;
    }
}
