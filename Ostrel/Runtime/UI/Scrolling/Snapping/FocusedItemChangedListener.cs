using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping
{
    /// <summary>Learns which item is nearest the view's centre, and whether the list is moving.</summary>
    public interface FocusedItemChangedListener
    {
        void FocusedItemChanged(SceneObject? selectedItem, bool inMotion);
    }
}
