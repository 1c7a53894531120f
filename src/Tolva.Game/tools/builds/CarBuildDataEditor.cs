namespace Tolva.Game.Tools;

/// <summary>The setups that designers have saved. A race does not read them.</summary>
[Shared]
public sealed class CarBuildDataEditor
{
    [Setting] internal List<CarBuildConfig> m_BuildConfigs = [];

    public CarBuildConfig? GetConfig(string i_Title) => m_BuildConfigs.Find(config => config.Title == i_Title);

    /// <summary>Does nothing when the title is taken.</summary>
    public void Add(string i_Title, CarBuildConfig i_Config)
    {
        if (GetConfig(i_Title) is null)
        {
            m_BuildConfigs.Add(i_Config);
        }
    }
}
