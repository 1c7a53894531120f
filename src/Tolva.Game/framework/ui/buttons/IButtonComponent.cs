namespace TolvaSDK;

/// <summary>A reaction to the pointer, on a <see cref="BasicButton"/>'s object or under it. The button calls it.</summary>
public interface IButtonComponent
{
    void OnClick();

    void OnUp();

    void OnDown();
}
