namespace Tolva.Game.Levels;

/// <summary>The root of a level. It passes its life cycle and the changes of the race's state on to its processors.</summary>
public sealed class Level : Component, IStartUp, IActivation, IUpdate, IFixedUpdate, ILateUpdate
{
    internal SceneObject m_World = null!;

    /// <summary>When the template leaves this empty, the processors are looked for in the tree.</summary>
    internal IProcessor[] m_Processors = [];

    /// <summary>The object that holds the track and everything on it.</summary>
    public SceneObject World => m_World;

    public void OnStartUp()
    {
        findProcessors();
        Array.ForEach(m_Processors, processor => processor.OnStartUp(this));
    }

    public void OnActivate()
    {
        EventManager.OnRaceStateChanged.Register(onRaceStateChanged);
        findProcessors();
        Array.ForEach(m_Processors, processor => processor.OnActivate(this));
    }

    public void OnDeactivate()
    {
        EventManager.OnRaceStateChanged.UnRegister(onRaceStateChanged);
        Array.ForEach(m_Processors, static processor => processor.OnDeactivate());
    }

    public void OnUpdate() => Array.ForEach(m_Processors, static processor => processor.OnUpdate());

    public void OnFixedUpdate() => Array.ForEach(m_Processors, static processor => processor.OnFixedUpdate());

    public void OnLateUpdate() => Array.ForEach(m_Processors, static processor => processor.OnLateUpdate());

    private void onRaceStateChanged(eRaceState i_State) => Array.ForEach(m_Processors, processor => processor.OnRaceStateChanged(i_State));

    private void findProcessors()
    {
        if (m_Processors.Length == 0)
        {
            m_Processors = SceneObject.GetAllBelow<IProcessor>();
        }
    }
}
