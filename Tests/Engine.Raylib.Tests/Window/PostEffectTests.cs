/*
 * Checks blur, bloom and transparent particles by reading chosen pixels from a render texture. The
 * first test draws a white square under a volume holding a single setting and compares its middle,
 * a point just past its edge and the picture's corner. The second covers a blue background with
 * one textured particle and tells blending from adding by the colour in the middle.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class PostEffectTests
    {
        private const int Size = 64;
        private readonly WindowFixture window;

        public PostEffectTests(WindowFixture window) => this.window = window;

        /// <summary>
        /// The rows with strength 0 set the same volume up but expect an untouched picture, which
        /// shows that the softening in the other rows comes from the strength.
        /// </summary>
        [Theory]
        [InlineData(PostProcessSettings.Blur, 0f)]
        [InlineData(PostProcessSettings.Blur, 1f)]
        [InlineData(PostProcessSettings.Bloom, 0f)]
        [InlineData(PostProcessSettings.Bloom, 1f)]
        public void BlurSoftensEdgesAndBloomSpreadsLightIntoTheDark(string setting, float strength) => window.Run(() =>
        {
            // A white square on black, half the picture wide, in the middle.
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            var target = new RenderTexture(Size, Size);
            Snap.LookingNorth(target, Color.black);
            var square = Snap.Wall(new Material(ShaderNames.Unlit) { color = Color.white });
            // The unscaled wall is one and a half pictures wide, so a third of it is half a
            // picture: 32 of the 64 pixels, from column 16 to 47.
            square.transform.localScale = new Vector3(1f / 3f, 1f / 3f, 1f);
            var profile = new PostProcessProfile(setting);
            profile.SetFloat(setting, strength);
            new SceneObject("Grade").AddComponent<PostProcessVolume>().profile = profile;
            test.Step();

            renderer.RenderFrame();
            var picture = Snap.Read(target);
            Color32 inside = picture.GetPixel(Size / 2, Size / 2);
            // Column 64 / 4 - 3 = 13, three pixels left of the square's edge: black when the edge
            // is sharp, grey once light spreads over it.
            Color32 justOutside = picture.GetPixel(Size / 4 - 3, Size / 2);
            Color32 corner = picture.GetPixel(1, 1);

            if (strength == 0f)
            {
                Assert.True(inside.r > 250 && justOutside.r < 5, "Without the effect the edge stays sharp: " + inside + " / " + justOutside);
            }
            else if (setting == PostProcessSettings.Blur)
            {
                // Both limits count: below 20 the edge has hardly softened, above 200 the dark
                // side is nearly as bright as the square.
                Assert.InRange(justOutside.r, 20, 200);
                Assert.InRange(inside.r, 150, 255);
                Assert.True(corner.r < 10, "A blur reaches only so far, got " + corner);
            }
            else
            {
                // No upper limit here, as bloom adds light to the dark side and may do so
                // strongly, while the square itself must lose none.
                Assert.InRange(justOutside.r, 15, 255);
                Assert.True(inside.r > 250, "Bloom keeps the bright part bright, got " + inside);
            }
        });

        [Fact]
        public void ParticlesUseTheirMaterialsTextureAndBlendWhenItIsTransparent() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            var target = new RenderTexture(Snap.Size, Snap.Size);
            // Blue tells the two ways of drawing apart: green added to it would read (0, 255,
            // 255), green blended over it reads (0, 255, 0).
            Snap.LookingNorth(target, new Color(0f, 0f, 1f));

            var leaf = new Texture2D(2, 2);
            // All four pixels are alike, so filtering between them cannot change the colour that
            // is read.
            leaf.SetPixels32(new[] { new Color32(0, 255, 0, 255), new Color32(0, 255, 0, 255), new Color32(0, 255, 0, 255), new Color32(0, 255, 0, 255) });
            leaf.Apply();
            var system = new SceneObject("Leaves").AddComponent<ParticleSystem>();
            system.material = new Material(ShaderNames.Unlit) { mainTexture = leaf, transparent = true };
            system.main.startSpeed = 0f;
            system.main.startSize = 3f;
            system.main.startLifetime = 10f;
            // Emit(1) is the only source of particles, and the single leaf sits still at the
            // origin, in the middle of the view.
            system.emission.rateOverTime = 0f;
            system.shape.enabled = false;
            system.Emit(1);
            test.Step();

            renderer.RenderFrame();
            Color32 middle = Snap.Read(target).GetPixel(Snap.Size / 2, Snap.Size / 2);

            // Blended over the blue, not added to it: the leaf's green covers it.
            Assert.True(Snap.Near(new Color32(0, 255, 0, 255), middle), "Expected the leaf's green, got " + middle);
        });
    }
}
