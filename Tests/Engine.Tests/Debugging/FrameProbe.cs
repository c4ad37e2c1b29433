using System;

namespace Pellgrove.Engine.Tests.Debugging
{
    /// <summary>Runs the test's code in its Update, where a frame's input is current.</summary>
    internal sealed class FrameProbe : Component
    {
        public Action? onUpdate;

        protected override void Update() => onUpdate?.Invoke();
    }
}
