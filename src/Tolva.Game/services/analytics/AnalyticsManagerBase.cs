namespace Tolva.Game.Services;

/// <summary>Forwards its own life cycle to the modules among its children, in their order.</summary>
public abstract class AnalyticsManagerBase : Singleton<AnalyticsManager>, ISetRefs
{
    private TModule[] m_Modules = [];

    public void SetRefs() => m_Modules = SceneObject.GetAllBelow<TModule>();

    public override void OnAwakeEvent() => onServiceAwake();

    public override void OnActivate() => onServiceEnable();

    public override void OnDeactivate() => onServiceDisable();

    public override void OnAppPause(bool i_IsPaused) => onServiceApplicationPause(i_IsPaused);

    /// <summary>To be called once, when the consent flow has finished.</summary>
    public void onServiceStart() => Array.ForEach(m_Modules, static module => module.OnServiceStart());

    /// <inheritdoc cref="onServiceStart"/>
    public void Initialize() => onServiceStart();

    private void onServiceAwake() => Array.ForEach(m_Modules, static module => module.OnServiceAwake());

    private void onServiceEnable() => Array.ForEach(m_Modules, static module => module.OnServiceEnable());

    private void onServiceDisable() => Array.ForEach(m_Modules, static module => module.OnServiceDisable());

    private void onServiceApplicationPause(bool i_IsPaused) =>
        Array.ForEach(m_Modules, module => module.OnServiceApplicationPause(i_IsPaused));
}
