namespace Tolva.Game.Tools;

/// <summary>
/// Shows the picture of its object's <see cref="PreviewGeneratorComponent"/> on its <see cref="Image"/>, which belongs on a canvas
/// in the world. It takes a new picture only for another model or edited settings.
/// </summary>
public sealed class SpriteRenderTexture : Component, IStart, IUpdate
{
    private const float PixelsPerUnit = 100f;

    private Image? _spriteRenderer;
    private PreviewGeneratorComponent? _previewGeneratorComponent;
    private Texture? _curTexture;
    private SceneObject? _curModel;

    private SceneObject? model => _previewGeneratorComponent?.PreviewGenerator?.ModelToRender;

    public void OnStart()
    {
        _spriteRenderer = SceneObject.Get<Image>();
        _previewGeneratorComponent = SceneObject.Get<PreviewGeneratorComponent>();
        SetSprite(true);
        _curModel = model;
    }

    public void OnUpdate()
    {
        SetSprite(model != _curModel || _previewGeneratorComponent is { renderTextureChanged: true });
        _curModel = model;
    }

    public void SetSprite(bool i_DoRender)
    {
        if (_spriteRenderer is not null && _previewGeneratorComponent?.GetRenderTexture(i_DoRender) is { } texture
            && texture != _curTexture)
        {
            _curTexture = texture;
            _spriteRenderer.Sprite = Sprite.FromPixels("Preview", texture);
            UiRect rect = SceneObject.Rect();
            (rect.Pivot, rect.Size) = (Anchor.Center, _spriteRenderer.Sprite.Size / PixelsPerUnit);
        }
    }
}
