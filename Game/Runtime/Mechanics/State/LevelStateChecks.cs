/*
 * Throws when the level state reports a piece conflict; because of the Conditional attribute,
 * callers built without OSTREL_DEBUG drop the call, so nothing may depend on it running.
 */
using System.Diagnostics;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>Debug-build checks of the board after each apply.</summary>
    public static class LevelStateChecks
    {
        [Conditional("OSTREL_DEBUG")]
        public static void AssertOnePiecePerCell(LevelState state)
        {
            string? fault = state.FindPieceConflict();
            if (fault is not null)
            {
                throw new BadCodeException(fault);
            }
        }
    }
}
