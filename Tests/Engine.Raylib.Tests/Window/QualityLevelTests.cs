/*
 * Each theory swaps in a single QualityLevel, builds a two-colour scene, steps the world and
 * judges the frame by a few pixels. The bodies go through WindowFixture.Run, so renderer creation,
 * drawing and disposal happen on the thread that owns the OpenGL context. The using declarations
 * dispose in reverse order, so the renderer goes before the world it draws.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    /// <summary>What a quality level changes in the window: the size the cameras draw at, and whether the grade runs.</summary>
    [Collection(WindowCollection.Name)]
    public class QualityLevelTests
    {
        private readonly WindowFixture window;

        public QualityLevelTests(WindowFixture window) => this.window = window;

        [Theory]
        [InlineData(1f)]
        [InlineData(0.5f)]
        public void A_smaller_render_scale_still_fills_the_window_with_softer_edges(float scale) => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            QualitySettings.levels = new[] { new QualityLevel("Tested") { renderScale = scale } };
            HalfRedOverBlue();
            test.Step();

            var read = Snap.DrawWindow(renderer);
            Assert.True(Snap.Near(new Color32(0, 0, 255, 255), read.GetPixel(8, 32)), "Left: " + (Color32)read.GetPixel(8, 32));
            Assert.True(Snap.Near(new Color32(255, 0, 0, 255), read.GetPixel(56, 32)), "Right: " + (Color32)read.GetPixel(56, 32));
            Color32 left = read.GetPixel(31, 32);
            Color32 right = read.GetPixel(32, 32);
            // The wall's edge falls between columns 31 and 32, so at full scale neither pixel
            // mixes colours. At 0.5 the cameras draw 32 columns, and stretching them to 64 mixes
            // red and blue there.
            bool blended = (left.r > 20 && left.b > 20) || (right.r > 20 && right.b > 20);
            Assert.Equal(scale < 1f, blended);
        });

        [Theory]
        [InlineData(true, 54)]
        [InlineData(false, 255)]
        public void Without_post_processing_the_volumes_leave_the_window_alone(bool postProcessing, byte red) => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            QualitySettings.levels = new[] { new QualityLevel("Tested") { postProcessing = postProcessing } };
            HalfRedOverBlue();
            var profile = new PostProcessProfile();
            profile.SetFloat(PostProcessSettings.Saturation, -1f);
            new SceneObject("Grey").AddComponent<PostProcessVolume>().profile = profile;
            test.Step();

            Color32 right = Snap.DrawWindow(renderer).GetPixel(56, 32);
            // With saturation -1, red turns to grey of 255 * 0.2126, about 54. The bounds are int
            // arithmetic, so 255 + 6 does not wrap.
            Assert.InRange(right.r, red - 6, red + 6);
        });

        // Blue behind, a red wall over the right half of the view.
        private static void HalfRedOverBlue()
        {
            Snap.IntoWindow(new Color(0f, 0f, 1f));
            var wall = Snap.Wall(new Material(ShaderNames.Unlit) { color = new Color(1f, 0f, 0f) });
            // The wall is 3 wide, so centring it at 1.5 puts its left edge at x = 0, the middle of
            // a view that spans -1 to 1.
            wall.transform.position = new Vector3(1.5f, 0f, 0f);
        }
    }
}
