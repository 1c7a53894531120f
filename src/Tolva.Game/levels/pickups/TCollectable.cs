namespace Tolva.Game.Levels;

/// <summary>Something to pick up. It goes on an object with a trigger collider.</summary>
public abstract class TCollectable : Component, IActivation, ITriggerHooks
{
    /// <summary>The effect that is left behind, if any: a template with a <see cref="ParticleVFX"/>.</summary>
    internal Template? m_VFX;

    public virtual void OnActivate() => ParticleVFX.Prepare(m_VFX);

    public virtual void OnDeactivate() { }

    public void OnPhysicsEntered(Collider i_Other)
    {
        // Two wheels can arrive in the same step, and only the first may take it.
        if (IsRunning && (i_Other.HasTag(eTags.TruckShell) || i_Other.HasTag(eTags.TruckCollider)))
        {
            onTriggered(i_Other);
        }
    }

    /// <summary>A wheel of the vehicle, or the shell around it, has arrived.</summary>
    protected abstract void onTriggered(Collider i_Other);
}
