using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>One finger on the screen this frame; positions in screen pixels, origin bottom-left.</summary>
    public struct Touch
    {
        public int fingerId { get; set; }

        public TouchPhase phase { get; set; }

        public Vector2 position { get; set; }

        /// <summary>Movement since the previous frame.</summary>
        public Vector2 deltaPosition { get; set; }
    }
}
