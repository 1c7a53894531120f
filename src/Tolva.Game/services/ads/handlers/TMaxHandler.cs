namespace Tolva.Game.Services;

/// <summary>Decides when adverts of one format appear. The advert manager forwards every call; the wrapper beside it shows them.</summary>
public abstract class TMaxHandler : Component, ISetRefs
{
    public bool IsInit { get; private set; }

    public virtual void EnableHandler() { }

    public virtual void DisableHandler() { }

    /// <summary>When the mediation service is ready.</summary>
    public virtual void Initialize() => IsInit = true;

    public virtual void OnUpdate() { }

    public abstract void SetRefs();
}
