/*
 * Supplies the effects volume and mixer group to TAudioChannel; without looping, finished sounds
 * free their emitters.
 */
namespace Tolva.Game.Audio;

public sealed class AudioChannelSoundEffect(SceneObject i_Parent) : TAudioChannel(i_Parent)
{
    protected override float Volume => SoundManager.Instance.Volumes.CurrentSoundEffects;

    protected override SoundGroup AudioMixerGroup => SoundManager.Instance.SoundEffectMixer;
}
