/*
 * Gathers the loops below the level on each activation and forgets the vehicle, which is taken up
 * again when the race state becomes Loading or Racing. While the race is being driven, each late
 * update compares the vehicle's x with the ends of every loop. Loops it is not inside get their
 * state set, and the one it is inside supplies its depth.
 */
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>
/// Moves the vehicle in depth through the level's loops, and keeps the loops ahead of it in their start state and those
/// behind it in their end state.
/// </summary>
public sealed class LoopProcessor : TProcessor
{
    private LoopSectionObject[] m_LoopObjects = [];
    private TVehicle? m_Vehicle;

    private static bool m_IsActive =>
        RaceManager.Instance.State == eRaceState.Racing && GameManager.Instance.GameState == eGameState.Playing;

    public override void OnRaceStateChanged(eRaceState i_State)
    {
        if (i_State is eRaceState.Loading or eRaceState.Racing)
        {
            m_Vehicle = m_Player;
        }
    }

    public override void OnLateUpdate()
    {
        if (m_LoopObjects.Length > 0 && m_Vehicle is { IsDead: false } && m_IsActive)
        {
            updatedProcessor(m_Vehicle);
        }
    }

    protected override void onActivate() => (m_LoopObjects, m_Vehicle) = (m_Level.SceneObject.GetAllBelow<LoopSectionObject>(), null);

    private void updatedProcessor(TVehicle i_Vehicle)
    {
        float x = i_Vehicle.GetPosition();
        // Stays 0 outside the loops, and also exactly on a loop's start or end, where none of the
        // branches applies.
        float depth = 0f;
        foreach (LoopSectionObject loop in m_LoopObjects)
        {
            if (x < loop.StartPos.X)
            {
                loop.SetState(i_Vehicle.IsPlayer, loop.StartState);
            }
            else if (x > loop.EndPos.X)
            {
                loop.SetState(i_Vehicle.IsPlayer, loop.EndState);
            }
            else if (x > loop.StartPos.X && x < loop.EndPos.X)
            {
                depth = loop.DepthAt(x, i_Vehicle.GetHeight());
            }
        }

        // Written every time, so leaving a loop brings the vehicle back to z 0. A depth of 2 puts
        // the player at 2 and another vehicle at -2.
        i_Vehicle.Transform.Position = i_Vehicle.Transform.Position with { Z = i_Vehicle.IsPlayer ? depth : -depth };
    }
}
