/*
 * Creates and destroys textures in rounds, checking that the renderer's live count returns to its
 * starting value and that the managed heap stays nearly flat. Creation and release run on the
 * window's thread through WindowFixture.Run.
 */
using System;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class TextureLifetimeTests
    {
        private readonly WindowFixture window;

        public TextureLifetimeTests(WindowFixture window) => this.window = window;

        [Fact]
        public void DestroyedTexturesAndRenderTargetsLeaveTheGpuAndTheHeap() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            // Counts are compared with this baseline, so textures the renderer already holds do
            // not matter.
            int start = renderer.liveTextureCount;
            long heap = Heap();

            for (int round = 0; round < 10; round++)
            {
                var made = new Texture[100];
                for (int i = 0; i < made.Length; i++)
                {
                    // Gives 25 render targets and 75 pictures a round, covering both kinds of
                    // texture.
                    if (i % 4 == 0)
                    {
                        var target = new RenderTexture(64, 64);
                        target.Create();
                        made[i] = target;
                    }
                    else
                    {
                        // 64 KB of pixels each: kept by the host, a thousand of them would be 48 MB.
                        var picture = Snap.Flat(Color.white, 128);
                        // Resolving uploads the picture without drawing a frame, so it joins the
                        // live count.
                        renderer.textureCache.Resolve(picture);
                        made[i] = picture;
                    }
                }

                Assert.Equal(start + made.Length, renderer.liveTextureCount);
                foreach (var texture in made)
                {
                    EngineObject.Destroy(texture);
                }

                // The count is checked after this step, by which time the destroyed textures must
                // be released.
                test.Step();
                Assert.Equal(start, renderer.liveTextureCount);
            }

            long grown = Heap() - heap;
            Assert.True(grown < 5 * 1024 * 1024, "The managed heap grew by " + (grown / 1024) + " KB");
        });

        private static long Heap()
        {
            // The second collection frees objects that were kept alive until their finalizers ran.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
