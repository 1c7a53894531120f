/*
 * Checks that a set of keys has room for each defined key and keeps neighbours apart, with adding
 * and removing telling whether anything changed.
 */
namespace Tolva.Engine.Tests;

public sealed class KeySetTests
{
    [Fact]
    public void EveryKeyHasRoom() => Assert.All(Enum.GetValues<Key>(), key => Assert.InRange((int)key, 0, KeySet.Room - 1));

    [Fact]
    public void KeysOnEitherSideOfAWordAreKeptApart()
    {
        var set = new KeySet();
        // 63 and 64 fall on either side of a 64-bit boundary. The keys are listed in rising order,
        // as Members returns them.
        Key[] keys = [Key.None, (Key)63, (Key)64, Enum.GetValues<Key>().Max()];
        Assert.All(keys, key => Assert.True(set.Add(key)));
        Assert.False(set.Add((Key)64));
        Assert.Equal(keys, set.Members());

        Assert.True(set.Remove((Key)63));
        Assert.False(set.Remove((Key)63));
        Assert.Equal((false, true), (set.Contains((Key)63), set.Contains((Key)64)));

        set.Clear();
        Assert.Empty(set.Members());
        Assert.Throws<ArgumentOutOfRangeException>(() => set.Add((Key)KeySet.Room));
    }
}
