using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>Searches of the frame's touches, shared by the board's input and the map's.</summary>
    public static class Inputs
    {
        /// <summary>The first touch, in list order, that began this frame inside the area.</summary>
        public static bool FindTouchThatJustBeganWithinBounds(Touch[] touches, int touchCount, ScreenArea screenArea, out Touch touch)
        {
            for (int i = 0; i < touchCount; i++)
            {
                if (touches[i].phase == TouchPhase.Began && screenArea.ContainsScreenPoint(touches[i].position))
                {
                    touch = touches[i];
                    return true;
                }
            }

            touch = default;
            return false;
        }

        public static bool FindActiveTouch(int fingerId, Touch[] touches, int touchCount, out Touch touch)
        {
            for (int i = 0; i < touchCount; i++)
            {
                if (touches[i].fingerId == fingerId)
                {
                    touch = touches[i];
                    return true;
                }
            }

            touch = default;
            return false;
        }
    }
}
