namespace Tolva.Bench;

/// <param name="CpuMs">The processor time of the whole process in the frame, on every thread.</param>
/// <param name="SolverMs">The part of the time that was spent inside the physics library.</param>
/// <param name="Bytes">What the frame allocated on the managed heap.</param>
internal readonly record struct FrameCost(double Ms, double CpuMs, double SolverMs, long Bytes);
