using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Utilities.Scenes
{
    /// <summary>Switches on its object's mesh renderer when created, so a renderer can stay off in the authored scene.</summary>
    public class RenderAtCreation : Component
    {
        protected override void Awake() => sceneObject.GetComponentOrFail<MeshRenderer>().enabled = true;
    }
}
