using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>Creates a list's item for an index, under the list's content, the first time it comes near the view.</summary>
    public abstract class ItemInstantiator : Component
    {
        public Transform parent = null!;

        public abstract SceneObject Instantiate(int index);
    }
}
