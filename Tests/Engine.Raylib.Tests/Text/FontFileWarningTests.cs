/*
 * Checks that a font file which cannot be used is replaced by the built-in font when measuring,
 * with the reason logged. One case denies reading through a substituted file system; in the other
 * the value 0 denies nothing, so the missing file itself is the reason.
 */
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Text
{
    public class FontFileWarningTests
    {
        [Theory]
        [InlineData("NotoSans-Regular.ttf", DeniedAccess.Reading, "could not be read")]
        [InlineData("NoSuchFace-Regular.ttf", (DeniedAccess)0, "was not found in the font folders")]
        public void AFontThatCannotBeUsedGivesOneWarningThatSaysWhy(string fileName, DeniedAccess denied, string why)
        {
            using var world = new TestWorld();
            using var files = FileSystem.Use(new DeniedFileSystem().Deny("/", denied));
            using var metrics = new RaylibFontMetrics();

            // The bold style falls back to the regular file without a word of its own.
            var face = new FontFace(fileName, "NoSuchFace-Bold.ttf");
            var line = metrics.GetLineMetrics(face, FontStyle.Bold, 10f);
            metrics.GetLineMetrics(face, FontStyle.Normal, 10f);

            Assert.Equal(8f, line.ascent, 3);
            // Single fails on a second warning too, so the bold and the normal measurement
            // together may log just one.
            var warning = Assert.Single(world.logged, e => e.Level == LogLevel.Warning);
            Assert.Contains(why, warning.Message);
            Assert.Contains("uses the built-in font", warning.Message);
        }
    }
}
