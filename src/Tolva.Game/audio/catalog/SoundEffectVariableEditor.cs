/*
 * Looks up the variants of an effect type; a type without an entry gives null, and PlaySFX then
 * plays nothing.
 */
namespace Tolva.Game.Audio;

/// <summary>The catalogue of sound effects.</summary>
[Shared]
public sealed class SoundEffectVariableEditor
{
    [Setting] internal SoundEffectDictionary m_SoundEffect = [];

    public CachedSoundEffectList? GetSoundEffect(eSFXType i_Type) => m_SoundEffect.GetValueOrDefault(i_Type);

    public sealed class SoundEffectDictionary : SerializedDictionary<eSFXType, CachedSoundEffectList>;
}
