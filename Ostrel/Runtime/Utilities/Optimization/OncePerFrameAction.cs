using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Optimization
{
    /// <summary>Tells its owner to act at most once per rendered frame. Keep it in a mutable field.</summary>
    public struct OncePerFrameAction
    {
        private int previousFrameNumber;

        /// <summary>True on the first call in each frame; the +1 makes a fresh record answer true even in frame 0.</summary>
        public bool Should()
        {
            int frame = Time.frameCount + 1;
            if (frame == previousFrameNumber)
            {
                return false;
            }

            previousFrameNumber = frame;
            return true;
        }
    }
}
