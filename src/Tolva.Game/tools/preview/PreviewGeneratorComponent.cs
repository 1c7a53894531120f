namespace Tolva.Game.Tools;

/// <summary>Puts a <see cref="Tools.PreviewGenerator"/> on an object, for a <see cref="SpriteRenderTexture"/> beside it to show.</summary>
public sealed class PreviewGeneratorComponent : Component, IStart
{
    public PreviewGenerator? PreviewGenerator;

    /// <summary>Whether the settings were edited after the last picture.</summary>
    public bool renderTextureChanged;

    public void OnStart() => (PreviewGenerator ??= new PreviewGenerator()).Initialize();

    /// <summary>Call this after editing the generator's settings.</summary>
    [EditorAction]
    public void OnValidate() => renderTextureChanged = true;

    public Texture? GetRenderTexture(bool i_DoRender)
    {
        PreviewGenerator?.Initialize();
        if (i_DoRender && PreviewGenerator is not null)
        {
            PreviewGenerator.RenderPreviewTexture();
            renderTextureChanged = false;
        }

        return PreviewGenerator?.PreviewTexture;
    }
}
