/*
 * Holds one tank's content and capacity, with the content clamped to the capacity whenever it is
 * set. Initialize fills the tank, OnUpdate drains it at the configured rate, and Refuel fills it
 * again. Running empty raises the local event and then the static one, once until the next refill
 * or Initialize.
 */
using Tolva.Game.Audio;
using Tolva.Game.Races;

namespace Tolva.Game.Vehicles;

/// <summary>A vehicle's tank. It drains and refills only while the race is on.</summary>
[NotCopied]
public sealed class Fuel
{
    private float m_Max;
    private float m_Current;
    private bool m_IsEmptyCalled;

    /// <summary>Any tank has run empty.</summary>
    public static event Action? OnFuelEmpty;

    /// <summary>Any tank was refilled.</summary>
    public static event Action? OnRefueled;

    /// <summary>A refill, with the content and the capacity.</summary>
    public event Action<float, float>? OnFuelChanged;

    public event Action? OnLocalFuelEmpty;

    public event Action? OnLocalRefueled;

    public float Max
    {
        get => m_Max;
        set => m_Max = MathF.Max(value, 0f);
    }

    public float Current
    {
        get => m_Current;
        set => m_Current = Math.Clamp(value, 0f, m_Max);
    }

    /// <summary>From 0 to 1.</summary>
    public float Percent => Maths.Fraction(0f, Max, Current);

    private static bool isRacing => RaceManager.Instance.State == eRaceState.Racing;

    public void Initialize(float i_Capacity)
    {
        m_IsEmptyCalled = false;
        // The capacity goes first, because the content is clamped to it: a new tank has a capacity
        // of 0 and would stay empty.
        Max = i_Capacity;
        Current = Max;
    }

    public void OnUpdate()
    {
        if (!isRacing)
        {
            return;
        }

        Current -= GameConfig.Instance.GamePlay.Vehicles.ReductionRate * Clock.DeltaTime;
        // The clamp holds an empty tank at exactly 0, so this test would pass on every frame
        // without the flag.
        if (Current <= 0f && !m_IsEmptyCalled)
        {
            OnLocalFuelEmpty?.Invoke();
            OnFuelEmpty?.Invoke();
            SoundManager.Instance.PlaySFX(eSFXType.NoFuel);
            m_IsEmptyCalled = true;
        }
    }

    public void Refuel()
    {
        if (!isRacing)
        {
            return;
        }

        Current = Max;
        invokeFuelChange();
        OnLocalRefueled?.Invoke();
        OnRefueled?.Invoke();
        // Lets the empty events fire again.
        m_IsEmptyCalled = false;
    }

    private void invokeFuelChange() => OnFuelChanged?.Invoke(Current, Max);
}
