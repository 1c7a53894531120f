namespace Tolva.Engine;

/// <summary>On a class or field: run-time state, which a copied component keeps as its constructor left it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
