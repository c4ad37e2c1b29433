/*
 * Tests the measurement that picks a graphics quality from the frame rate a device reaches. Make
 * builds an FpsCalculator and an AutomaticGraphicsSettings on one object; the test then starts
 * measuring, steps frames of chosen lengths and ends the measurement, which turns the rate into a
 * band, stores it and applies it. The stored quality in OstrelPrefs is what carries over between
 * instances: while it exists, a newly made component refuses to measure. The platform has to be
 * faked before Make, because the state is already decided when Make returns.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;
using State = Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic.AutomaticGraphicsSettings.State;

namespace Pellgrove.Ostrel.Runtime.Tests.Performance
{
    /// <summary>The one-time measurement, on a phone faked for the test and on the desktop, where it stays dormant.</summary>
    public sealed class AutomaticGraphicsTests
    {
        /// <summary>
        /// The number is the frame rate to apply along with the quality, or 0, which is stored as
        /// it is.
        /// </summary>
        private static readonly AutomaticGraphicsSetting LowSetting = Setting("low", 30);
        private static readonly AutomaticGraphicsSetting MediumSetting = Setting("medium", 0);
        private static readonly AutomaticGraphicsSetting HighSetting = Setting("high", 0);

        [Fact]
        public void On_the_phone_it_measures_leaves_out_hitches_and_stores_the_band_it_reaches()
        {
            using var world = new TestWorld();
            world.FakePlatform(RuntimePlatform.Android);
            var automatic = Make();
            Assert.Equal(State.Triggerable, automatic.state);

            automatic.ConsiderStartingMeasurements();
            Assert.Equal(State.Measuring, automatic.state);
            world.Step(0.016f);
            // At 0.2 s this frame is over the 0.1 s drop threshold and is left out. The other two
            // make 0.016 + 0.017 = 0.033 s, about 60 frames per second, which reaches the high
            // band from 50 up.
            world.Step(0.2f);
            world.Step(0.017f);
            Assert.Equal(2, automatic.fpsCalculator.measuredFrameCount);
            Assert.Equal(0.033f, automatic.fpsCalculator.measuredTotalTime, 4);

            automatic.ConsiderEndingMeasurementsAndApplyingAutoSetting();
            Assert.Equal(State.Done, automatic.state);
            Assert.Equal("high", OstrelPrefs.GetString(OstrelPrefs.KeyGraphicsQualityAutomatic, string.Empty));
            Assert.Equal(0, OstrelPrefs.GetInt(OstrelPrefs.KeyFrameRateAutomatic, -1));
            Assert.Equal("high", GraphicsFacade.CurrentQualityName());

            // A finished instance cannot be started again, and a new one is barred by the quality
            // that was just stored.
            automatic.ConsiderStartingMeasurements();
            Assert.Equal(State.Done, automatic.state);
            Assert.Equal(State.NotTriggerable, Make().state);
        }

        /// <summary>
        /// Only Android is among the platforms that Make enables, so the iPhone stays dormant just
        /// like the desktop.
        /// </summary>
        [Theory]
        [InlineData(RuntimePlatform.LinuxPlayer, false)]
        [InlineData(RuntimePlatform.IPhonePlayer, false)]
        [InlineData(RuntimePlatform.Android, true)]
        public void It_stays_dormant_off_its_platforms_and_once_a_quality_is_stored(RuntimePlatform platform, bool measures)
        {
            using var world = new TestWorld();
            world.FakePlatform(platform);
            var automatic = Make();
            // The same calls are made on each platform; where measuring is not allowed they must
            // change nothing and store nothing.
            automatic.ConsiderStartingMeasurements();
            world.StepFrames(5);
            automatic.ConsiderEndingMeasurementsAndApplyingAutoSetting();

            Assert.Equal(measures, OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityAutomatic));
            Assert.Equal(measures ? State.Done : State.NotTriggerable, automatic.state);
            Assert.Equal(measures, GraphicsFacade.HasAutomaticSettingBeenApplied());
        }

        [Fact]
        public void A_stored_quality_keeps_it_from_measuring_even_without_a_stored_rate()
        {
            using var world = new TestWorld();
            world.FakePlatform(RuntimePlatform.Android);
            // Only the quality is stored, with no frame rate beside it, to show that this key
            // alone decides.
            OstrelPrefs.SetString(OstrelPrefs.KeyGraphicsQualityAutomatic, "low", false);
            var automatic = Make();
            automatic.ConsiderStartingMeasurements();

            Assert.Equal(State.NotTriggerable, automatic.state);
            Assert.False(automatic.fpsCalculator.measuring);
        }

        [Fact]
        public void Ending_before_a_frame_counted_stores_nothing_and_the_next_start_may_measure_again()
        {
            using var world = new TestWorld();
            world.FakePlatform(RuntimePlatform.Android);
            var automatic = Make();
            automatic.ConsiderStartingMeasurements();
            // Half a second is above the drop threshold, so the only frame is left out and there
            // is no rate to work with. This instance still ends as Done, but with nothing stored a
            // new one is Triggerable.
            world.Step(0.5f);
            automatic.ConsiderEndingMeasurementsAndApplyingAutoSetting();

            Assert.Equal(State.Done, automatic.state);
            Assert.False(OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityAutomatic));
            Assert.Equal(State.Triggerable, Make().state);
        }

        [Fact]
        public void The_calculator_stops_by_itself_but_only_the_end_call_stores()
        {
            using var world = new TestWorld();
            world.FakePlatform(RuntimePlatform.Android);
            var automatic = Make(framesCap: 3);
            automatic.ConsiderStartingMeasurements();
            // Six frames are offered but the cap ends the count at three. Those take 3 x 0.04 =
            // 0.12 s, which is 25 frames per second, below the 30 that medium needs, so the end
            // call stores low and applies its rate of 30.
            world.StepFrames(6, 0.04f);

            Assert.False(automatic.fpsCalculator.measuring);
            Assert.Equal(3, automatic.fpsCalculator.measuredFrameCount);
            Assert.False(OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityAutomatic));
            automatic.ConsiderEndingMeasurementsAndApplyingAutoSetting();
            Assert.Equal("low", OstrelPrefs.GetString(OstrelPrefs.KeyGraphicsQualityAutomatic, string.Empty));
            Assert.Equal(30, Application.targetFrameRate);
        }

        /// <summary>
        /// A band begins at its minimum: 30 is already medium while 29 is still low, and 49 stays
        /// medium because high starts at 50.
        /// </summary>
        [Theory]
        [InlineData(29, "low")]
        [InlineData(30, "medium")]
        [InlineData(49, "medium")]
        [InlineData(55, "high")]
        [InlineData(0, "low")]
        public void Each_measured_rate_falls_in_the_band_it_reaches(int fps, string expected)
        {
            Assert.Equal(expected, Bands().GetOutput(fps).analyticsIdentifier);
        }

        /// <summary>
        /// Each call gives a fresh component, while the stored preferences stay as they are within
        /// the world, so calling it twice in a test imitates a later launch of the game.
        /// </summary>
        private static AutomaticGraphicsSettings Make(int framesCap = 100)
        {
            // The level names must match those of the three settings, since a quality is looked up
            // and reported by name.
            QualitySettings.levels = new[] { new QualityLevel("low"), new QualityLevel("medium"), new QualityLevel("high") };
            var holder = new SceneObject("Automatic graphics");
            holder.SetActive(false);
            var calculator = holder.AddComponent<FpsCalculator>();
            calculator.frameTimeDropThreshold = 0.1f;
            calculator.measurementFramesCap = framesCap;
            // Far longer than the 0.24 s stepped in the frame cap test, so there the frame count
            // is what stops the calculator.
            calculator.measurementTimeCap = 10f;
            var automatic = holder.AddComponent<AutomaticGraphicsSettings>();
            automatic.enabledPlatforms = new[] { DevicePlatform.Android };
            automatic.fpsCalculator = calculator;
            automatic.settingsByFps = Bands();
            holder.SetActive(true);
            return automatic;
        }

        /// <summary>
        /// The points are listed in rising order, and the last one whose minimum the rate reaches
        /// gives the output.
        /// </summary>
        private static SettingsByFps Bands() => new()
        {
            valueForLowestInput = LowSetting,
            valuesForHigherInput = new[]
            {
                new SettingsByFpsPoint { minimumInput = 0, output = LowSetting },
                new SettingsByFpsPoint { minimumInput = 30, output = MediumSetting },
                new SettingsByFpsPoint { minimumInput = 50, output = HighSetting },
            },
        };

        /// <summary>
        /// One name serves as both identifier and quality, so the tests can compare the stored text
        /// and the current quality with the same word.
        /// </summary>
        private static AutomaticGraphicsSetting Setting(string name, int frameRate) =>
            new() { analyticsIdentifier = name, quality = new GraphicsQuality(name), frameRateOrZero = frameRate };
    }
}
