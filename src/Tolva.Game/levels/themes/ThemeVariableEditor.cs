/*
 * Holds the themes in one array, with a declared count of 1 to 64.
 */
namespace Tolva.Game.Levels;

[Shared]
public sealed class ThemeVariableEditor
{
    [Setting, Count(1, 64)] private Theme[] m_Themes = [];

    public Theme[] Themes { get => m_Themes; internal set => m_Themes = value; }
}
