namespace TolvaSDK;

[Shared]
public sealed class TemplateVariableEditor
{
    public Template LevelTemplate = null!;
    public Template Player = null!;
    public Material GhostMat = Material.Ghost;
    public Template? GhostExplosionVFX;
}
