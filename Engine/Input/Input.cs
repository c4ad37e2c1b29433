/*
 * Static front for the InputState of World.Current, which is looked up again on each access, so
 * the same call reads another world's input once the current world changes.
 */
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>The current world's touches and keys, as of the start of this frame.</summary>
    public static class Input
    {
        private static InputState State => World.Current.input;

        public static int touchCount => State.touchCount;

        public static Touch[] touches => State.touches;

        public static bool multiTouchEnabled
        {
            get => State.multiTouchEnabled;
            // The touches already built for this frame stay; the new value counts when BeginFrame
            // next builds them.
            set => State.multiTouchEnabled = value;
        }

        public static Vector2 mousePosition => State.mousePosition;

        public static bool anyKeyDown => State.anyKeyDown;

        public static Touch GetTouch(int index) => State.GetTouch(index);

        public static bool GetKey(KeyCode key) => State.GetKey(key);

        public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

        public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    }
}
