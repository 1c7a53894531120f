/*
 * Supplies the music volume and mixer group to TAudioChannel, whose emitters here loop until they
 * are stopped.
 */
namespace Tolva.Game.Audio;

public sealed class AudioChannelMusic(SceneObject i_Parent) : TAudioChannel(i_Parent)
{
    protected override float Volume => SoundManager.Instance.Volumes.CurrentMusic;

    protected override SoundGroup AudioMixerGroup => SoundManager.Instance.MusicMixer;

    protected override bool Loops => true;
}
