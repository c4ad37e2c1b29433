using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Utilities.Memory
{
    /// <summary>Remembers its transform's placement at creation and puts it back on request.</summary>
    public class OriginalTransformMemory : Component
    {
        public TransformData initialTransform = null!;

        public void ResetTransform() => initialTransform.ApplyTo(transform);

        protected override void Awake() => initialTransform = new TransformData(transform);
    }
}
