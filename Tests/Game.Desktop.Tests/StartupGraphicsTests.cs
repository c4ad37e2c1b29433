/*
 * Stores a manual and an automatic graphics quality and checks which multisampling the startup
 * code picks from them. Together the cases show that a manual choice outranks the automatic one,
 * and that an unknown name gives four samples, just as nothing stored does.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The window opens with the edge smoothing of the stored quality, which is how a change shows from the next start.</summary>
    public class StartupGraphicsTests
    {
        [Theory]
        [InlineData(null, null, Multisampling.FourSamples)]
        [InlineData("Low", null, Multisampling.Off)]
        [InlineData(null, "Medium", Multisampling.Off)]
        [InlineData("High", "Low", Multisampling.FourSamples)]
        [InlineData("Unknown", null, Multisampling.FourSamples)]
        public void The_stored_quality_chooses_the_windows_edge_smoothing(string? manual, string? automatic, Multisampling expected)
        {
            using var world = new TestWorld();
            // Null leaves the key unset, which is a different case from storing an unknown name.
            if (manual is not null)
            {
                Preferences.SetString("ostrel_graphics_quality_manual", manual);
            }

            if (automatic is not null)
            {
                Preferences.SetString("ostrel_graphics_quality_automatic", automatic);
            }

            Assert.Equal(expected, StartupGraphics.Multisampling());
        }
    }
}
