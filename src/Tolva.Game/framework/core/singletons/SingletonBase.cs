namespace TolvaSDK;

/// <summary>A component with a start-up hook to override. Managers derive from <see cref="Singleton{T}"/>.</summary>
public abstract class SingletonBase<T> : Component, IStartUp
{
    public virtual void OnStartUp() { }
}
