namespace Tolva.Game.Tools;

public enum BackgroundTextureTypes
{
    Transparent,
    Color,
    Texture,
}

/// <summary>What lies behind the model in a preview.</summary>
public sealed class BackgroundColorOrTextureInfo
{
    public BackgroundTextureTypes backType;
    public Color BackgroundColor = Color.White;

    /// <summary>Laid pixel for pixel from the bottom left, and repeated.</summary>
    public Texture? BackgroundTexture;

    /// <summary>Whether the preview is see-through where the texture is.</summary>
    public bool UseBackgroundAlpha = true;
}
