namespace TolvaSDK;

/// <summary>A pooled object that stays out until it is released or the game is reset.</summary>
public class TPoolInstance : Component, IPoolableObject
{
    public SceneObject PoolObject => SceneObject;

    public int PoolID { get; private set; }

    public void SetPoolID(int i_ID) => PoolID = i_ID;
}
