namespace TolvaSDK;

/// <summary>Gives a class and its subclasses one of the priorities of <see cref="eExecutionOrder"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int i_ExecutionOrder) : PriorityAttribute(i_ExecutionOrder)
{
    public int ExecutionOrder => Priority;
}
