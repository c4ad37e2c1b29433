using System.Numerics;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>A fixed camera pose, with a size that follows the screen's aspect ratio.</summary>
    public class SimpleOrthoCameraConfigurator : OrthoCameraConfigurator
    {
        public Vector3 position;
        public Vector3 rotation;
        public AspectDependentFloat orthoSize = new();

        public override Vector3 GetPosition() => position;

        public override Vector3 GetRotation() => rotation;

        public override bool IsReady() => true;

        public override float GetOrthographicSize() => orthoSize.Get();
    }
}
