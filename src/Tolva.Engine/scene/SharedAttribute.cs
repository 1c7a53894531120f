namespace Tolva.Engine;

/// <summary>On a class or field: a copied component refers to the same instance (a mesh, a settings record), not a copy.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
