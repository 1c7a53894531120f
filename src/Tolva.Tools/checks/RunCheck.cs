using Tolva.Game.Levels;
using Tolva.Game.Replays;

namespace Tolva.Tools;

/// <summary>Finds recorded runs that are damaged, name what does not exist, or were driven before their level was changed.</summary>
internal static class RunCheck
{
    /// <summary>The metres by which a recorded object may start away from where the level puts it.</summary>
    private const float ObjectSlack = 1f;

    /// <summary>The metres between the finish line and where the vehicle is at the recorded time.</summary>
    private const float FinishSlack = 8f;

    /// <summary>Within so many metres of a hill's ends, a vehicle may be in a ravine or a device beside it.</summary>
    private const float HillMargin = 12f;

    // The heights of a vehicle's origin over a hill between which it counts as driving on it.
    private const float LowestRide = -0.25f;
    private const float HighestRide = 2f;

    /// <summary>Even a wild run spends more than this share of its way over hills on the ground.</summary>
    private const float LeastRideShare = 0.2f;

    /// <param name="i_SoundLevels">The levels that can be built, and so be compared with their runs.</param>
    public static void Run(Problems i_Problems, IReadOnlyCollection<LevelData> i_SoundLevels)
    {
        foreach (string file in ReplayUtils.GetEntryFiles())
        {
            i_Problems.Attempt(new Place(file), () =>
            {
                var entry = Content.Load<ReplayData>(file);
                checkEntry(i_Problems, entry, new Place(file));
                checkRecord(i_Problems, entry, i_SoundLevels.FirstOrDefault(level => level.LevelName == entry.LevelName));
            });
        }
    }

    private static void checkEntry(Problems i_Problems, ReplayData i_Entry, Place i_At)
    {
        GameConfig config = GameConfig.Instance;
        NumberCheck.Run(i_Problems, StoredValues.Of(i_At, i_Entry));
        i_Problems.Require(ReplayUtils.GetEntryFile(i_Entry.Name) == i_At.File, i_At["Name"], $"'{i_Entry.Name}' is not the file's name");
        i_Problems.RequireKnown(
            i_Entry.LevelName, config.Levels.LevelDataEditor.Levels.Select(level => level.LevelName), i_At["LevelName"], "level");
        i_Problems.RequireKnown(
            i_Entry.GhostName, config.GamePlay.Ghosts.AllGhostData.Select(ghost => ghost.Name), i_At["GhostName"], "persona");
        if (config.GamePlay.Vehicles.GetData(i_Entry.Vehicle) is { } vehicle)
        {
            bool hasGhost = vehicle.GetUpgradeData(i_Entry.Level)?.Ghost is not null;
            i_Problems.Require(hasGhost, i_At["Level"], $"{vehicle.Name} has no ghost at upgrade {i_Entry.Level}");
        }
        else
        {
            i_Problems.Add(i_At["Vehicle"], $"there is no vehicle '{i_Entry.Vehicle}'");
        }
    }

    private static void checkRecord(Problems i_Problems, ReplayData i_Entry, LevelData? i_Level)
    {
        var at = new Place(ReplayUtils.GetRecordFile(i_Entry.Name));
        try
        {
            List<ReplayObjectData> record = RecordReader.Read(Content.ReadBytes(at.File));
            ReplayFrame[] drive = [.. record.Find(recorded => recorded.Type == eReplayType.Car)?.Frames ?? []];
            if (drive is not [{ Data.Length: > 0 }, ..])
            {
                i_Problems.Add(at, $"the record holds no vehicle");
            }
            else if (i_Level is not null && misfitOf(record, drive, i_Entry, i_Level) is { } misfit)
            {
                i_Problems.Add(at, $"it no longer fits '{i_Level.LevelName}', as {misfit}: run record --all --level {i_Level.Index + 1}");
            }
        }
        catch (InvalidDataException damage)
        {
            i_Problems.Add(at, $"the record is damaged: {damage.Message}");
        }
    }

    private static string? misfitOf(List<ReplayObjectData> i_Record, ReplayFrame[] i_Drive, ReplayData i_Entry, LevelData i_Level)
    {
        Recordable[] placed = i_Level.Level.Root.GetAllBelow<Recordable>();
        ReplayObjectData? stray = i_Record.Find(recorded => recorded.Type != eReplayType.Car && !placed.Any(real =>
            real.Type == recorded.Type && Vector3.Distance(real.Transform.LocalPosition, recorded.InitialPos) < ObjectSlack));
        float[] heights = [.. heightsOverHills(i_Drive, i_Level)];
        return stray is not null ? $"its {stray.Type} has been moved or taken away"
            : i_Entry.IsCompleted && MathF.Abs(xAt(i_Entry.RaceTime, i_Drive) - i_Level.GetFinishDistance().X) > FinishSlack
                ? "it finishes away from the finish line"
            : heights.Any(height => height < LowestRide) ? "it drives under the ground"
            : heights.Count(height => height < HighestRide) < heights.Length * LeastRideShare ? "it drives above the ground"
            : null;
    }

    private static float xAt(float i_Time, ReplayFrame[] i_Drive)
    {
        var path = new Curve(i_Drive.Select(frame => new CurveKey(frame.Time, frame.Data[0].Pos.X)));
        for (int i = 0; i < path.Keys.Count; i++)
        {
            path.SmoothTangents(i);
        }

        return path.Evaluate(i_Time);
    }

    private static IEnumerable<float> heightsOverHills(ReplayFrame[] i_Drive, LevelData i_Level)
    {
        var track = new TrackCheck(i_Level.GetSections(), i_Level.GetNoiseConfig());
        return from pose in i_Drive.Select(frame => frame.Data[0]).TakeWhile(pose => pose.DeathReason == eReasonForDeath.None)
               let hill = track.SectionAt(pose.Pos.X) as HillSection
               where hill is not null && pose.Pos.X > hill.StartPos.X + HillMargin && pose.Pos.X < hill.EndPos.X - HillMargin
               select track.HeightAbove(hill, pose.Pos);
    }
}
