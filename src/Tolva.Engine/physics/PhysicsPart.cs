namespace Tolva.Engine;

/// <summary>What colliders and joints share: they can be set up at any time, and take effect with the next step or query.</summary>
public abstract class PhysicsPart : Component, IActivation
{
    [NotCopied] private bool m_IsOutdated;

    private protected PhysicsPart() { }

    void IActivation.OnActivate()
    {
        Join();
        RequestUpdate();
    }

    void IActivation.OnDeactivate()
    {
        Discard();
        Leave();
    }

    /// <summary>Takes the part out of the library's world, to be made anew.</summary>
    internal void Invalidate()
    {
        Discard();
        RequestUpdate();
    }

    internal void CatchUp()
    {
        m_IsOutdated = false;
        if (IsRunning)
        {
            Update();
        }
    }

    private protected void RequestUpdate()
    {
        if (IsRunning && !m_IsOutdated)
        {
            m_IsOutdated = true;
            Simulation.Current.NoteOutdated(this);
        }
    }

    /// <summary>Stores a setting for which the part has to be made anew.</summary>
    private protected void Change<T>(ref T io_Setting, T i_Value)
    {
        if (!EqualityComparer<T>.Default.Equals(io_Setting, i_Value))
        {
            io_Setting = i_Value;
            Invalidate();
        }
    }

    /// <summary>Stores a setting that can be passed on to what has been made.</summary>
    private protected void Adjust<T>(ref T io_Setting, T i_Value)
    {
        if (!EqualityComparer<T>.Default.Equals(io_Setting, i_Value))
        {
            io_Setting = i_Value;
            RequestUpdate();
        }
    }

    private protected virtual void Join() { }

    private protected abstract void Leave();

    /// <summary>Makes what is missing in the library's world, and brings the rest up to date.</summary>
    private protected abstract void Update();

    private protected abstract void Discard();
}
