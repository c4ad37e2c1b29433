using System;

namespace Pellgrove.Engine
{
    /// <summary>Waits while the condition is true, polled once per frame.</summary>
    public sealed class WaitWhile : CustomWait
    {
        private readonly Func<bool> condition;

        public WaitWhile(Func<bool> condition) => this.condition = condition ?? throw new ArgumentNullException(nameof(condition));

        public override bool keepWaiting => condition();
    }
}
