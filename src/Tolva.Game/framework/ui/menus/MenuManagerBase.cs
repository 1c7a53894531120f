namespace TolvaSDK;

/// <summary>Opens and closes screens by the name of their class, knows which are open, and resets them all with the game.</summary>
[ExecutionOrder(eExecutionOrder.MenuManager)]
public class MenuManagerBase : Singleton<MenuManagerBase>
{
    private readonly List<string> m_OpenedScreens = [];

    /// <summary>Null until the registry has started up, just after this.</summary>
    public MenuScreenRefs? MenuScreenRefs { get; internal set; }

    /// <summary>The object names of the screens that have finished opening and not finished closing, the latest last.</summary>
    public IReadOnlyList<string> OpenedScreens => m_OpenedScreens;

    private IEnumerable<TMenuScreen> screens => MenuScreenRefs?.MenuScreenList.Values ?? Enumerable.Empty<TMenuScreen>();

    public override void OnActivate() => GameManagerBase.OnGameReset += OnCoreLoopReset;

    public override void OnDeactivate() => GameManagerBase.OnGameReset -= OnCoreLoopReset;

    public void OpenMenuScreen(string i_Name) => screenTo("open", i_Name)?.Open();

    public void OpenMenuScreen(string i_Name, bool i_Animate) => screenTo("open", i_Name)?.Open(i_Animate);

    public void CloseMenuScreen(string i_Name) => screenTo("close", i_Name)?.Close();

    public void CloseMenuScreen(string i_Name, bool i_Animate) => screenTo("close", i_Name)?.Close(i_Animate);

    public void CloseAll()
    {
        foreach (TMenuScreen screen in screens)
        {
            screen.Close();
        }
    }

    /// <summary>True from the end of the screen's opening fade to the end of its closing fade.</summary>
    public bool IsScrenOpened(string i_Name) => find(i_Name) is { } screen && m_OpenedScreens.Contains(screen.Name);

    public T? GetMenuScreen<T>()
        where T : TMenuScreen => find(typeof(T).Name) as T;

    public virtual void OnCoreLoopReset()
    {
        m_OpenedScreens.Clear();
        foreach (TMenuScreen screen in screens)
        {
            screen.Reset();
        }
    }

    public virtual void OnMenu_ScreenOpenStart(TMenuScreen i_Screen) { }

    public virtual void OnMenu_ScreenOpenEnd(TMenuScreen i_Screen)
    {
        // Listed once however often it is opened, so that one closing is enough.
        m_OpenedScreens.Remove(i_Screen.Name);
        m_OpenedScreens.Add(i_Screen.Name);
    }

    public virtual void OnMenu_ScreenCloseStart(TMenuScreen i_Screen) { }

    public virtual void OnMenu_ScreenCloseEnd(TMenuScreen i_Screen) => m_OpenedScreens.Remove(i_Screen.Name);

    private TMenuScreen? find(string i_Name) => MenuScreenRefs?.MenuScreenList.GetValueOrDefault(i_Name);

    private TMenuScreen? screenTo(string i_Verb, string i_Name)
    {
        TMenuScreen? screen = find(i_Name);
        if (screen is null)
        {
            Log.Error($"Can't {i_Verb} {i_Name} Menu. Null Ref.");
        }

        return screen;
    }
}
