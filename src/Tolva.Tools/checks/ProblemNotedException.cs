namespace Tolva.Tools;

/// <summary>Stops a step of <see cref="Problems.Attempt"/> whose problem has been added already, in its own words.</summary>
internal sealed class ProblemNotedException : Exception;
