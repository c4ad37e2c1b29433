/*
 * Launches the menus behind a loading screen and checks when the first menu appears, when loading
 * counts as done and what happens to the screen. Each test hangs a PreloaderUi and one of the
 * three nested preloaders on an inactive scene object, gives it to the harness's menus as
 * optionalPreloaderUi and then steps the TestWorld, which runs the preloader's routine frame by
 * frame. The routine reports through its two callbacks, and the assertions read the resulting bar,
 * walker, log and menu state. Handlers on the static MenuEvents.OnLoadingDone outlive a test
 * unless removed, hence the finally blocks.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Preloading;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Navigation
{
    /// <summary>
    /// xUnit runs the tests of one collection one after another, so classes sharing the static
    /// MenuEvents do not hear each other's launches.
    /// </summary>
    [Collection(MenuEventsCollection.Name)]
    public class PreloaderLaunchTests
    {
        /// <summary>Three frames of work, reporting a third of the way each.</summary>
        private sealed class SteppedPreloader : Preloader
        {
            /// <summary>
            /// Replaceable, so that a test can pass in the harness's log and see the progress steps
            /// and the menu's calls in one ordered list.
            /// </summary>
            public List<string> log = new();

            public override IEnumerator PreloadRoutine(Action<float> notifyProgress, Callback notifyDone)
            {
                for (int step = 1; step <= 3; step++)
                {
                    // Yielding before the report makes each step cost a frame, so the routine
                    // needs three resumptions after its start.
                    yield return null;
                    // The float divisor keeps the fraction: the reports are about 0.333, 0.667 and
                    // exactly 1.
                    notifyProgress(step / 3f);
                    log.Add("progress " + step);
                }

                // No yield separates this from the third report, so the work ends in the same
                // frame as "progress 3".
                notifyDone();
            }
        }

        /// <summary>Half the work, and then a wait that does not end.</summary>
        private sealed class HalfwayPreloader : Preloader
        {
            public override IEnumerator PreloadRoutine(Action<float> notifyProgress, Callback notifyDone)
            {
                // Reported before the first yield, so the half is known as soon as the routine
                // starts.
                notifyProgress(0.5f);
                // notifyDone is not reached, which keeps the launch in its loading phase while the
                // test looks at it.
                while (true)
                {
                    yield return null;
                }
            }
        }

        /// <summary>One frame of work, then a fault.</summary>
        private sealed class FailingPreloader : Preloader
        {
            public override IEnumerator PreloadRoutine(Action<float> notifyProgress, Callback notifyDone)
            {
                // The yield moves the fault into a later resumption, after the routine has started
                // normally.
                yield return null;
                notifyProgress(0.5f);
                // The failing case of the launch test expects this exact message in the log.
                throw new InvalidOperationException("the warm-up broke");
            }
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_loading_screen_never_holds_the_game_back(bool failing)
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var screen = new SceneObject("Loading");
            // Kept inactive while it is assembled, so the screen does not start before its
            // preloader is assigned.
            screen.SetActive(false);
            var ui = screen.AddComponent<PreloaderUi>();
            ui.preloader = failing ? screen.AddComponent<FailingPreloader>() : screen.AddComponent<SteppedPreloader>();
            h.menus.optionalPreloaderUi = ui;
            if (failing)
            {
                // A failing warm-up has to leave two entries, the launch's own error and the
                // exception itself; both are announced before any frame runs.
                world.ExpectLog(LogLevel.Error, "The warm-up failed; the game starts without the rest of it");
                world.ExpectLog(LogLevel.Exception, "the warm-up broke");
            }

            int loadingDone = 0;
            // Held in a variable because the same delegate has to be removed again below.
            MenuEvents.LoadingDoneEvent count = () => loadingDone++;
            MenuEvents.OnLoadingDone += count;
            try
            {
                // A closing animation with nothing in it is over at once.
                world.StepFrames(8, 0.1f);
            }
            finally
            {
                MenuEvents.OnLoadingDone -= count;
            }

            Assert.True(h.first.sceneObject.activeSelf);
            // Exactly one, also after a fault: the failed routine did not call notifyDone, yet
            // loading still ends.
            Assert.Equal(1, loadingDone);
            Assert.False(EngineObject.Alive(screen));
        }

        [Fact]
        public void Halfway_the_bar_is_half_full_and_the_walker_has_gone_half_round_at_half_its_pace()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var screen = new SceneObject("Loading");
            screen.SetActive(false);
            var ui = screen.AddComponent<PreloaderUi>();
            ui.preloader = screen.AddComponent<HalfwayPreloader>();
            ui.loaderImage = new SceneObject("Bar").AddComponent<Image>();
            ui.spiderPivot = new SceneObject("Pivot").transform;
            var walker = new SceneObject("Walker").AddComponent<Animator>();
            // The parameter has to exist on the controller for the walking speed to be stored and
            // read back through PreloaderUi.Walk.
            walker.controller = new AnimatorController().AddParameter("walk", AnimatorControllerParameterType.Float);
            ui.spiderAnimator = walker;
            ui.spiderWalkMultiplier = 3f;
            h.menus.optionalPreloaderUi = ui;

            world.StepFrames(2);

            Assert.Equal(0.5f, ui.loaderImage.fillAmount);
            // Half of a full turn: 0.5 × 360 = 180 degrees, compared to three decimals because the
            // angle is read back from a rotation.
            Assert.Equal(180f, ui.spiderPivot.eulerAngles.Z, 3);
            // Progress times the multiplier: 0.5 × 3 = 1.5.
            Assert.Equal(1.5f, walker.GetFloat(PreloaderUi.Walk));
            Assert.False(h.first.sceneObject.activeSelf);
        }

        [Fact]
        public void With_a_loading_screen_the_first_screen_comes_when_the_work_is_done_and_loading_ends_with_the_closing_animation()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var screen = new SceneObject("Loading");
            screen.SetActive(false);
            var bar = new SceneObject("Bar").AddComponent<Image>();
            var preloader = screen.AddComponent<SteppedPreloader>();
            // Sharing the harness's log lets the assertion below prove that the first menu
            // launches after the third step.
            preloader.log = h.log;
            var ui = screen.AddComponent<PreloaderUi>();
            ui.preloader = preloader;
            ui.loaderImage = bar;
            var fade = screen.AddComponent<ScaleAnimation>();
            fade.axes = Axes.XY;
            fade.duration = 0.5f;
            fade.timeScaling = TimeScaling.Unscaled;
            fade.initialState = Loopable.State.Inactive;
            ui.outLoopables.loopables = new Loopable[] { fade };
            h.menus.optionalPreloaderUi = ui;
            int loadingDone = 0;
            MenuEvents.LoadingDoneEvent count = () =>
            {
                loadingDone++;
                h.log.Add("loading done");
            };
            MenuEvents.OnLoadingDone += count;
            try
            {
                // The first frame shows the screen and starts the work, which has not reported
                // anything yet.
                world.Step();
                Assert.True(screen.activeSelf);
                Assert.False(h.first.sceneObject.activeSelf);
                // Enough frames for the three steps, but at most 0.4 seconds of the 0.5 second
                // fade, so loading cannot be done yet.
                world.StepFrames(4, 0.1f);
                Assert.Equal(new[] { "progress 1", "progress 2", "progress 3", "First.LaunchedAsInitialMenu()" }, h.Take());
                Assert.Equal(1f, bar.fillAmount);
                Assert.True(h.first.sceneObject.activeSelf);
                Assert.Equal(0, loadingDone);

                // Another 0.6 seconds outlasts the fade. Take emptied the log above, so just the
                // new entry is left.
                world.StepFrames(6, 0.1f);
                Assert.Equal(new[] { "loading done" }, h.Take());
                Assert.False(EngineObject.Alive(screen));
                // Further frames must not raise the event a second time.
                world.StepFrames(3, 0.1f);
                Assert.Equal(1, loadingDone);
            }
            finally
            {
                MenuEvents.OnLoadingDone -= count;
            }
        }
    }
}
