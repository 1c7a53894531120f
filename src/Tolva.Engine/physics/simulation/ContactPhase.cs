/*
 * Selects, together with the trigger flag, which hook a report calls.
 */
namespace Tolva.Engine;

internal enum ContactPhase
{
    Entered,
    Stayed,
    Exit,
}
