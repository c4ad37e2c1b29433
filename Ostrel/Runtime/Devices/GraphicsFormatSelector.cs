using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>
    /// Picks the best render-texture formats this device supports, best first in each authored list; the last entry
    /// is the fallback and is taken without asking. The device is asked at most once per kind.
    /// Colour formats are sampled and rendered into; depth formats are the depth buffer's bit counts.
    /// </summary>
    public class GraphicsFormatSelector : Component
    {
        public RenderTextureFormat[] prioritizedColorFormats = Array.Empty<RenderTextureFormat>();
        public int[] prioritizedDepthFormats = Array.Empty<int>();

        private OnceAction selectColorFormat;
        private OnceAction selectDepthFormat;
        private RenderTextureFormat cachedColorFormat;
        private int cachedDepthFormat;

        public RenderTextureFormat GetColorFormat()
        {
            if (!selectColorFormat.performed)
            {
                // Chosen before the flag is set, so an empty list fails on every call, not just the first.
                cachedColorFormat = FindSupportedFormat(prioritizedColorFormats, SystemInfo.SupportsRenderTextureFormat, "colour");
                selectColorFormat.Should();
            }

            return cachedColorFormat;
        }

        public int GetDepthFormat()
        {
            if (!selectDepthFormat.performed)
            {
                cachedDepthFormat = FindSupportedFormat(prioritizedDepthFormats, SystemInfo.SupportsDepthBufferBits, "depth");
                selectDepthFormat.Should();
            }

            return cachedDepthFormat;
        }

        private T FindSupportedFormat<T>(T[] list, Func<T, bool> supported, string kind)
        {
            if (list is null || list.Length == 0)
            {
                throw new BadConfigException("GraphicsFormatSelector on " + name + " has no " + kind + " formats");
            }

            for (int i = 0; i < list.Length - 1; i++)
            {
                if (supported(list[i]))
                {
                    return list[i];
                }
            }

            return list[^1];
        }
    }
}
