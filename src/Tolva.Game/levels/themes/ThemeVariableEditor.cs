namespace Tolva.Game.Levels;

[Shared]
public sealed class ThemeVariableEditor
{
    [Setting] private Theme[] m_Themes = [];

    public Theme[] Themes { get => m_Themes; internal set => m_Themes = value; }
}
