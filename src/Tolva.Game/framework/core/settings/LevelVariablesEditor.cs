using Tolva.Game.Levels;

namespace TolvaSDK;

[Shared]
public abstract class LevelVariablesEditorBase;

/// <summary>The list of levels, and the fragments from which new ones are generated.</summary>
public sealed class LevelVariablesEditor : LevelVariablesEditorBase
{
    [Setting] private LevelDataEditor m_LevelEditor = new();
    [Setting, OwnFile] private SectionFragmentEditor m_Fragments = new();

    public LevelDataEditor LevelDataEditor => m_LevelEditor;

    public SectionFragmentEditor Fragments => m_Fragments;
}
