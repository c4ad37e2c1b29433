using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>A trampoline's visual: it only springs when a bounce starts from it.</summary>
    public sealed class TrampolinePlatformPhysical : PlatformPhysical
    {
        public Loopables loopables = new();

        public void TriggerAnimation() => loopables.Restart(false);
    }
}
