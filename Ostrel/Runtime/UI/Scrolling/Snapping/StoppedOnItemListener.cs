using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping
{
    /// <summary>Learns on which item the list came to rest, and whether it jumped there at once.</summary>
    public interface StoppedOnItemListener
    {
        void StoppedOnItem(SceneObject? item, bool instantJump);
    }
}
