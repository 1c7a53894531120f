using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestLoop m_Loop = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void ComponentsWakeByPriorityAndEndAfterTheFrame()
    {
        SceneObject root = Scene.Main.Load(() => Node("a").With(new Spy(m_Calls)).Holding(Node("b").With(new EarlySpy(m_Calls))));
        expect("b up", "b on", "a up", "a on");

        root.Destroy();
        Assert.False(root.IsDestroyed);
        m_Loop.Frames();

        expect("b start", "a start", "b update", "a update", "a off", "b off", "a gone", "b gone");
        Assert.True(root.Children[0].IsDestroyed);
        Assert.Empty(Scene.Main.Roots);
    }

    [Fact]
    public void NothingRunsOnAWorkbenchOrUnderAnInactiveParent()
    {
        SceneObject parent = Node("parent").Inactive();
        SceneObject child = Scene.Assemble(() => Node("c").With(new Spy(m_Calls)));
        m_Loop.Frames();
        child.SetParent(parent);
        expect();

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        expect("c up", "c on", "c off", "c on");
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsObjectAndTheOthersStillRun()
    {
        Node("broken").With(new Thrower());
        Node("a").With(new Spy(m_Calls));
        m_Loop.Frames();

        m_Loop.ExpectLogged(LogLevel.Error, "Thrower on broken");
        Assert.Contains("a update", m_Calls);
    }

    [Fact]
    public void RoutinesEndWithDeactivationButTimedCallsOnlyWaitForScaledTime()
    {
        Spy spy = Node("a").Add(new Spy([]));
        spy.StartRoutine(steps());
        spy.CallAfter(1f, () => m_Calls.Add("called"));
        m_Loop.Seconds(0.6f);
        spy.SceneObject.SetActive(false);

        Clock.TimeScale = 0f;
        m_Loop.Seconds(2f);
        expect("step", "step");

        Clock.TimeScale = 1f;
        m_Loop.Seconds(0.5f);
        expect("called");

        IEnumerator<Wait> steps()
        {
            while (true)
            {
                m_Calls.Add("step");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void ATaskResumesOnceAFrame()
    {
        int turns = 0;
        Task task = Task.CompletedTask;
        m_Loop.Loop.Perform(() => task = count());
        m_Loop.Frames(2);
        Assert.Equal((2, false), (turns, task.IsCompleted));

        async Task count()
        {
            for (; turns < 5; turns++)
            {
                await Task.Yield();
            }
        }
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        StepCounter counter = Node("a").Add<StepCounter>();
        m_Loop.Loop.RunFrame(5f);
        Assert.Equal(Clock.LongestFrame / Clock.FixedDeltaTime, counter.Steps, 1f);
    }

    private void expect(params string[] i_Calls)
    {
        Assert.Equal(i_Calls, m_Calls);
        m_Calls.Clear();
    }

    private class Spy(List<string> i_Calls) : Component, IStartUp, IActivation, IStart, IUpdate, IDispose
    {
        public void OnStartUp() => i_Calls.Add($"{Name} up");

        public void OnActivate() => i_Calls.Add($"{Name} on");

        public void OnStart() => i_Calls.Add($"{Name} start");

        public void OnUpdate() => i_Calls.Add($"{Name} update");

        public void OnDeactivate() => i_Calls.Add($"{Name} off");

        public void OnDispose() => i_Calls.Add($"{Name} gone");
    }

    [Priority(-5)]
    private sealed class EarlySpy(List<string> i_Calls) : Spy(i_Calls);

    private sealed class Thrower : Component, IUpdate
    {
        public void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class StepCounter : Component, IFixedUpdate
    {
        public int Steps { get; private set; }

        public void OnFixedUpdate() => Steps++;
    }
}
