namespace Tolva.Engine;

/// <summary>
/// What the root of a template that a stored field names must carry, and what such a template is called in a designer's
/// words. A template of another kind cannot work there, and the content check refuses it.
/// </summary>
/// <param name="i_What">Such as "a vehicle" or "an exhaust flame".</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HoldsAttribute(Type i_Kind, string i_What) : Attribute
{
    public Type Kind { get; } = i_Kind;

    public string What { get; } = i_What;

    public bool IsHeldBy(Template i_Template) => i_Template.Root.Components.Any(Kind.IsInstanceOfType);
}
