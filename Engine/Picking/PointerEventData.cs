using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The state of one pointer (a finger, or the mouse as finger 0) handed to pointer handlers.
    /// Positions are screen pixels, origin bottom-left.
    /// </summary>
    public class PointerEventData
    {
        public int pointerId { get; set; }

        public Vector2 position { get; set; }

        /// <summary>Movement since the previous frame.</summary>
        public Vector2 delta { get; set; }

        public PointerButton button { get; set; }

        /// <summary>What the pointer is over now.</summary>
        public RaycastResult pointerCurrentRaycast { get; set; }

        /// <summary>The object the pointer is over (entered), if any.</summary>
        public SceneObject? pointerEnter { get; set; }

        /// <summary>Where the current press began.</summary>
        public Vector2 pressPosition { get; set; }

        public SceneObject? pointerPress { get; set; }

        public SceneObject? pointerDrag { get; set; }

        public bool dragging { get; set; }

        public bool eligibleForClick { get; set; }

        public int clickCount { get; set; }
    }
}
