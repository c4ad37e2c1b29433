using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of a platform, standard or trampoline; the unit mapper checks that every platform template has one.</summary>
    public abstract class PlatformPhysical : Component
    {
    }
}
