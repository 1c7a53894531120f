/*
 * Groups recorded runs by level and defines the ghost lists that designers fill in. Load files
 * each entry under its LevelName; later, SaveReplay fetches a level's wrapper through RunsOf and
 * updates a run through Add. Runs are shared objects, so a change to one shows in the catalogue at
 * once.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

public sealed partial class ReplayVariableEditor
{
    public sealed class ReplayDictionary : SerializedDictionary<string, ReplayWrapper>
    {
        /// <summary>An entry that cannot be read costs a warning and its ghost.</summary>
        public static ReplayDictionary Load()
        {
            var catalogue = new ReplayDictionary();
            foreach (string file in ReplayUtils.GetEntryFiles())
            {
                try
                {
                    ReplayData run = Content.Load<ReplayData>(file);
                    // This bypasses Add, so two entries with the same name on one level both stay.
                    catalogue.RunsOf(run.LevelName).m_Replays.Add(run);
                }
                catch (ContentException unreadable)
                {
                    Log.Warning($"A recorded run is left out: {unreadable.Message}");
                }
            }

            return catalogue;
        }

        /// <summary>Adds the level if it is new.</summary>
        public ReplayWrapper RunsOf(string i_LevelName) => this[i_LevelName] = this.GetValueOrDefault(i_LevelName) ?? new ReplayWrapper();
    }

    /// <summary>The runs of one level.</summary>
    public sealed class ReplayWrapper
    {
        internal readonly List<ReplayData> m_Replays = [];

        public ReplayData? GetReplay() => m_Replays.RandomOrDefault();

        /// <summary>
        /// A negative index or one past the end falls back to the first run; an empty list gives
        /// null.
        /// </summary>
        public ReplayData? GetReplay(int i_Index) => m_Replays.ElementAtOrDefault(i_Index) ?? m_Replays.FirstOrDefault();

        /// <summary>
        /// The array is new, but its runs are the catalogue's own objects.
        /// </summary>
        public ReplayData[] GetReplays() => [.. m_Replays];

        /// <summary>Overwrites the run of that name, if there is one.</summary>
        public ReplayData Add(string i_Name, VehicleItemData i_Vehicle, float i_RaceTime, bool i_Completed, string? i_GhostName)
        {
            // For a run that was not completed, SaveReplay passes the distance covered as
            // i_RaceTime.
            ReplayData? run = m_Replays.Find(known => known.Name == i_Name);
            if (run is null)
            {
                m_Replays.Add(run = new ReplayData { Name = i_Name });
            }

            (run.Vehicle, run.Level, run.GhostName) = (i_Vehicle.Name, i_Vehicle.Level, i_GhostName);
            (run.RaceTime, run.IsCompleted) = (i_RaceTime, i_Completed);
            // LevelName is not set here; SaveReplay sets it on the returned run before saving.
            return run;
        }
    }

    public sealed class GhostData
    {
        public eReplayType Type;

        [Holds(typeof(Replayable), "a ghost")] public Template? Ghost;
    }

    /// <summary>A designer's list of one vehicle's ghosts by upgrade level. Races take theirs from the vehicle's own data.</summary>
    public sealed class VehicleGhostData
    {
        [Setting] internal string m_Vehicle = "";

        [Setting] internal GhostData[] m_GhostData = [];

        public string Vehicle => m_Vehicle;

        /// <summary>
        /// Level 0 takes the first element, labelled Base; a level outside the list gives null.
        /// </summary>
        public Template? GetGhost(int i_Level) => m_GhostData.ElementAtOrDefault(i_Level)?.Ghost;

        [EditorAction]
        internal void onValueChanged() => m_GhostData.ForEach3((ghost, index) => ghost.EditorName = index == 0 ? "Base" : $"Level_{index}");

        /// <summary>
        /// Within VehicleGhostData this hides the outer GhostData; entries are found by position,
        /// not by type.
        /// </summary>
        public sealed class GhostData
        {
            [Holds(typeof(VehicleReplayable), "a vehicle's ghost")] public Template? Ghost;
            public string EditorName = "";
        }
    }
}
