using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>The mouse wheel turned over this object; <paramref name="scrollDelta"/> is in wheel steps (y up).</summary>
    public interface IScrollHandler
    {
        void OnScroll(PointerEventData eventData, Vector2 scrollDelta);
    }
}
