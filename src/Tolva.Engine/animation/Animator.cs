namespace Tolva.Engine;

/// <summary>
/// A machine of named states. Code sets its integers and fires its triggers, its transitions pick the state once a
/// frame, and whatever acts the states out, such as a <see cref="CameraDirector"/>, follows <see cref="State"/>.
/// </summary>
[Priority(PriorityAttribute.Last)]
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<string, int> m_Integers = [];
    private readonly List<string> m_Triggers = [];
    private string m_State = "";
    private float m_SecondsInState;

    /// <summary>Raised with the state's name whenever one is entered, even the same again.</summary>
    public event Action<string>? StateEntered;

    /// <summary>A template gives the first.</summary>
    public string State { get => m_State; init => m_State = value; }

    /// <summary>The first that can be taken is.</summary>
    public StateChange[] Transitions { get; init; } = [];

    /// <summary>While it is in a state that has a clip here, it loops that clip on its own object.</summary>
    public ClipSet? Clips { get; set; }

    public int GetInteger(string i_Name) => m_Integers.GetValueOrDefault(i_Name);

    public void SetInteger(string i_Name, int i_Value) => m_Integers[i_Name] = i_Value;

    /// <summary>The trigger stays fired until a transition uses it.</summary>
    public void SetTrigger(string i_Name)
    {
        if (!m_Triggers.Contains(i_Name))
        {
            m_Triggers.Add(i_Name);
        }
    }

    /// <summary>Enters a state at once.</summary>
    public void Play(string i_State)
    {
        (m_State, m_SecondsInState) = (i_State, 0f);
        StateEntered?.Invoke(i_State);
    }

    void IUpdate.OnUpdate()
    {
        takeTransition();
        if (Clips?.Find(m_State) is { } clip)
        {
            m_SecondsInState = Maths.Wrap(m_SecondsInState + Clock.DeltaTime, clip.Length);
            clip.Sample(SceneObject, m_SecondsInState);
        }
    }

    private void takeTransition()
    {
        foreach ((string state, string? trigger, string? parameter, int value) in Transitions)
        {
            if ((parameter is null || GetInteger(parameter) == value) && (trigger is null ? state != m_State : m_Triggers.Remove(trigger)))
            {
                Play(state);
                return;
            }
        }
    }
}
