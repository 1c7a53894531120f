namespace Tolva.Engine;

/// <summary>The 2D world in which bodies move: its settings, which last for one run, and its queries.</summary>
public static class Physics
{
    public static Vector2 Gravity
    {
        get => Simulation.Current.World.Gravity.FromSim();
        set => Simulation.Current.World.Gravity = value.ToSim();
    }

    /// <summary>Which layers touch one another. Fill it in before there are colliders.</summary>
    public static LayerMatrix Layers => Simulation.Current.Layers;

    /// <summary>How many bodies are being simulated, awake or not.</summary>
    public static int BodyCount => Simulation.Current.Poses.BodyCount;

    /// <summary>The real time spent inside the physics library's step since the run began.</summary>
    public static TimeSpan SolverTime => Simulation.Current.SolverTime;

    /// <summary>Finds the nearest solid collider along a ray. Triggers, and a shape that the ray starts in, are passed through.</summary>
    public static bool CastRay(Vector2 i_Origin, Vector2 i_Direction, float i_Length, LayerSet i_Layers, out RayHit o_Hit)
    {
        Simulation.Current.CatchUp();
        return Simulation.Current.Rays.Cast(i_Origin, i_Origin + i_Direction.Normalized() * i_Length, i_Layers, out o_Hit);
    }
}
