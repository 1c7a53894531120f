namespace Tolva.Game.Levels;

/// <summary>The builder of a kind of section that is one copy of a template, standing at the section's start.</summary>
public abstract class TSingleObjectSectionData<T> : TSectionData
    where T : TSection
{
    public sealed override void Create(TSection[] i_Sections, WorldData i_World, NoiseConfig i_Noise)
    {
        foreach (T section in Own<T>(i_Sections))
        {
            SetUp(SpawnTemplate(TemplateFor(section, i_World), section.StartPos), section);
        }
    }

    protected sealed override bool Handles(TSection i_Section) => i_Section is T;

    protected abstract Template TemplateFor(T i_Section, WorldData i_World);

    /// <summary>Passes the section's own settings to its placed object.</summary>
    protected virtual void SetUp(SceneObject i_Object, T i_Section)
    {
    }
}
