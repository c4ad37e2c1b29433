using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Destroys the given object, or its own, at the end of the frame.</summary>
    public class DestroyObjectReaction : InstantReaction
    {
        public SceneObject? objectIfOther;

        public override void Trigger() => Destroy(Alive(objectIfOther) ? objectIfOther! : sceneObject);
    }
}
