namespace Tolva.Engine;

/// <summary>The clips with which an <see cref="Animator"/> acts out the states of the same names.</summary>
[Shared]
public sealed class ClipSet(params MotionClip[] i_Clips)
{
    private readonly Dictionary<string, MotionClip> m_Clips = i_Clips.ToDictionary(clip => clip.Name);

    public MotionClip? Find(string i_State) => m_Clips.GetValueOrDefault(i_State);
}
