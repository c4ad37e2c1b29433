/*
 * Measures no-break spaces against the ordinary space through RaylibFontMetrics, inside the shared
 * window. The text is prepared first, then both glyphs are looked up with the same face, style,
 * size and scale, so their advances can be compared directly.
 */
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Text
{
    [Collection(WindowCollection.Name)]
    public class SpaceWidthTests
    {
        private readonly WindowFixture window;

        public SpaceWidthTests(WindowFixture window) => this.window = window;

        [Theory]
        [InlineData(0x00A0)]
        [InlineData(0x202F)]
        public void ANoBreakSpaceIsAsWideAsASpace(int codePoint) => window.Run(() =>
        {
            using var metrics = new RaylibFontMetrics();
            var font = SystemFonts.CreateDefaultGroup();
            var face = font.FaceFor(TextScript.Latin);

            // French puts a no-break space before "!" and "?"; it must not shrink to nothing.
            metrics.Prepare(font, FontStyle.Normal, "reçu" + char.ConvertFromUtf32(codePoint) + "!", 40f, 1f);
            Assert.True(metrics.TryGetGlyph(face, FontStyle.Normal, codePoint, 40f, 1f, out var noBreak));
            Assert.True(metrics.TryGetGlyph(face, FontStyle.Normal, ' ', 40f, 1f, out var space));
            // Guards the comparison below, which two advances of zero would also pass.
            Assert.True(space.advance > 5f, "A space at 40 should be about 10 wide, not " + space.advance);
            Assert.Equal(space.advance, noBreak.advance, 2);
        });
    }
}
