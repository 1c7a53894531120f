/*
 * Supplies the ambient volume and mixer group to the pooled playback of TAudioChannel, and makes
 * its emitters loop.
 */
namespace Tolva.Game.Audio;

public sealed class AudioChannelAmbient(SceneObject i_Parent) : TAudioChannel(i_Parent)
{
    protected override float Volume => SoundManager.Instance.Volumes.CurrentAmbient;

    protected override SoundGroup AudioMixerGroup => SoundManager.Instance.AmbientMixer;

    protected override bool Loops => true;
}
