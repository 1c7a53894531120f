namespace Tolva.Game.Levels;

/// <summary>Holds one section in a list of them; a new hill unless told otherwise.</summary>
public abstract class TSectionWrapper(TSection? i_Section) : IWrapper<TSection>
{
    protected TSectionWrapper(eSectionType i_Type)
        : this(LevelUtils.GetSectionByType(i_Type)) { }

    public TSection Section { get; private set; } = i_Section ?? new HillSection();

    public eSectionType Type => Section.Type;

    TSection IWrapper<TSection>.Held { get => Section; set => Section = value; }
}
