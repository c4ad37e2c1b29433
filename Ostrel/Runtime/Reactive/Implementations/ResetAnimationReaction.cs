using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Shows the animation's start and holds it there; its restart reactions fire as part of the restart.</summary>
    public class ResetAnimationReaction : InstantReaction
    {
        public Loopable anim = null!;

        public override void Trigger()
        {
            var animation = Required.Object(anim, this);
            animation.Restart(true);
            animation.Pause();
        }
    }
}
