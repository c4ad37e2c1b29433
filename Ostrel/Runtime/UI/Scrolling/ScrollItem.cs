using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// One item of a scrolling list. It passes its presses to the list (a press stops a glide) and its click,
    /// bound to the item's button, as its index. An item type can react to its distance from the view's centre.
    /// </summary>
    public class ScrollItem : Component, IPointerDownHandler, IPointerUpHandler
    {
        public ItemClickListener? clickListener;
        public int index;

        public void SetClickListener(ItemClickListener listener, int itemIndex)
        {
            clickListener = listener;
            index = itemIndex;
        }

        public void OnClick() => clickListener?.ItemClicked(index);

        public virtual void OnPointerDown(PointerEventData eventData) => clickListener?.OnPointerDown(eventData);

        public virtual void OnPointerUp(PointerEventData eventData) => clickListener?.OnPointerUp(eventData);

        /// <summary>1 at the view's centre, falling to 0 with distance; nothing happens by default.</summary>
        public virtual void SetProximity(float proximityNormalized)
        {
        }
    }
}
