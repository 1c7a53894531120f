using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tolva.Testing;

/// <summary>Waits for what another thread or process does. The bound is generous: it is there to end a hang.</summary>
public static class RealTime
{
    public static void Until(Func<bool> i_Condition, int seconds = 90, [CallerArgumentExpression(nameof(i_Condition))] string i_Text = "")
    {
        var watch = Stopwatch.StartNew();
        while (!i_Condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < seconds, $"Still false after {seconds} s: {i_Text}");
            Thread.Sleep(10);
        }
    }
}
