namespace Tolva.Game.Screens;

/// <summary>Which of the upper and lower insets a <see cref="SafeArea"/> respects.</summary>
public enum eSafeAreaType
{
    None,
    OnlyTop,
    OnlyBottom,
    TopAndBottom,
}
