using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>A short, hand-made run of sections, from which <see cref="FragmentBuilder"/> puts levels together.</summary>
[Shared]
public sealed class SectionFragments
{
    public string? Title;

    /// <summary>Whether it opens a level. Any other fragment may be entered at speed.</summary>
    public bool IsStart;
    public eFragmentDifficulty Difficulty;

    [Setting] private List<SectionWrapper> m_Sections = [];

    public string FragmentName => Title ?? "";

    public List<TSection> GetSections() => m_Sections.ConvertAll(wrapper => wrapper.Section);

    public void SetSections(IEnumerable<TSection> i_Sections) =>
        m_Sections = [.. i_Sections.Select(section => new SectionWrapper(section))];

    public override string ToString() => FragmentName;

    /// <summary>Takes over the sections that the level builder holds, if it holds any.</summary>
    [EditorAction]
    internal void updateFragment()
    {
        if (LevelBuilderManager.Instance.GetSections() is { Count: > 0 } sections)
        {
            SetSections(sections);
        }
    }

    [EditorAction]
    internal void preview() => LevelBuilderManager.Instance.PreviewFragment(GetSections());

    [EditorAction]
    internal Color getDifficultyColor() => LevelUtils.GetDifficultyColor(Difficulty);

    [JsonConverter(typeof(WrapperConverter<SectionWrapper, TSection>))]
    public sealed class SectionWrapper(TSection? i_Section) : TSectionWrapper(i_Section)
    {
        public SectionWrapper()
            : this(null) { }
    }
}
