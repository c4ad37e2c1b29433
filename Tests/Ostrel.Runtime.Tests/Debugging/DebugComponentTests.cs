/*
 * Drives the debug components through simulated frames: a test adds a component to a TestWorld,
 * injects input, steps the world and reads the resulting global state. Many expectations branch on
 * BuildSymbols.OstrelDebug, so the same tests also state what the components must leave alone in
 * other builds. For the menu tests, MakeMenu builds a small command tree, while Press and Click
 * turn a key or a button into the frames it takes.
 */
using System;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Debugging.Core;
using Pellgrove.Ostrel.Runtime.Debugging.Languages;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Debugging.Times;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Debugging
{
    /// <summary>
    /// The debug components share the logger, the switches, the language and the target frame rate, all process-wide:
    /// they run with the logger's tests, one at a time, each from a fresh state.
    /// </summary>
    [Collection(LoggerCollection.Name)]
    public sealed class DebugComponentTests : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor's body, so the folders are in place before
        /// the first reset, and Dispose lets go of them only after the last one.
        /// </summary>
        private readonly RedirectedFolders folders = new();
        /// <summary>
        /// Read before a test can change the rate. xUnit creates a new instance for each test, so
        /// the value is taken afresh each time.
        /// </summary>
        private readonly int previousFrameRate = Application.targetFrameRate;

        public DebugComponentTests()
        {
            L.ResetForTests();
            DebugToggles.ResetForTests();
            LanguageSetting.ResetForTests();
        }

        /// <summary>
        /// Resets again after the test, so that tests outside this class do not inherit its
        /// categories, switches or language.
        /// </summary>
        public void Dispose()
        {
            Application.targetFrameRate = previousFrameRate;
            L.ResetForTests();
            DebugToggles.ResetForTests();
            LanguageSetting.ResetForTests();
            folders.Dispose();
        }

        [Fact]
        public void The_frame_rate_override_holds_its_rate_and_hands_back_what_others_set()
        {
            using var world = new TestWorld();
            // Set before the override has run a frame, so 60 plays the part of the rate chosen by
            // the game. The first step must remember it and then apply the override's own 20.
            Application.targetFrameRate = 60;
            var fpsOverride = new SceneObject("Fps").AddComponent<FpsOverride>();

            world.Step();
            Assert.Equal(20, Application.targetFrameRate);
            Assert.Equal(60, fpsOverride.latestFpsSetByProductionCode);

            // An outside change is noticed at the next step, because the rate is no longer what
            // the override last applied. It is stored as the latest wish and replaced again.
            Application.targetFrameRate = 30;
            world.Step();
            Assert.Equal(20, Application.targetFrameRate);
            Assert.Equal(30, fpsOverride.latestFpsSetByProductionCode);

            // A change of the override's own rate is not someone else's setting.
            fpsOverride.fps = 45;
            world.Step();
            Assert.Equal(45, Application.targetFrameRate);
            Assert.Equal(30, fpsOverride.latestFpsSetByProductionCode);

            // Disabling hands the rate back at once, without another step, and gives the latest
            // outside value of 30 rather than the first one of 60.
            fpsOverride.enabled = false;
            Assert.Equal(30, Application.targetFrameRate);
        }

        [Fact]
        public void The_flipper_alternates_the_utilities_layer_until_released_again()
        {
            using var world = new TestWorld();
            new SceneObject("Flipper").AddComponent<TimeScaleFlipper>().keyCode = KeyCode.P;
            float[] seen = new float[4];

            // The world steps between key down and key up, so the component gets a frame with the
            // key held before the one with the release.
            world.input.InjectKeyDown(KeyCode.P);
            world.Step();
            world.input.InjectKeyUp(KeyCode.P);
            for (int i = 0; i < seen.Length; i++)
            {
                world.Step();
                seen[i] = TimeScales.GetIsolated(TimeScaling.DebugUtilities);
            }

            Assert.Equal(new[] { 0f, 1f, 0f, 1f }, seen);
            world.Step();
            // The scale of the utilities layer reaches other layers too: in a frame where it is 0,
            // the menus get no time either.
            Assert.Equal(0f, TimeScales.GetDeltaTime(TimeScaling.Menus));

            world.input.InjectKeyDown(KeyCode.P);
            world.Step();
            world.input.InjectKeyUp(KeyCode.P);
            world.Step();
            world.Step();
            Assert.Equal(1f, TimeScales.GetIsolated(TimeScaling.DebugUtilities));
        }

        [Fact]
        public void Digit_keys_choose_the_utilities_time_scale_in_a_debug_build()
        {
            using var world = new TestWorld();
            new SceneObject("Digits").AddComponent<TimeScaleDigitKeys>();

            world.input.InjectKeyDown(KeyCode.Alpha3);
            world.Step();

            Assert.Equal(new[] { 0f, 0.02f, 0.1f, 0.25f, 0.5f, 1f, 1.5f, 2f, 4f, 8f }, DebuggingTimeScales.PerDigitKey);
            // Digit 3 selects index 3 of the table above, 0.25. In other builds the key does
            // nothing and the scale stays 1.
            Assert.Equal(BuildSymbols.OstrelDebug ? 0.25f : 1f, TimeScales.GetIsolated(TimeScaling.DebugUtilities));
        }

        [Fact]
        public void The_frame_counter_averages_real_frame_times_and_reads_zero_for_frames_without_time()
        {
            using var world = new TestWorld();
            var counter = new SceneObject("Fps").AddComponent<FpsCounter>();
            // Averaging and output both cover four frames, so each reading rests on exactly the
            // frames since the one before.
            counter.averageOverFrames = 4;
            counter.outputFrameInterval = 4;

            // Four frames of 0.05 seconds make 4 / 0.2 = 20 frames per second.
            world.StepFrames(4, 0.05f);
            float first = counter.latestFps;
            // Three more frames do not complete an interval, so the old reading has to stand. The
            // fourth gives 4 / 0.4 = 10; counting all eight frames would give about 13.3.
            world.StepFrames(3, 0.1f);
            float unchangedBetweenReadings = counter.latestFps;
            world.Step(0.1f);
            float second = counter.latestFps;
            // Frames without time would mean a division by zero; the counter has to read 0
            // instead.
            world.StepFrames(4, 0f);

            Assert.Equal(BuildSymbols.OstrelDebug ? 20f : 0f, first, 3);
            Assert.Equal(first, unchangedBetweenReadings);
            Assert.Equal(BuildSymbols.OstrelDebug ? 10f : 0f, second, 3);
            Assert.Equal(0f, counter.latestFps);
            Assert.Equal("0.0 FPS", counter.latestText);
        }

        [Fact]
        public void The_initializer_loads_the_stored_settings_and_switches_on_its_categories_in_a_debug_build()
        {
            using var world = new TestWorld();
            // The settings are stored before the component exists, because it loads them when it
            // starts.
            Preferences.SetString(L.PreferencesKey, "Io");
            Preferences.SetString(DebugToggles.PreferencesKey, "EditLevels");

            var obj = new SceneObject("Init");
            // The object stays inactive while the component is added, so the categories are
            // assigned before activation starts the initializer.
            obj.SetActive(false);
            obj.AddComponent<DebugInitializer>().autoEnableLogCategories = new[] { LC.Ui };
            obj.SetActive(true);

            bool debug = BuildSymbols.OstrelDebug;
            Assert.Equal(debug, L.CategoryEnabled(LC.Io));
            Assert.Equal(debug, L.CategoryEnabled(LC.Ui));
            Assert.False(L.CategoryEnabled(LC.Ads));
            Assert.Equal(debug, DebugToggles.IsEnabled(DebugToggle.EditLevels));
            // In a debug build the category switched on by the component is also written back
            // beside the stored one. In other builds the stored text must stay untouched.
            Assert.Equal(debug ? "Io,Ui" : "Io", Preferences.GetString(L.PreferencesKey));
            Assert.Equal(debug ? new[] { "EditLevels" } : Array.Empty<string>(), DebugToggleList.EnabledToggleNames());
        }

        [Fact]
        public void The_language_override_cycles_without_touching_the_players_choice_in_a_debug_build()
        {
            using var world = new TestWorld();
            // The player's own choice, which has to survive every override below, both as the
            // current language and in the preferences.
            LanguageSetting.ChangeSelectedLanguage(Language.De);
            new SceneObject("Languages").AddComponent<LanguageOverride>();

            world.input.InjectKeyDown(KeyCode.Tab);
            world.Step();
            var afterNext = LanguageSetting.Current();
            world.input.InjectKeyUp(KeyCode.Tab);
            // Shift is held for a frame of its own first, so the following Tab counts as a step
            // backwards.
            world.input.InjectKeyDown(KeyCode.LeftShift);
            world.Step();
            world.input.InjectKeyDown(KeyCode.Tab);
            world.Step();
            world.input.InjectKeyUp(KeyCode.Tab);
            world.input.InjectKeyDown(KeyCode.LeftShift);
            // Tab was released and pressed again without a frame in between, and this must still
            // count as a second press. Going back twice leads from Fr through De to En.
            world.input.InjectKeyDown(KeyCode.Tab);
            world.Step();
            var afterTwoBack = LanguageSetting.Current();
            // Escape drops the override, so the language falls back to the player's choice.
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();

            bool debug = BuildSymbols.OstrelDebug;
            Assert.Equal(debug ? Language.Fr : Language.De, afterNext);
            Assert.Equal(debug ? Language.En : Language.De, afterTwoBack);
            Assert.Equal(Language.De, LanguageSetting.Current());
            Assert.False(LanguageSetting.IsOverrideEnabled());
            Assert.Equal("de", Preferences.GetString(LanguageSetting.PreferencesKey));
        }

        [Fact]
        public void A_debug_section_is_built_only_in_a_debug_build()
        {
            using var world = new TestWorld();

            // The section comes as a factory, so in other builds it is not run and the scene
            // object is never created.
            DebugSection.Build(() => new SceneObject("Debug tools").AddComponent<TimeScaleFlipper>());

            Assert.Equal(BuildSymbols.OstrelDebug, SceneObject.Find("Debug tools") is not null);
        }

        /// <summary>
        /// Appends each chosen command as "parent/leaf;", so a test sees the order and the number
        /// of selections as well as which ones were made.
        /// </summary>
        private sealed class RecordingDebugMenu : DebugMenu
        {
            public string selected = string.Empty;

            protected override void OnLeafSelected(DebugParentNode parent, DebugLeafNode leaf) => selected += parent.text + "/" + leaf.Identifier + ";";
        }

        private static RecordingDebugMenu MakeMenu()
        {
            var obj = new SceneObject("Debug menu");
            // Keys and tree must be set before the menu starts, so the object is activated only
            // once both are in place.
            obj.SetActive(false);
            var menu = obj.AddComponent<RecordingDebugMenu>();
            menu.openKeys = new[] { KeyCode.BackQuote };
            menu.tree = new DebugRootNode
            {
                children = new[]
                {
                    new DebugParentNode
                    {
                        // One command has no key and can be reached only by clicking; the other
                        // also answers to Ctrl+R, which covers both ways of running a command.
                        text = "Levels",
                        children = new[]
                        {
                            new DebugLeafNode { text = "Complete" },
                            new DebugLeafNode { text = "Reset", key = KeyCode.R, ctrl = true },
                        },
                    },
                },
            };
            obj.SetActive(true);
            return menu;
        }

        /// <summary>
        /// Presses and releases one key while the given modifiers are held. The modifiers get a
        /// frame of their own first, so they already count as held when the key goes down. The last
        /// step lets the components see the release, so that presses can follow one another.
        /// </summary>
        private static void Press(TestWorld world, KeyCode key, params KeyCode[] held)
        {
            foreach (var modifier in held)
            {
                world.input.InjectKeyDown(modifier);
            }

            world.Step();
            world.input.InjectKeyDown(key);
            world.Step();
            world.input.InjectKeyUp(key);
            foreach (var modifier in held)
            {
                world.input.InjectKeyUp(modifier);
            }

            world.Step();
        }

        /// <summary>Clicks the centre of the element with that text, as laid out in a fresh frame.</summary>
        private static void Click(TestWorld world, string text)
        {
            world.Step();
            var element = DebugGui.elements.First(e => e.text == text);
            var guiCentre = element.rect.center;
            // GUI rectangles count Y from the top and touches count it from the bottom, so Y is
            // flipped: with a height of 600, a centre at 40 becomes 560.
            var screenPoint = new Vector2(guiCentre.X, Screen.height - guiCentre.Y);
            // Began and Ended each get a frame, because a click is complete only when the release
            // follows the press.
            world.input.InjectTouch(0, TouchPhase.Began, screenPoint);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, screenPoint);
            world.Step();
        }

        [Fact]
        public void The_menu_opens_by_key_pauses_the_game_blocks_the_screens_and_runs_a_chosen_command_in_a_debug_build()
        {
            using var world = new TestWorld();
            var menu = MakeMenu();
            var wallObject = new SceneObject("Menu wall");
            wallObject.SetActive(false);
            menu.menuInputWall = wallObject.AddComponent<InputWall>();

            Press(world, KeyCode.BackQuote);
            // In other builds the key must have no effect at all: no menu, nothing drawn and no
            // blocked input. The remaining checks need an open menu, so the test ends here.
            if (!BuildSymbols.OstrelDebug)
            {
                Assert.False(menu.isOpen);
                Assert.Empty(DebugGui.elements);
                Assert.True(menu.menuInputWall.AllowsInput());
                return;
            }

            Assert.True(menu.isOpen);
            Assert.Equal(0f, TimeScales.GetDeltaTime(TimeScaling.GameEffects));
            Assert.True(menu.menuInputWall.IsBlockedBy(InputWallSource.DebugMenu));
            Assert.False(menu.menuInputWall.AllowsInput());
            // The menu puts its own entries ahead of the authored ones, and Close comes first.
            Assert.Equal(
                new[] { "Close", "Logging", "Read log", "Toggles", "Levels" },
                DebugGui.elements.Where(e => e.kind == DebugGuiElementKind.Button).Select(e => e.text));

            Click(world, "Levels");
            // MakeMenu authored this parent at index 0; the three built-in entries have been
            // inserted before it in the same tree, so it is now at index 3.
            Assert.Same(menu.tree.children[3], menu.openParent);
            Click(world, "Complete");

            // The recorded leaf is its identifier in lower case, not the button text "Complete".
            // Running the command also closes the menu and lifts the wall straight away.
            Assert.Equal("Levels/complete;", menu.selected);
            Assert.False(menu.isOpen);
            Assert.True(menu.menuInputWall.AllowsInput());
            // The time scales are read only after one more frame, so that game time can run again
            // once the menu has closed.
            world.Step();
            Assert.True(TimeScales.GetDeltaTime(TimeScaling.GameEffects) > 0f);
        }

        [Fact]
        public void Commands_with_keys_run_from_their_exact_key_while_the_menu_is_closed_in_a_debug_build()
        {
            using var world = new TestWorld();
            var menu = MakeMenu();

            // R alone must not run the command, which asks for Ctrl. A single entry in the record
            // shows that only the second press matched.
            Press(world, KeyCode.R);
            Press(world, KeyCode.R, KeyCode.LeftControl);

            Assert.Equal(BuildSymbols.OstrelDebug ? "Levels/reset;" : string.Empty, menu.selected);
        }

        [Fact]
        public void The_switch_menu_flips_a_stored_switch_in_a_debug_build()
        {
            using var world = new TestWorld();
            var menu = MakeMenu();
            Press(world, KeyCode.BackQuote);
            if (!BuildSymbols.OstrelDebug)
            {
                Assert.False(DebugToggles.IsEnabled(DebugToggle.FpsCounter));
                return;
            }

            Click(world, "Toggles");
            // The buttons carry the names of the enum values, so nameof finds the right one and
            // follows a rename.
            Click(world, nameof(DebugToggle.FpsCounter));

            Assert.True(DebugToggles.IsEnabled(DebugToggle.FpsCounter));
            // The flip is stored at once, without the menu being closed first. Unlike a command, a
            // switch leaves the menu open, so several can be flipped in a row.
            Assert.Equal("FpsCounter", Preferences.GetString(DebugToggles.PreferencesKey));
            Assert.True(menu.isOpen);
        }
    }
}
