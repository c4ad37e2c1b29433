namespace Pellgrove.Engine
{
    /// <summary>A component told when a pointer comes over its object (or a child of it).</summary>
    public interface IPointerEnterHandler
    {
        void OnPointerEnter(PointerEventData eventData);
    }
}
