using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Memory
{
    /// <summary>Remembers its object's layer at creation, so code that moves whole subtrees between layers can restore it.</summary>
    public class OriginalLayerMemory : Component
    {
        public int initialLayer;

        public void ResetLayer() => sceneObject.layer = initialLayer;

        protected override void Awake() => initialLayer = sceneObject.layer;
    }
}
