/*
 * Decides what resumes a routine; Steps runs nested without parking.
 */
namespace Vantorel.Engine.Routines;

internal enum WaitKind
{
    RealTicks,
    GameTicks,
    EndOfFrame,
    PhysicsStep,
    Condition,
    Pending,
    Steps,
}
