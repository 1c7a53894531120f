namespace TolvaSDK;

/// <summary>The component that a template's root needs for <see cref="PoolManager"/> to pool its copies.</summary>
public interface IPoolableObject
{
    SceneObject PoolObject { get; }

    /// <summary>The instance id of the template that the object was made from.</summary>
    int PoolID { get; }

    void SetPoolID(int i_ID);
}
