using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>Sits on every bug's graphics and puts its idle animation out of step with its neighbours'.</summary>
    public sealed class BugGameGraphics : Component
    {
        public static readonly int IdleSpeed = Animator.StringToHash("idle-speed");
        public static readonly int IdleOffset = Animator.StringToHash("idle-offset");

        public Animator? animator;
        public Span speedSpan = new(1f, 1f);
        public Span offsetSpan = new(0f, 0f);

        protected override void Awake()
        {
            if (animator is null)
            {
                return;
            }

            animator.SetFloat(IdleSpeed, speedSpan.Randomize());
            animator.SetFloat(IdleOffset, offsetSpan.Randomize());
        }
    }
}
