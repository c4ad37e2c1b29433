using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>Turns a platform's model by a random quarter turn, so the board does not look stamped.</summary>
    public sealed class PlatformRotation : Component
    {
        protected override void Awake()
        {
            var euler = transform.localEulerAngles;
            transform.localRotation = Rotations.Euler(euler.X, RandomInt.ExclusiveMax(0, 4) * 90f, euler.Z);
        }
    }
}
