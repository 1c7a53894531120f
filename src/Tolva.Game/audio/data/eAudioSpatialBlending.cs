/*
 * The choice that TAudioData.BlendOf turns into 0 or 1.
 */
namespace Tolva.Game.Audio;

public enum eAudioSpatialBlending
{
    None,
    Spatial,
}
