using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>The slots of a scrolling list, one per index; a slot stays empty until its item is first near the view.</summary>
    public class ScrollItems : Component
    {
        public SceneObject?[]? items;

        public int Count => items?.Length ?? 0;

        public bool Populated => items is not null;

        public SceneObject? this[int index] => items is not null && index >= 0 && index < items.Length ? items[index] : null;
    }
}
