namespace Tolva.Game.Tools;

/// <summary>Edits the build of one vehicle, and keeps named setups of it in the vehicle settings.</summary>
public abstract class TCarCreator<TSelf, TData> : Singleton<TSelf>
    where TSelf : TCarCreator<TSelf, TData>, new()
    where TData : TCarBuildData, new()
{
    private const string NoTitle = "m_Title cannot be null or empty.";

    internal SceneObject? m_Object;
    internal TData m_CarBuildData = new();

    /// <summary>Whether edited and loaded values reach the vehicle at once.</summary>
    internal bool m_ValidateOnChange;

    /// <summary>Of the setup to save or load.</summary>
    internal string? m_Title;

    private static CarBuildDataEditor builds => GameConfig.Instance.GamePlay.Vehicles.CarBuilds;

    /// <summary>Call this after editing a value.</summary>
    [EditorAction]
    public virtual void OnValidate()
    {
        if (m_Object is not null && m_ValidateOnChange)
        {
            m_CarBuildData.OnValueChanged();
        }
    }

    [EditorAction]
    internal void save()
    {
        if (string.IsNullOrEmpty(m_Title))
        {
            Log.Error(NoTitle);
            return;
        }

        CarBuildConfig setup = builds.GetConfig(m_Title) ?? new CarBuildConfig { Title = m_Title };
        m_CarBuildData.Save(setup);
        builds.Add(m_Title, setup);
    }

    [EditorAction]
    internal void load()
    {
        if (string.IsNullOrEmpty(m_Title) || builds.GetConfig(m_Title) is not { } setup)
        {
            Log.Error(NoTitle);
            return;
        }

        m_CarBuildData.Load(setup);
        OnValidate();
    }
}
