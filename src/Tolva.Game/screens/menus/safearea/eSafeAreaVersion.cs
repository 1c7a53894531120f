namespace Tolva.Game.Screens;

/// <summary>Which measurements of the simulated phones are used. They differ in the lower inset of an upright phone.</summary>
public enum eSafeAreaVersion
{
    Version1,
    Version2,
}
