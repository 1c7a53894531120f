namespace Tolva.Engine;

/// <summary>Marks a method of a component or settings record that a designer may run from the command line.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorActionAttribute : Attribute;
