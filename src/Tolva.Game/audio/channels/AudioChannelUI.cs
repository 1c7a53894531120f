/*
 * Supplies the interface volume, which follows the effects mute flag, and its mixer group to
 * TAudioChannel.
 */
namespace Tolva.Game.Audio;

public sealed class AudioChannelUI(SceneObject i_Parent) : TAudioChannel(i_Parent)
{
    protected override float Volume => SoundManager.Instance.Volumes.CurrentUI;

    protected override SoundGroup AudioMixerGroup => SoundManager.Instance.UIMixer;
}
