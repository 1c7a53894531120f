/*
 * Checks how pooled objects are handed out, returned, reset and refused, first through the pool
 * manager by template and then through a typed pool with its own counts. The last test covers the
 * component cache. Tests of template pools run in a started game, while the typed pool and the
 * cache need only a bare loop and build their own objects.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class PoolTests
{
    private static PoolManager pools => PoolManager.Instance;

    [Fact]
    public void AnEffectReturnsByItselfAndIsUsedAgain()
    {
        using var game = TestGame.Start();
        var puff = new Template("puff", () => Node("puff").With(new PoolInstance()));
        // The parent is four times life size, yet the requested position holds in world space, and
        // the scale must be back to one once the object is reused.
        SceneObject first = pools.Get(puff, Vector3.One, Quaternion.Identity, Node("giant").Scaled(4f))!;

        game.Seconds(0.4f);
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Transform.Position));
        game.Seconds(0.2f);
        Assert.False(first.IsActive);
        Assert.EndsWith("Runtime Pool Container/puff (pool)/puff", first.Path);

        // The effect has already returned by itself. If this second release stored it again, the
        // next two requests would both get the same object.
        pools.Release(first);
        Assert.Same(first, pools.Get(puff));
        Assert.NotSame(first, pools.Get(puff));
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
    }

    [Fact]
    public void APreparedTemplateHasOneCopyWaitingThatIsHandedOutFirst()
    {
        using var game = TestGame.Start();
        var spark = new Template("spark", () => Node("spark").With(new PoolInstance()));
        pools.Prepare(spark);
        // Preparing twice must not add a second copy.
        pools.Prepare(spark);

        SceneObject holder = pools.SceneObject.Children.Single(child => child.Name == "Runtime Pool Container").Children[0];
        SceneObject waiting = Assert.Single(holder.Children);
        Assert.False(waiting.IsActive);
        Assert.Same(waiting, pools.Get(spark));
        Assert.Single(holder.Children);
    }

    [Fact]
    public void AGameResetTakesBackWhatIsOutButNotWhatIsHiddenOrDestroyed()
    {
        using var game = TestGame.Start();
        var shard = new Template("shard", () => Node("shard").With(new TPoolInstance()));
        SceneObject level = Node("level");
        SceneObject loose = pools.Get(shard)!;
        // Its own active flag stays set although the parent is inactive. The reset goes by whether
        // the object is really visible, so it leaves this one out.
        SceneObject hidden = pools.Get(shard, Node("drawer").Inactive())!;
        SceneObject lost = pools.Get(shard, level)!;
        level.DestroyNow();
        // Releasing an object destroyed along with its parent must not put it back in stock, or a
        // later request would hand out a dead object.
        pools.Release(lost);

        GameManager.Instance.ResetGame();

        Assert.Equal((false, true), (loose.IsActive, hidden.IsActive));
        Assert.Same(loose, pools.Get(shard));
        Assert.False(pools.Get(shard)!.IsDestroyed);
    }

    [Fact]
    public void WhatCannotBePooledGivesNothing()
    {
        using var game = TestGame.Start();
        // This pool was never given to a manager, so it gives null and logs an error instead of
        // creating an item.
        var unused = new PI_Badge();

        Assert.Null(pools.Get(null));
        Assert.Null(pools.Get(new Template("rock", () => Node("rock"))));
        Assert.Null(unused.Get());
        unused.Release(new Badge());

        game.ExpectLogged(LogLevel.Error, "doesn't inherit from IPoolObject. Template Name rock");
        game.ExpectLogged(LogLevel.Error, "PI_Badge is not Active");
    }

    [Theory]
    [InlineData(TPoolItem.eBakeType.Runtime, 2)]
    [InlineData(TPoolItem.eBakeType.PreBake, 3)]
    public void ATypedPoolCountsEachItemOnceAfterAReset(TPoolItem.eBakeType i_BakeType, int i_Made)
    {
        using var loop = new TestLoop();
        var template = new Template("badge", () => Node("badge").With(new Badge()));
        // A runtime pool makes items on demand, so two requests make 2 whatever the size says; a
        // prebaked pool makes all 3 in advance.
        var badges = new PI_Badge { m_Template = template, m_Size = 3, m_BakeType = i_BakeType };
        Scene.Main.Load(() =>
        {
            SceneObject root = Node("pools").With(new PoolManager { m_Items = [badges] }, out PoolManager manager);
            manager.PreBake();
            return root;
        });
        Badge[] taken = [badges.Get()!, badges.Get(Vector3.One, Quaternion.Identity, Node("map"))!];
        // One item is back before the reset and one is still out. Counting the returned one again
        // would give one item too many.
        badges.Release(taken[0]);

        badges.ResetPool();

        Assert.Equal((i_Made, 0), (badges.PoolInActiveCount, badges.PoolActiveCount));
        // The second badge was taken under another parent, so the reset also has to move it back
        // below its pool.
        Assert.All(taken, badge => Assert.Equal(("pools/Badge/badge", false), (badge.SceneObject.Path, badge.SceneObject.IsActive)));
    }

    [Fact]
    public void TheComponentCacheRemembersNeitherAMissNorADestroyedComponent()
    {
        using var loop = new TestLoop();
        SceneObject owner = Node("owner");
        // This miss comes first on purpose: had it been remembered, the component added next would
        // not be found.
        Assert.Null(CacheUtils.Get<Badge>(owner));

        Badge first = owner.Add<Badge>();
        Assert.Same(first, CacheUtils.Require<Badge>(owner));
        Badge second = CacheUtils.Add<Badge>(first)!;
        // Adding through the cache makes the new component the answer, though the older one is
        // still on the object. Once the new one is destroyed, the lookup falls back to the older.
        Assert.Same(second, CacheUtils.Get<Badge>(owner));

        second.DestroyNow();
        Assert.Same(first, CacheUtils.Get<Badge>(owner));
    }

    private sealed class Badge : Component;

    private sealed class PI_Badge : PoolItem<Badge>;
}
