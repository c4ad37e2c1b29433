/*
 * Checks how GraphicsFormatSelector picks colour and depth formats from its priority lists. A fake
 * render host is registered for the test world, so the selector's support questions reach it and
 * are recorded in order. The tests compare that record as well as the result, which shows which
 * entries were tried, that the answer is kept, and that the last entry is taken without asking.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Devices
{
    public class GraphicsFormatSelectorTests
    {
        /// <summary>A device that supports only what it is told and remembers every question.</summary>
        private sealed class Device : IRenderHost
        {
            /// <summary>
            /// Both sets start empty, so a format counts as unsupported until a test adds it.
            /// </summary>
            public readonly HashSet<RenderTextureFormat> colors = new();
            public readonly HashSet<int> depths = new();
            /// <summary>
            /// Colour and depth questions share one list, so a test can check their order across
            /// both kinds.
            /// </summary>
            public readonly List<string> asked = new();

            public bool SupportsRenderTextureFormat(RenderTextureFormat format)
            {
                // Recorded before answering, so refused formats show up too.
                asked.Add(format.ToString());
                return colors.Contains(format);
            }

            public bool SupportsDepthBufferBits(int bits)
            {
                asked.Add("depth " + bits);
                return depths.Contains(bits);
            }

            /// <summary>
            /// The selector tests need no rendering, so this and the remaining members only satisfy
            /// the interface.
            /// </summary>
            public void CreateRenderTexture(RenderTexture texture)
            {
            }

            public void ReleaseRenderTexture(RenderTexture texture)
            {
            }

            public void RenderCamera(Camera camera)
            {
            }

            public void ReadPixels(RenderTexture? source, int x, int y, int width, int height, Color32[] into)
            {
            }
        }

        private static (GraphicsFormatSelector Selector, Device Device) Make(TestWorld world)
        {
            var device = new Device();
            // The host is registered per world and before the component is created, so whatever
            // the selector asks goes to this device.
            RenderRegistry.For(world.world).host = device;
            var selector = new SceneObject("formats").AddComponent<GraphicsFormatSelector>();
            return (selector, device);
        }

        [Fact]
        public void TheFirstSupportedFormatWinsAndIsAskedForOnce()
        {
            using var world = new TestWorld();
            var (selector, device) = Make(world);
            device.colors.Add(RenderTextureFormat.ARGB32);
            device.depths.Add(16);
            // The unsupported ARGBHalf comes first to force a second question; Default comes after
            // the match and must not be asked about.
            selector.prioritizedColorFormats = new[] { RenderTextureFormat.ARGBHalf, RenderTextureFormat.ARGB32, RenderTextureFormat.Default };
            selector.prioritizedDepthFormats = new[] { 32, 24, 16, 0 };

            Assert.Equal(RenderTextureFormat.ARGB32, selector.GetColorFormat());
            Assert.Equal(RenderTextureFormat.ARGB32, selector.GetColorFormat());
            Assert.Equal(16, selector.GetDepthFormat());
            Assert.Equal(16, selector.GetDepthFormat());
            // Each getter was called twice but its questions appear once, so the second result
            // came from the cache. The search also stops at the first match: neither Default nor
            // depth 0 is listed.
            Assert.Equal(new[] { "ARGBHalf", "ARGB32", "depth 32", "depth 24", "depth 16" }, device.asked);
        }

        [Fact]
        public void TheLastEntryIsTheFallbackAndNeverAsked()
        {
            using var world = new TestWorld();
            var (selector, device) = Make(world);
            // The device supports nothing here. DefaultHDR is refused, and RGB565 is returned as
            // the last entry although the device would refuse it too.
            selector.prioritizedColorFormats = new[] { RenderTextureFormat.DefaultHDR, RenderTextureFormat.RGB565 };
            // With a single entry the first is also the last, so no depth question is asked.
            selector.prioritizedDepthFormats = new[] { 24 };
            Assert.Equal(RenderTextureFormat.RGB565, selector.GetColorFormat());
            Assert.Equal(24, selector.GetDepthFormat());
            Assert.Equal(new[] { "DefaultHDR" }, device.asked);
        }

        [Fact]
        public void AnEmptyListIsAConfigurationErrorOnEveryCall()
        {
            using var world = new TestWorld();
            var (selector, _) = Make(world);
            Assert.Throws<BadConfigException>(() => selector.GetColorFormat());
            // Called again to show that a failure is not cached as a result: the second call
            // throws as well.
            Assert.Throws<BadConfigException>(() => selector.GetColorFormat());
            Assert.Throws<BadConfigException>(() => selector.GetDepthFormat());
        }
    }
}
