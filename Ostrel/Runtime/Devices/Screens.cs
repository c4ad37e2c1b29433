using System.Runtime.CompilerServices;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    public static class Screens
    {
        private static readonly ConditionalWeakTable<World, LastAspect> lastAspects = new();

        /// <summary>
        /// Width over height. A minimised window reports 0×0; then the last non-zero size's ratio is used (1 before
        /// any), so nothing downstream divides by zero or goes infinite.
        /// </summary>
        public static float AspectRatio()
        {
            var last = lastAspects.GetValue(World.Current, _ => new LastAspect());
            int width = Screen.width;
            int height = Screen.height;
            if (width > 0 && height > 0)
            {
                last.value = (float)width / height;
            }

            return last.value;
        }

        private sealed class LastAspect
        {
            public float value = 1f;
        }
    }
}
