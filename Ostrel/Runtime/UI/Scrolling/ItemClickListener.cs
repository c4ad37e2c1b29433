using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>Hears the clicks and presses of a list's items.</summary>
    public interface ItemClickListener
    {
        void ItemClicked(int index);

        void OnPointerDown(PointerEventData eventData);

        void OnPointerUp(PointerEventData eventData);
    }
}
