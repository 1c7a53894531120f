/*
 * Checks a saver that runs requested actions away from the caller, retries a failing one and stops
 * for good once disposed or closed. Counters shared between threads are changed through
 * Interlocked and read through Volatile while those threads may still run.
 */
namespace Tolva.Engine.Tests;

public sealed class BackgroundSaverTests
{
    [Fact]
    public void ASaveThatKeepsFailingIsTriedAgainUntilTheEndAndNeverAfter()
    {
        int tries = 0;
        var saver = new BackgroundSaver();
        saver.Request(() =>
        {
            Interlocked.Increment(ref tries);
            throw new IOException("The disk is full.");
        });
        // A second try proves a retry, since only one request was made.
        RealTime.Until(() => Volatile.Read(ref tries) >= 2);

        saver.Dispose();
        int atTheEnd = Volatile.Read(ref tries);
        saver.Close();

        Assert.Equal(atTheEnd, Volatile.Read(ref tries));
        Assert.IsType<IOException>(saver.Failure);
    }

    [Fact]
    public void OneSaveRunsAtATimeWhicheverThreadRunsItAndNoneAfterTheClose()
    {
        int running = 0, overlaps = 0, saves = 0;
        // Counts itself in and out; the spin between widens the window in which a second run would
        // show as an overlap.
        void save()
        {
            if (Interlocked.Increment(ref running) > 1)
            {
                Interlocked.Increment(ref overlaps);
            }

            Thread.SpinWait(100_000);
            Interlocked.Decrement(ref running);
            Interlocked.Increment(ref saves);
        }

        var saver = new BackgroundSaver();
        var closer = new Thread(() =>
        {
            SpinWait.SpinUntil(() => Volatile.Read(ref saves) >= 3, TimeSpan.FromSeconds(90));
            saver.Close();
        });
        closer.Start();
        // Requests pour in until the closing thread ends, so Close has to work in the midst of
        // them.
        while (closer.IsAlive)
        {
            saver.Request(save);
        }

        int atTheClose = Volatile.Read(ref saves);
        saver.Request(save);
        saver.Dispose();

        Assert.True(atTheClose >= 3, $"{atTheClose} saves before the close");
        Assert.Equal((0, atTheClose), (overlaps, saves));
    }
}
