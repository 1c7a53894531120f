namespace Tolva.Game.Screens;

public static class OptionalPicture
{
    /// <summary>Gives an image its sprite. Without one it is hidden, since it would show as a plain rectangle.</summary>
    public static void Show(this Image i_Image, Sprite? i_Sprite)
    {
        i_Image.Sprite = i_Sprite;
        i_Image.SceneObject.SetActive(i_Sprite is not null);
    }
}
