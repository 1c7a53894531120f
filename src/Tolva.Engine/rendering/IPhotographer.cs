namespace Tolva.Engine;

/// <summary>Draws pictures off the screen. A host that has a GPU gives one to the <see cref="Stage"/>.</summary>
public interface IPhotographer
{
    /// <summary>What a camera, running or not, sees of the main scene now. The picture's alpha is premultiplied.</summary>
    Texture Photograph(Camera i_Camera, int i_Width, int i_Height);

    /// <summary>The bytes of a PNG file of such a picture.</summary>
    byte[] EncodePng(Texture i_Picture);
}
