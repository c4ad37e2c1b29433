/*
 * Checks how stored preferences, the screen's refresh rate and a fallback combine into the quality
 * level and frame rate in force. The table-driven settings tests set the screen or the stored keys
 * first and call Scene() after, because activating the graphics object is what applies them; the
 * assertions then read the engine's static settings. A manual choice outranks an automatic one,
 * which outranks the default: High for quality, the highest allowed rate for frames. The toggle
 * and panel tests drive the UI over those same settings.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Performance
{
    public sealed class GraphicsSettingsTests
    {
        /// <summary>
        /// Qualities are matched to engine levels by name, so these three names must stay equal to
        /// the ones Levels() defines.
        /// </summary>
        private static readonly GraphicsQuality Low = new("Low");
        private static readonly GraphicsQuality Medium = new("Medium");
        private static readonly GraphicsQuality High = new("High");

        /// <summary>
        /// The screen's own rate ends the list, and 30 and 60 come before it only when they lie far
        /// enough below: 50 keeps 30, but 35 drops it and stands alone. A screen reporting 0 gives
        /// 30 and 60. The list must ascend, since the expected target is read from its last entry,
        /// allowed[^1].
        /// </summary>
        [Theory]
        [InlineData(0, new[] { 30, 60 })]
        [InlineData(59, new[] { 30, 59 })]
        [InlineData(60, new[] { 30, 60 })]
        [InlineData(120, new[] { 30, 60, 120 })]
        [InlineData(144, new[] { 30, 60, 144 })]
        [InlineData(90, new[] { 30, 60, 90 })]
        [InlineData(50, new[] { 30, 50 })]
        [InlineData(35, new[] { 35 })]
        public void The_rates_to_choose_follow_the_screen_and_nothing_stored_aims_at_the_screens_rate(int screen, int[] allowed)
        {
            using var world = new TestWorld();
            // The rate has to be in place before Scene(), which works out the target while it
            // activates the graphics.
            world.world.screen.refreshRate = screen;
            Scene();

            Assert.Equal(allowed, AllowedFrameRates.Instance.GetEfficiently());
            Assert.Equal(allowed[^1], Application.targetFrameRate);
            Assert.Equal(allowed[^1], GraphicsFacade.cachedFrameRate);
        }

        /// <summary>
        /// A stored rate moves to the nearest allowed one, and a tie goes up: on a 60 Hz screen 45
        /// lies midway between 30 and 60 and gives 60. An automatic 144 there also comes down to
        /// 60. A stored 0 does not snap to 30 but gives the screen's 90. In the rows, -1 means that
        /// the key is left absent.
        /// </summary>
        [Theory]
        [InlineData(60, 50, -1, 60)]
        [InlineData(60, 45, -1, 60)]
        [InlineData(90, 0, -1, 90)]
        [InlineData(120, 30, 60, 30)]
        [InlineData(120, -1, 60, 60)]
        [InlineData(60, -1, 144, 60)]
        public void A_stored_rate_snaps_to_an_allowed_one_and_the_players_wins(int screen, int manual, int automatic, int target)
        {
            using var world = new TestWorld();
            world.world.screen.refreshRate = screen;
            Store(OstrelPrefs.KeyFrameRateManual, manual);
            Store(OstrelPrefs.KeyFrameRateAutomatic, automatic);
            Scene();

            Assert.Equal(target, Application.targetFrameRate);
        }

        /// <summary>
        /// With neither key stored the fallback High is drawn. The last row stores a name that no
        /// level has, which ends at High as well, but with an error logged.
        /// </summary>
        public static TheoryData<string?, string?, string, float, bool, int> QualityTable => new()
        {
            // manual, automatic, level drawn with, its render scale, post effects, edge samples
            { null, null, "High", 1f, true, 4 },
            { "Low", null, "Low", 0.5f, false, 0 },
            { null, "Medium", "Medium", 0.75f, true, 0 },
            { "Low", "Medium", "Low", 0.5f, false, 0 },
            { "Ultra", null, "High", 1f, true, 4 },
        };

        [Theory]
        [MemberData(nameof(QualityTable))]
        public void The_stored_quality_decides_what_the_host_draws_with(string? manual, string? automatic, string level, float scale, bool post, int samples)
        {
            using var world = new TestWorld();
            Levels();
            // Index 2 is High, so the rows expecting Low or Medium pass only if Scene() really
            // switches the level. Levels() must run first, because the index refers to its array.
            QualitySettings.SetQualityLevel(2);
            Store(OstrelPrefs.KeyGraphicsQualityManual, manual);
            Store(OstrelPrefs.KeyGraphicsQualityAutomatic, automatic);
            // The expectation is registered before Scene(), as the unknown name is looked up and
            // logged during activation.
            if (manual == "Ultra")
            {
                world.ExpectLog(LogLevel.Error, "Graphics - Couldn't find a quality matching 'Ultra', not applying");
            }

            Scene();

            var drawn = QualitySettings.currentLevel;
            Assert.Equal(level, drawn.name);
            Assert.Equal(scale, drawn.renderScale);
            Assert.Equal(post, drawn.postProcessing);
            Assert.Equal(samples, drawn.antiAliasing);
        }

        /// <summary>
        /// Walks down the order of precedence. While Low and 30 are chosen manually, the automatic
        /// Medium and 60 are only stored; the first reset drops the manual pair and they take
        /// effect. With the automatic keys deleted too, the second reset falls through to High and
        /// the screen's 120.
        /// </summary>
        [Fact]
        public void An_automatic_choice_waits_behind_the_players_and_a_reset_brings_it_back()
        {
            using var world = new TestWorld();
            world.world.screen.refreshRate = 120;
            var graphics = Scene();
            GraphicsFacade.ChangeManualQuality(Low);
            GraphicsFacade.ChangeManualFrameRate(30);
            GraphicsFacade.ChangeAutomaticQuality(Medium);
            GraphicsFacade.ChangeAutomaticFrameRate(60);
            Assert.Equal("Low", GraphicsFacade.CurrentQualityName());
            Assert.Equal(30, Application.targetFrameRate);
            // True although the manual values are still the ones in force: the automatic choice
            // counts once it has been made.
            Assert.True(GraphicsFacade.HasAutomaticSettingBeenApplied());

            graphics.ResetToDefaults();
            Assert.Equal("Medium", GraphicsFacade.CurrentQualityName());
            Assert.Equal(60, Application.targetFrameRate);

            // Both automatic keys have to go, or the second reset would stop at Medium and 60
            // again.
            OstrelPrefs.Delete(OstrelPrefs.KeyGraphicsQualityAutomatic, false);
            OstrelPrefs.Delete(OstrelPrefs.KeyFrameRateAutomatic, false);
            GraphicsFacade.ChangeManualQuality(Low);
            graphics.ResetToDefaults();
            Assert.Equal("High", GraphicsFacade.CurrentQualityName());
            Assert.Equal(120, Application.targetFrameRate);
            Assert.False(OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityManual));
        }

        /// <summary>
        /// The two toggles differ when the chosen one is clicked again. Quality compares with what
        /// is applied and stores nothing, while the frame rate is written regardless.
        /// </summary>
        [Fact]
        public void The_toggles_show_what_is_applied_and_a_click_on_the_chosen_rate_stores_it_again()
        {
            using var world = new TestWorld();
            Scene();
            var quality = Toggle<GraphicsQualityToggle>("Medium toggle", out var qualityMark);
            quality.quality = Medium;
            var rate = Toggle<FrameRateToggle>("30 toggle", out var rateMark);
            rate.text = rate.sceneObject.AddComponent<Text>();
            rate.Initialize(30);
            // The marks are looked at after a frame has run, both here and after the clicks below.
            world.Step();
            Assert.False(qualityMark.enabled);
            Assert.False(rateMark.enabled);
            Assert.Equal("30", rate.text.text);

            quality.OnClick();
            rate.OnClick();
            world.Step();
            Assert.True(qualityMark.enabled);
            Assert.True(rateMark.enabled);
            Assert.Equal("Medium", OstrelPrefs.GetString(OstrelPrefs.KeyGraphicsQualityManual, string.Empty));

            // Deleting the keys leaves Medium and 30 applied, so the next clicks land on choices
            // already in force and any key found afterwards was written by them.
            OstrelPrefs.Delete(OstrelPrefs.KeyGraphicsQualityManual, false);
            OstrelPrefs.Delete(OstrelPrefs.KeyFrameRateManual, false);
            quality.OnClick();
            rate.OnClick();
            Assert.False(OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityManual));
            Assert.Equal(30, OstrelPrefs.GetInt(OstrelPrefs.KeyFrameRateManual, -1));
        }

        /// <summary>
        /// With a spacing of 100, toggle i of n sits at (i - (n - 1) / 2) * 100. Two rates give -50
        /// and 50, three give -100, 0 and 100.
        /// </summary>
        [Theory]
        [InlineData(60, new[] { -50f, 50f })]
        [InlineData(120, new[] { -100f, 0f, 100f })]
        public void The_panel_makes_one_toggle_per_rate_once_centred_on_its_container(int screen, float[] xs)
        {
            using var world = new TestWorld();
            world.world.screen.refreshRate = screen;
            var graphics = Scene();
            var panel = new SceneObject("Panel").AddComponent<GraphicsPanel>();
            panel.gameSceneGraphics = graphics;
            panel.frameRateToggleContainer = new SceneObject("Row").AddComponent<RectTransform>();
            panel.frameRateToggleSpacing = 100f;
            // The panel gets a factory and not a finished object, so each rate receives a toggle
            // with its own label and mark.
            panel.frameRateToggleTemplate = new Template("Rate toggle", () =>
            {
                var toggle = Toggle<FrameRateToggle>("Rate", out _);
                toggle.text = toggle.sceneObject.AddComponent<Text>();
                return toggle.sceneObject;
            });

            panel.TransitionInStarting();
            // The second call stands for reopening the panel; if it built toggles again, the
            // positions compared below would come out twice.
            panel.TransitionInStarting();

            var toggles = panel.frameRateToggleContainer.GetComponentsInChildren<FrameRateToggle>(true);
            Assert.Equal(xs, toggles.Select(t => t.transform.localPosition.X));
            Assert.Equal(AllowedFrameRates.Instance.GetEfficiently().Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)), toggles.Select(t => t.text.text));
        }

        // Three levels as content might define them.
        private static void Levels() => QualitySettings.levels = new[]
        {
            new QualityLevel("Low") { renderScale = 0.5f, postProcessing = false, antiAliasing = 0, particleDensity = 0.3f },
            new QualityLevel("Medium") { renderScale = 0.75f, antiAliasing = 0 },
            new QualityLevel("High"),
        };

        // The scene's graphics over those levels, with High as the fallback.
        private static GameSceneGraphics Scene()
        {
            // Levels already set up by a test are left alone, which also keeps the current level
            // that the test selected.
            if (QualitySettings.levelCount != 3)
            {
                Levels();
            }

            var holder = new SceneObject("Graphics");
            // The object stays inactive until the fallback is assigned, because activation applies
            // the settings and needs the fallback when no usable quality is stored.
            holder.SetActive(false);
            var graphics = holder.AddComponent<GameSceneGraphics>();
            graphics.fallbackGraphicsQuality = High;
            holder.SetActive(true);
            return graphics;
        }

        /// <summary>
        /// Null writes nothing, so the key stays absent instead of holding an empty name.
        /// </summary>
        private static void Store(string key, string? value)
        {
            if (value is not null)
            {
                OstrelPrefs.SetString(key, value, false);
            }
        }

        /// <summary>
        /// A negative value leaves the key absent; 0 is written, which lets a table row test a
        /// stored zero.
        /// </summary>
        private static void Store(string key, int value)
        {
            if (value >= 0)
            {
                OstrelPrefs.SetInt(key, value, false);
            }
        }

        /// <summary>
        /// Builds a toggle whose indicator image sits on the same object and hands that image out
        /// for the assertions. The caller still has to supply the quality, or the label and rate.
        /// </summary>
        private static T Toggle<T>(string name, out Image mark)
            where T : Component, new()
        {
            var toggle = new SceneObject(name);
            toggle.AddComponent<RectTransform>();
            mark = toggle.AddComponent<Image>();
            var component = toggle.AddComponent<T>();
            // The two toggle types each declare their own selectedIndicator, so the field is set
            // per type; a new toggle type needs a case here.
            switch (component)
            {
                case GraphicsQualityToggle quality:
                    quality.selectedIndicator = mark;
                    break;
                case FrameRateToggle rate:
                    rate.selectedIndicator = mark;
                    break;
            }

            return component;
        }
    }
}
