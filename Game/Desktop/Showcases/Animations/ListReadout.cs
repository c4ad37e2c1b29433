/*
 * Two list callbacks send a marker to the focused card's dot and caption the card the list stopped
 * on, both finding the card's number through IndexOf.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>Shows which card is nearest the centre (a marker glides under its dot) and where the list came to rest.</summary>
    public sealed class ListReadout : Component, FocusedItemChangedListener, StoppedOnItemListener
    {
        public Transform[] dots = System.Array.Empty<Transform>();
        public SmoothDestinationAnimation marker = null!;
        public Text caption = null!;

        public void FocusedItemChanged(SceneObject? selectedItem, bool inMotion)
        {
            int index = IndexOf(selectedItem);
            // No card (-1), or a card beyond the last dot, leaves the marker's destination as it
            // was.
            if (index >= 0 && index < dots.Length)
            {
                // The flag is true only when the list is at rest and the marker is not Live.
                marker.SetDestination(dots[index], !inMotion && !marker.Live);
            }
        }

        public void StoppedOnItem(SceneObject? item, bool instantJump)
        {
            int index = IndexOf(item);
            // Indexes count from 0, so index 4 reads as card 5.
            caption.text = index < 0 ? string.Empty
                : (instantJump ? "Showing card " : "Came to rest on card ") + (index + 1).ToString(CultureInfo.InvariantCulture);
        }

        private static int IndexOf(SceneObject? item) => item?.GetComponent<ScrollItem>()?.index ?? -1;
    }
}
