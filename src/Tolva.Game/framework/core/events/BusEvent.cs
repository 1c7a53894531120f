/*
 * Adds raising to the handlers that TBusEvent keeps, with no, one or two payload values; without
 * handlers, Trigger does nothing.
 */
namespace TolvaSDK;

public sealed class BusEvent : TBusEvent<Action>
{
    public void Trigger() => onEvent?.Invoke();
}

public sealed class BusEvent<T> : TBusEvent<Action<T>>
{
    public void Trigger(T i_Payload) => onEvent?.Invoke(i_Payload);
}

public sealed class BusEvent<T1, T2> : TBusEvent<Action<T1, T2>>
{
    public void Trigger(T1 i_First, T2 i_Second) => onEvent?.Invoke(i_First, i_Second);
}
