using System.Reflection;

namespace TolvaSDK;

/// <summary>Spares every class with a static event from clearing it at the end of a run.</summary>
internal static class StaticEvents
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Drops the handlers that are still subscribed to any static event of the game.</summary>
    public static void Clear()
    {
        foreach (Type type in typeof(StaticEvents).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (EventInfo declared in type.GetEvents(OwnStatics))
            {
                type.GetField(declared.Name, OwnStatics)?.SetValue(null, null);
            }
        }
    }
}
