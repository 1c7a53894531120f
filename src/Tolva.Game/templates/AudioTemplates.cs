/*
 * Builds the scene objects that carry sound sources, and wires the sources into the components
 * that use them. Coins and Vehicle catch each source in an out variable where its node is made,
 * then put it in a field of the mixer or the audio component. OnTrack returns a bare source
 * instead, for the caller to place on a node.
 */
using Tolva.Game.Audio;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The game's sound sources.</summary>
internal static class AudioTemplates
{
    public static SceneObject Emitter() => Node("Audio Emitter").With(new SoundSource(), new AudioEmitter());

    /// <summary>About a semitone a coin, so that a row of them plays a rising scale.</summary>
    public static SceneObject Coins() => Node(nameof(CoinAudioMixer))
        .With(new SoundSource { Clip = SoundClip.Named("coin") }, out SoundSource source)
        .With(new CoinAudioMixer
        {
            m_Source = source,
            m_MinMaxPitch = new Vector2(0.95f, 2f),
            m_PitchAddition = new Vector2(0.05f, 0.05f),
            m_ResetInterval = 0.35f,
        });

    /// <summary>
    /// Holding comes before With because the out variables must be assigned before the
    /// AudioComponent's initializer reads them. The impacts source is made without a clip, unlike
    /// its neighbours.
    /// </summary>
    public static SceneObject Vehicle() => Node("Audio")
        .Holding(
            loop("engine-idle", out SoundSource idle),
            loop("engine", out SoundSource engine),
            loop("skid", out SoundSource skid),
            loop("gravel", out SoundSource gravel),
            loop("flame-loop", out SoundSource flames),
            Node("flame-burst").With(new SoundSource { Clip = SoundClip.Named("flame-burst") }, out SoundSource burst),
            Node("impacts").With(new SoundSource(), out SoundSource impacts))
        .With(new AudioComponent
        {
            m_IdleSource = idle,
            m_EngineSource = engine,
            m_TyreSkidSource = skid,
            m_GravelSource = gravel,
            m_ImpactSource = impacts,
            m_Exhaust = new AudioComponent.ExhaustAudio { m_ExhaustLoop = flames, m_ExhaustOneShot = burst },
        });

    /// <summary>The sound of a prop or a piece of track, which is heard only near it.</summary>
    public static SoundSource OnTrack(string i_Clip, bool i_Loops = false) =>
        new() { Clip = SoundClip.Named(i_Clip), Loops = i_Loops, SpatialBlend = 1f, IsSilentInPause = true };

    /// <summary>
    /// One string names both node and clip, so "skid" gives a node "skid" that loops the clip
    /// "skid".
    /// </summary>
    private static SceneObject loop(string i_Clip, out SoundSource o_Source) =>
        Node(i_Clip).With(new SoundSource { Clip = SoundClip.Named(i_Clip), Loops = true }, out o_Source);
}
