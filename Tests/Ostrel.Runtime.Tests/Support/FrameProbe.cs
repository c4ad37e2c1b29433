using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Tests.Support
{
    /// <summary>Runs the test's code in its Update, where a frame's input and GUI are current.</summary>
    internal sealed class FrameProbe : Component
    {
        public Action? onUpdate;

        public static FrameProbe Run(Action onUpdate)
        {
            var probe = new SceneObject("Probe").AddComponent<FrameProbe>();
            probe.onUpdate = onUpdate;
            return probe;
        }

        protected override void Update() => onUpdate?.Invoke();
    }
}
