using System;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>The hint that a restart would show: the hints used in the level plus one.</summary>
    public sealed class HintRestartMenuPayload : UiPayload
    {
        public readonly int hintNumber;

        public HintRestartMenuPayload(int hintNumber)
        {
            if (hintNumber < 1)
            {
                throw new ArgumentOutOfRangeException(nameof(hintNumber), hintNumber, "A hint to restart for is numbered from 1");
            }

            this.hintNumber = hintNumber;
        }
    }
}
