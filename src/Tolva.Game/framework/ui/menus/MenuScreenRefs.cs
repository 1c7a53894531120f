namespace TolvaSDK;

/// <summary>The registry of screens. Each of its children is one, inactive at first; a later one is drawn on top.</summary>
[ExecutionOrder(eExecutionOrder.MenuScreenRef)]
public sealed class MenuScreenRefs : Component, ISetRefs, IStartUp
{
    private readonly Dictionary<string, TMenuScreen> m_MenuScreenList = [];

    public IReadOnlyList<TMenuScreen> Screens { get; private set; } = [];

    /// <summary>The screens by the name of their class.</summary>
    public IReadOnlyDictionary<string, TMenuScreen> MenuScreenList => m_MenuScreenList;

    void ISetRefs.SetRefs() => reloadScreensList();

    [EditorAction]
    internal void reloadScreensList() => Screens = SceneObject.Children.Select(child => child.Require<TMenuScreen>()).ToArray();

    public void OnStartUp()
    {
        MenuManagerBase.Instance.MenuScreenRefs = this;
        foreach (TMenuScreen screen in Screens)
        {
            AddScreen(screen.GetType().Name, screen);
            if (screen.SceneObject.IsActive)
            {
                Log.Message($"{screen.Name} Screen is Opened. Is This Correct?");
            }
        }
    }

    public void AddScreen(string i_Name, TMenuScreen i_Screen)
    {
        if (!m_MenuScreenList.TryAdd(i_Name, i_Screen))
        {
            Log.Error($"Menu Screen Already In The Game. Please Remove Duplicates. Menu Name - '{i_Screen.Name}' ({i_Name})");
        }
    }
}
