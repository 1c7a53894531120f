/*
 * Adds a typed value to a debug switch; Value ignores the switch, so callers check IsEnabled
 * first.
 */
namespace Tolva.Game.Tools;

/// <summary>A debug switch with a value.</summary>
public abstract class TDebugValue<T> : DebugVariable
{
    [Setting] internal T? m_Value;

    public T? Value => m_Value;
}

public sealed class DebugVariableFloat : TDebugValue<float>;

public sealed class DebugVariableInt : TDebugValue<int>;

public sealed class DebugVariableString : TDebugValue<string>;
