/*
 * Holds the mutable layer factors and bookkeeping that TimeScales reads and writes for one World.
 */
namespace Pellgrove.Ostrel.Runtime.Global.Times
{
    /// <summary>The layer factors of one engine world.</summary>
    internal sealed class TimeScaleState
    {
        public float maximumDeltaTime;
        public bool initialized;
        /// <summary>
        /// Physics step captured once, before any factor is applied, so repeated scaling never
        /// compounds.
        /// </summary>
        public float fixedTimeStepPlayerSetting;
        /// <summary>
        /// Frame of the last reset, during which Set is ignored.
        /// </summary>
        public int resetFrame = -1;

        public readonly TimeScaleLayer[] layers =
        {
            new(TimeScaling.DebugMenu, false),
            new(TimeScaling.DebugUtilities, false),
            new(TimeScaling.ResolutionToggle, false),
            new(TimeScaling.Menus, false),
            new(TimeScaling.GameEffects, true),
        };
    }
}
