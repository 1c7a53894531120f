namespace TolvaSDK;

[Shared]
public sealed class TemplateVariableEditor
{
    public Template? LevelTemplate;
    public Template Player = null!;
    public Material GhostMat = Material.Ghost;
    public Template? GhostExplosionVFX;
}
