using Tolva.Game.Audio;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The sound sources that belong to no thing on the track.</summary>
internal static class AudioTemplates
{
    public static SceneObject Emitter() => Node("Audio Emitter").With(new AudioSource(), new AudioEmitter());
}
