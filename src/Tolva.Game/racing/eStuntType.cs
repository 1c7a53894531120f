/*
 * Tells stunts apart for the tracker's events and the labels that match them.
 */
namespace Tolva.Game.Races;

public enum eStuntType
{
    None,
    FrontFlip,
    BackFlip,
    Wheelie,
    Endo,
    Air,
}
