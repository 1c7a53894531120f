namespace Tolva.Game.Vehicles;

/// <summary>A number that can be changed at run time and set back to its configured default.</summary>
[Shared]
public abstract class TVariable<T>
    where T : INumber<T>
{
    [Setting] internal T m_Default = T.One;

    public T Default => m_Default;

    public T Value { get; private set; } = T.One;

    public void Set(T i_Value) => Value = i_Value;

    public void Reset() => Value = m_Default;
}
