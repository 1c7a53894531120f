/*
 * Counts what is alive in the scene and the engine, so that two censuses can be compared by the
 * record's value equality. Handlers are found by reflection, in static events, in the objects that
 * EventManager's static fields hold, and in the components' own fields.
 */
using System.Reflection;
using Tolva.Game;

namespace Tolva.Soak.Tests;

/// <summary>How much there is of everything that a race could leave behind.</summary>
internal sealed record Census(int Objects, int Components, int Bodies, int Tweens, int Handlers)
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        Component[] components = Scene.Main.FindAll<Component>(i_IncludeInactive: true);
        int handlers = countStaticHandlers() + components.Sum(countHandlers);
        return new Census(Scene.Main.Objects.Count(), components.Length, Physics.BodyCount, Engine.Tweens.Count, handlers);
    }

    private static int countStaticHandlers()
    {
        IEnumerable<Type> types = typeof(RavineRally).Assembly.GetTypes().Concat(typeof(Scene).Assembly.GetTypes());
        // An event without custom accessors keeps its delegate in a field of the same name. Static
        // fields of open generic types cannot be read.
        int ofEvents = types.Where(type => !type.ContainsGenericParameters).Sum(type => type.GetEvents(Own | BindingFlags.Static)
            .Sum(declared => lengthOf(type.GetField(declared.Name, Own | BindingFlags.Static)?.GetValue(null))));
        return ofEvents + typeof(EventManager).GetFields(Own | BindingFlags.Static).Sum(bus => countHandlers(bus.GetValue(null)!));
    }

    private static int countHandlers(object i_Owner)
    {
        int count = 0;
        // Private fields of a base class are not listed for a derived type, so each level is asked
        // for its own.
        for (Type? type = i_Owner.GetType(); type is not null; type = type.BaseType)
        {
            count += type.GetFields(Own | BindingFlags.Instance).Sum(member => lengthOf(member.GetValue(i_Owner)));
        }

        return count;
    }

    private static int lengthOf(object? i_Value) => (i_Value as Delegate)?.GetInvocationList().Length ?? 0;
}
