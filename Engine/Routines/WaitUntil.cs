using System;

namespace Pellgrove.Engine
{
    /// <summary>Waits until the condition is true, polled once per frame.</summary>
    public sealed class WaitUntil : CustomWait
    {
        private readonly Func<bool> condition;

        public WaitUntil(Func<bool> condition) => this.condition = condition ?? throw new ArgumentNullException(nameof(condition));

        public override bool keepWaiting => !condition();
    }
}
