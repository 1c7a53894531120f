namespace TolvaSDK;

/// <summary>What the holder of a set of typed pools does with them. The object given is the holder's own.</summary>
public static class TypedPools
{
    public static void InitializeUnder(this TPoolItem[] i_Pools, SceneObject i_Owner)
    {
        foreach (TPoolItem pool in i_Pools.Where(pool => pool.Size > 0))
        {
            pool.Initialize(pool.Holder ?? pool.CreateHolder(i_Owner));
        }
    }

    public static void PrebakeUnder(this TPoolItem[] i_Pools, SceneObject i_Owner)
    {
        i_Pools.ClearUnder(i_Owner);
        Array.ForEach(i_Pools, pool => pool.Prebake(i_Owner));
    }

    public static void ClearUnder(this TPoolItem[] i_Pools, SceneObject i_Owner)
    {
        while (i_Owner.Children is [.., SceneObject last])
        {
            last.DestroyNow();
        }

        Array.ForEach(i_Pools, pool => pool.Clean());
    }
}
