namespace Tolva.Engine;

// For components beside the camera of a ModelPreview.

/// <summary>When the picture has been drawn, before any <see cref="IPictureEffect"/>.</summary>
public interface IRendered
{
    void OnRendered(Texture i_Picture);
}

/// <summary>Reworks the picture into one of the same size. Several do so in the order in which they were added.</summary>
public interface IPictureEffect
{
    Texture Apply(Texture i_Picture);
}
