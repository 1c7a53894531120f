/*
 * Names the templates and the material that a race is built from; LevelTemplate and Player stay
 * null until the settings fill them.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace TolvaSDK;

[Shared]
public sealed class TemplateVariableEditor
{
    [Holds(typeof(Level), "a level's root")] public Template LevelTemplate = null!;
    [Holds(typeof(Player), "the player's root")] public Template Player = null!;
    public Material GhostMat = Material.Ghost;
    [Holds(typeof(ParticleVFX), "an effect")] public Template? GhostExplosionVFX;
}
