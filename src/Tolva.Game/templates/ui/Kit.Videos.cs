using Tolva.Game.Services;

namespace Tolva.Game.Templates;

internal static partial class Kit
{
    /// <summary>A button that offers a rewarded video, with its <see cref="RVButton"/>. Its text is the child "Label".</summary>
    public static SceneObject VideoButton(string i_Name, string i_Text, out RVButton o_Button, TextStyle? i_Style = null) =>
        Button(i_Name, eTone.Purple, i_Text, "video", i_Style).OfferingVideo(out o_Button);

    /// <summary>Makes any finished piece a video's button or indicator, whose images turn grey while no video is ready.</summary>
    public static SceneObject OfferingVideo(this SceneObject i_Object, out RVButton o_Button)
    {
        foreach (Image image in i_Object.GetAllBelow<Image>(i_IncludeInactive: true))
        {
            image.SceneObject.Add(new ButtonImageModule());
        }

        return i_Object.With(new RVButton(), out o_Button);
    }
}
