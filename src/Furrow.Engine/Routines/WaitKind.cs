/*
 * Tells a Routine which clock ends its sleep.
 */
namespace Furrow.Engine.Routines;

internal enum WaitKind
{
    Frame,
    Step,
    Seconds,
}
