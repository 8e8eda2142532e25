/*
 * Selects the resume test in Routines; NextFrame is the zero value.
 */
namespace Tessarine.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameSeconds,
    RealSeconds,
    Until,
    While,
    Routine,
}
