/*
 * Drives a menu controller through screen changes, dialogs, queued work, back presses and refused
 * requests, and compares the callbacks with exact lists. Most tests call Started, which spends the
 * first frame and empties the log, then act, step the test world and take the new entries. Calls
 * made inside a request are checked before stepping, and those that belong to the following frame
 * after it. Tests that need to see the start itself build the harness directly.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Navigation
{
    /// <summary>
    /// MenuEvents is static and so shared by the whole test process. A controller starting in a
    /// parallel test could raise OnLoadingDone and spoil the count of exactly one, so this
    /// collection does not run alongside others.
    /// </summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class MenuEventsCollection
    {
        public const string Name = "Menu events";
    }

    /// <summary>The controller's callback orders, frame by frame, through recording screens and dialogs.</summary>
    [Collection(MenuEventsCollection.Name)]
    public class MenusControllerTests
    {
        /// <summary>
        /// One step lets the controller show its first screen. Take then throws away
        /// "First.LaunchedAsInitialMenu()", so the caller begins with First current and an empty
        /// log.
        /// </summary>
        private static MenuHarness Started(TestWorld world)
        {
            var harness = new MenuHarness();
            world.Step();
            harness.Take();
            return harness;
        }

        [Fact]
        public void The_first_screen_is_shown_without_transition_callbacks_and_loading_counts_as_done()
        {
            using var world = new TestWorld();
            int loadingDone = 0;
            // The delegate is kept in a variable so that the very same handler can be removed
            // later.
            MenuEvents.LoadingDoneEvent count = () => loadingDone++;
            MenuEvents.OnLoadingDone += count;
            // The static event outlives the test world, so the handler has to come off even when
            // an assertion throws; otherwise it would keep counting for later tests.
            try
            {
                var harness = new MenuHarness();
                world.Step();

                Assert.Equal(new[] { "First.LaunchedAsInitialMenu()" }, harness.Take());
                Assert.True(harness.first.sceneObject.activeSelf);
                Assert.All(new Component[] { harness.second, harness.third, harness.firstDialog, harness.secondDialog },
                    c => Assert.False(c.sceneObject.activeSelf));
                // The dialog has its link to the controller although its object has stayed
                // inactive, so the link does not depend on the dialog being shown.
                Assert.Same(harness.menus, harness.secondDialog.menus);
                Assert.Equal(1, loadingDone);
                Assert.True(harness.menus.IsInteractiveMenu(harness.first));
            }
            finally
            {
                MenuEvents.OnLoadingDone -= count;
            }
        }

        [Fact]
        public void A_container_left_active_is_reported_and_hidden_and_the_provider_runs_after_every_creation_callback()
        {
            using var world = new TestWorld();
            var harness = new MenuHarness();
            // Second is made active under an active root before the first step, which is the state
            // the controller has to notice and correct.
            harness.second.sceneObject.SetActive(true);
            var lateObject = new SceneObject("Loaded late");
            lateObject.SetActive(false);
            // The log is set while the object is still inactive. Activating it is what triggers
            // Awake, so the entry lands in the harness log and not in the recorder's own list.
            lateObject.AddComponent<AwakeRecorder>().log = harness.log;
            lateObject.SetActive(true);
            // This swaps the provider before the first step; Setup must follow at once, because
            // the new provider has no screen to return until then.
            harness.menus.initialMenuProvider = harness.menus.sceneObject.AddComponent<RecordingProvider>();
            ((RecordingProvider)harness.menus.initialMenuProvider).Setup(harness.first, harness.log);

            world.Step();

            // The late object's Awake comes before the provider is asked, so a provider may rely
            // on objects that were created in the same frame. The single "provider" entry also
            // shows that it was asked once.
            Assert.Equal(new[] { "Loaded late.Awake()", "provider", "First.LaunchedAsInitialMenu()" }, harness.Take());
            Assert.False(harness.second.sceneObject.activeSelf);
            Assert.Contains(world.logged, e => e.Level == LogLevel.Warning
                && e.Message == "\"Second\" is active in hierarchy; deactivate before committing");
        }

        [Fact]
        public void An_instant_menu_change_calls_both_sides_at_once_and_finishes_in_the_next_frame()
        {
            using var world = new TestWorld();
            var h = Started(world);

            // No transition rules are set, so the change has no length. The starting calls and
            // progress 0 still happen inside OpenMenu, and the array is checked before any step to
            // prove it.
            Assert.True(h.menus.OpenMenu<SecondMenu>(new AnswerPayload()));
            Assert.Equal(new[]
            {
                "First.TransitionOutStarting(Second)",
                "First.world(Out, Parent, 0)",
                "Second.TransitionInStarting(First, AnswerPayload)",
                "Second.world(In, Child, 0)",
            }, h.Take());
            // Second counts as the current screen from the moment the change starts, but it is not
            // interactive until the change is done. Code that needs input must check the latter.
            Assert.Same(h.second, h.menus.CurrentMenu());
            Assert.True(h.second.sceneObject.activeSelf);
            Assert.False(h.menuWall.AllowsInput());
            Assert.False(h.menus.IsInteractiveMenu(h.second));

            world.Step();
            // Both sides get progress 1 before either gets its done call, and the origin finishes
            // before the destination. First is hidden by the end of this frame.
            Assert.Equal(new[]
            {
                "First.world(Out, Parent, 1)",
                "Second.world(In, Child, 1)",
                "First.TransitionOutDone(Second)",
                "Second.TransitionInDone(First)",
            }, h.Take());
            Assert.False(h.first.sceneObject.activeSelf);
            Assert.True(h.menus.IsInteractiveMenu(h.second));
            // The payload stays readable on the shown screen after the transition has ended.
            Assert.IsType<AnswerPayload>(h.second.rawPayload);
            Assert.Null(h.first.rawPayload);
        }

        [Fact]
        public void A_delayed_change_leaves_the_origin_untouched_for_the_delay_and_ignores_requests_meanwhile()
        {
            using var world = new TestWorld();
            var h = Started(world);

            Assert.True(h.menus.OpenMenu(h.second, new MenuTransitionParameters { delay = 2f }));
            Assert.Equal(Menus.State.MenuTransitionDelay, h.menus.CurrentState);
            // The running delay already counts as a change, so a request is refused even when it
            // names the screen that is about to open. A refusal shows as false, not as an
            // exception.
            Assert.False(h.menus.OpenMenu(h.third, null));
            Assert.False(h.menus.OpenMenu(h.second, null));
            // Seven frames of 0.25 s make 1.75 s, just short of the 2 s delay, so nothing may have
            // been called yet.
            world.StepFrames(7, 0.25f);

            Assert.Empty(h.Take());
            Assert.True(h.first.sceneObject.activeSelf);
            Assert.False(h.second.sceneObject.activeSelf);
            // During the delay First is still visible but no longer interactive, and Second is not
            // interactive yet, so no screen takes input.
            Assert.False(h.menus.IsInteractiveMenu(h.first));
            Assert.False(h.menus.IsInteractiveMenu(h.second));
            Assert.False(h.menus.OpenDialog<FirstDialog>((UiPayload?)null));

            // Two more frames bring the total to 2.25 s. That covers the end of the delay and the
            // one further frame an instant change needs to finish, so the starting and the done
            // calls are both in the log.
            world.Step(0.25f);
            world.Step(0.25f);
            Assert.Equal(new[]
            {
                "First.TransitionOutStarting(Second)",
                "First.world(Out, Parent, 0)",
                "Second.TransitionInStarting(First, null)",
                "Second.world(In, Child, 0)",
                "First.world(Out, Parent, 1)",
                "Second.world(In, Child, 1)",
                "First.TransitionOutDone(Second)",
                "Second.TransitionInDone(First)",
            }, h.Take());
            Assert.Equal(Menus.State.Idle, h.menus.CurrentState);
        }

        [Fact]
        public void A_dialog_opens_over_the_screen_and_its_result_reaches_the_screen_as_it_starts_closing_and_once_it_has_gone()
        {
            using var world = new TestWorld();
            var h = Started(world);

            Assert.True(h.menus.OpenDialog<FirstDialog>(new OtherPayload()));
            Assert.Equal(new[] { "FirstDialog.TransitionInStarting(First, OtherPayload)" }, h.Take());
            // While the dialog is opening both walls are up. After the step the dialog wall comes
            // down so the dialog can be used, but the menu wall stays up for as long as the dialog
            // is open.
            Assert.False(h.menuWall.AllowsInput());
            Assert.False(h.dialogWall.AllowsInput());
            world.Step();
            Assert.Equal(new[] { "FirstDialog.SetTransitionInProgress(1)", "FirstDialog.TransitionInDone()" }, h.Take());
            Assert.True(h.dialogWall.AllowsInput());
            Assert.False(h.menuWall.AllowsInput());
            Assert.True(h.first.sceneObject.activeSelf);
            Assert.IsType<OtherPayload>(h.firstDialog.rawPayload);

            // The result has to be set before Close, because the screen is handed it within the
            // Close call, before another frame passes.
            h.firstDialog.SetResult(new AnswerPayload());
            h.firstDialog.Close();
            Assert.Equal(new[] { "FirstDialog.TransitionOutStarting(First)", "First.DialogTransitionOutStarting(AnswerPayload)" }, h.Take());
            world.Step();
            // The dialog is told of progress before the screen, and it is gone before the screen
            // gets the result a second time. By that last call the screen can take input again.
            Assert.Equal(new[]
            {
                "FirstDialog.SetTransitionOutProgress(1)",
                "First.SetDialogTransitionOutProgress(1)",
                "FirstDialog.TransitionOutDone()",
                "First.DialogTransitionOutDoneAndMenuInteractive(AnswerPayload)",
            }, h.Take());
            // Result and payload are cleared with the dialog, so the next opening does not inherit
            // them.
            Assert.False(h.firstDialog.sceneObject.activeSelf);
            Assert.Null(h.firstDialog.result);
            Assert.Null(h.firstDialog.rawPayload);
            Assert.Null(h.menus.CurrentDialog);
            Assert.True(h.menuWall.AllowsInput() && h.dialogWall.AllowsInput());
            Assert.True(h.menus.IsInteractiveMenu(h.first));
        }

        [Fact]
        public void A_dialog_closed_without_a_result_reports_null_as_it_starts_closing_and_nothing_after()
        {
            using var world = new TestWorld();
            var h = Started(world);
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            world.Step();
            h.Take();

            // No SetResult comes before this. The screen still hears that the dialog is closing,
            // with null, but DialogTransitionOutDoneAndMenuInteractive is missing from the list:
            // without a result that call is not made.
            h.firstDialog.Close();
            world.Step();

            Assert.Equal(new[]
            {
                "FirstDialog.TransitionOutStarting(First)",
                "First.DialogTransitionOutStarting(null)",
                "FirstDialog.SetTransitionOutProgress(1)",
                "First.SetDialogTransitionOutProgress(1)",
                "FirstDialog.TransitionOutDone()",
            }, h.Take());
        }

        [Fact]
        public void Work_queued_while_a_screen_cannot_take_input_runs_at_the_end_of_the_change_in_order()
        {
            using var world = new TestWorld();
            var h = Started(world);

            // The change is still running when both actions are queued, so they wait. They run in
            // the order they were added, after Second has received TransitionInDone.
            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            h.second.RunWhenInteractive("first", () => h.log.Add("queued 1"));
            h.second.RunWhenInteractive("second", () => h.log.Add("queued 2"));
            h.Take();
            world.Step();
            // The range takes the last three entries, leaving out the progress and origin entries
            // that come earlier in the same frame.
            Assert.Equal(new[] { "Second.TransitionInDone(First)", "queued 1", "queued 2" }, h.Take()[^3..]);

            // Both run when the dialog has gone, before its result, even though the first opens another dialog.
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            world.Step();
            // This action opens another dialog while the queue is being worked through. That makes
            // the screen non-interactive again, yet the remaining action must still run in this
            // pass and not wait for the second dialog.
            h.second.RunWhenInteractive("opens", () =>
            {
                h.log.Add("queued 3");
                h.menus.OpenDialog<SecondDialog>((UiPayload?)null);
            });
            h.second.RunWhenInteractive("after", () => h.log.Add("queued 4"));
            h.firstDialog.SetResult(new AnswerPayload());
            h.firstDialog.Close();
            h.Take();
            world.Step();
            // The second dialog's opening call sits between "queued 3" and "queued 4" because
            // OpenDialog calls it directly. The first dialog's result comes last, even though
            // SecondDialog is by then the current one.
            Assert.Equal(new[]
            {
                "FirstDialog.TransitionOutDone()",
                "queued 3",
                "SecondDialog.TransitionInStarting(Second, null)",
                "queued 4",
                "Second.DialogTransitionOutDoneAndMenuInteractive(AnswerPayload)",
            }, h.Take()[^5..]);
            Assert.Same(h.secondDialog, h.menus.CurrentDialog);

            // On the current, interactive screen the call runs at once.
            world.Step();
            // The step before this lets the second dialog finish opening, and the one after it
            // lets the dialog go. Without both, Second would not be interactive and the next
            // action would be queued.
            h.secondDialog.Close();
            world.Step();
            h.Take();
            h.second.RunWhenInteractive("now", () => h.log.Add("now"));
            Assert.Equal(new[] { "now" }, h.Take());
        }

        [Fact]
        public void Work_queued_while_a_wall_is_up_runs_in_the_screens_first_frame_after_it_comes_down()
        {
            using var world = new TestWorld();
            var h = Started(world);
            // The wall is put up from outside with no transition involved, so there is no end of a
            // change to set the queue off. The screen's own frame has to notice that input is
            // allowed again.
            h.menus.SetMenuInputBlocked(InputWallSource.DebugMenu, true);
            h.first.RunWhenInteractive("later", () => h.log.Add("ran"));
            world.Step();
            Assert.Empty(h.Take());

            // Lowering the wall is followed by a step because the action is expected in the next
            // frame; the test does not claim that it runs inside this call.
            h.menus.SetMenuInputBlocked(InputWallSource.DebugMenu, false);
            world.Step();
            Assert.Equal(new[] { "ran" }, h.Take());
        }

        /// <summary>
        /// The values in a row are the situation, whether a dialog is open, the source of an extra
        /// wall or null for none, and whether the screen's and the dialog's back buttons must be
        /// pressed. No row expects both: an open dialog takes the key from the screen, and a
        /// foreign wall stops it altogether.
        /// </summary>
        public static IEnumerable<object[]> BackKeyCases() => new[]
        {
            new object[] { "idle screen", false, null!, true, false },
            new object[] { "screen under a foreign wall", false, InputWallSource.DebugMenu, false, false },
            new object[] { "open dialog", true, null!, false, true },
            new object[] { "open dialog under a foreign dialog wall", true, InputWallSource.DebugMenu, false, false },
        };

        [Theory]
        [MemberData(nameof(BackKeyCases))]
        public void The_back_key_presses_the_back_button_of_whatever_takes_input(
            string situation, bool dialogOpen, InputWallSource? foreignWall, bool screenPressed, bool dialogPressed)
        {
            using var world = new TestWorld();
            var h = Started(world);
            var presses = new List<string>();
            h.first.optionalBackButton = BackButton("screen", presses);
            h.firstDialog.optionalBackButton = BackButton("dialog", presses);
            // The step lets the dialog finish opening. Before that its wall is still up and the
            // key would be ignored for a different reason from the one under test.
            if (dialogOpen)
            {
                h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
                world.Step();
            }

            // The extra wall goes on the layer that would otherwise take the key: the dialog's if
            // one is open, the screen's if not.
            if (foreignWall is { } source)
            {
                if (dialogOpen)
                {
                    h.menus.SetDialogInputBlocked(source, true);
                }
                else
                {
                    h.menus.SetMenuInputBlocked(source, true);
                }
            }

            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();

            // Comparing with the expected flag checks presses and non-presses alike, and the
            // situation text names the failing row.
            Assert.True(presses.Contains("screen") == screenPressed, situation);
            Assert.True(presses.Contains("dialog") == dialogPressed, situation);
        }

        [Fact]
        public void The_back_key_is_ignored_during_a_change_and_by_a_button_that_takes_no_presses()
        {
            using var world = new TestWorld();
            var h = Started(world);
            var presses = new List<string>();
            h.first.optionalBackButton = BackButton("screen", presses);
            // The delay keeps the change unfinished during the first key press. Both screens have
            // a back button by then, so an empty list shows that neither side was pressed.
            h.menus.OpenMenu(h.second, new MenuTransitionParameters { delay = 1f });
            h.second.optionalBackButton = BackButton("second", presses);
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Assert.Empty(presses);

            // The delay must have run out by the second press. If the change were still going, the
            // key would be ignored for that reason and the interactable flag would not be tested.
            world.StepFrames(62);
            h.second.optionalBackButton!.interactable = false;
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Assert.Empty(presses);
        }

        [Fact]
        public void A_payload_is_read_as_the_record_the_screen_expects()
        {
            using var world = new TestWorld();
            var h = Started(world);
            // A screen opened without a payload returns null here, which is not treated as a type
            // mismatch.
            Assert.Null(h.first.GetPayload<AnswerPayload>());

            h.menus.OpenMenu<SecondMenu>(new OtherPayload());
            // Asking for the base type accepts a derived payload. Asking for an unrelated type
            // throws instead of returning null, so a wrong payload cannot be mistaken for a
            // missing one.
            Assert.IsType<OtherPayload>(h.second.GetPayload<UiPayload>());
            var error = Assert.Throws<ArgumentException>(() => h.second.GetPayload<AnswerPayload>());
            Assert.Equal("Passed UiPayload is of the wrong type. Expected AnswerPayload, got OtherPayload", error.Message);
        }

        [Fact]
        public void Screens_and_dialogs_are_found_by_type_and_a_missing_one_is_an_error()
        {
            using var world = new TestWorld();
            var h = Started(world);
            Assert.Same(h.third, h.menus.GetMenu<ThirdMenu>());
            Assert.Same(h.secondDialog, h.menus.GetDialog<SecondDialog>());
            // A missing screen throws, whereas a request that comes at the wrong time returns
            // false. The failed request leaves First current, as the last assertion shows.
            Assert.Equal("Couldn't find requested menu: NoopMenu", Assert.Throws<ArgumentException>(() => h.menus.OpenMenu<NoopMenu>((UiPayload?)null)).Message);
            Assert.Equal("Couldn't find requested dialog: UnusedDialog", Assert.Throws<ArgumentException>(() => h.menus.GetDialog<UnusedDialog>()).Message);
            Assert.Same(h.first, h.menus.CurrentMenu());
        }

        [Fact]
        public void Before_the_controller_starts_the_current_screen_is_the_providers_first()
        {
            using var world = new TestWorld();
            var h = new MenuHarness();
            // There is no step before this, so the answer comes from the provider while First is
            // still hidden.
            Assert.Same(h.first, h.menus.CurrentMenu());
            Assert.False(h.first.sceneObject.activeSelf);
            var provider = (FixedInitialMenuProvider)h.menus.initialMenuProvider;
            // Asking again gives the very same InitialMenu object and not just an equal one.
            Assert.Same(provider.GetInitialMenu(), provider.GetInitialMenu());
        }

        [Fact]
        public void A_second_dialog_or_a_change_from_inside_a_dialogs_own_callbacks_is_refused_with_a_warning()
        {
            using var world = new TestWorld();
            var h = Started(world);
            // The hook runs inside OpenDialog, while the dialog is being started, so closing it
            // and changing the screen must both be refused. The return values are checked there
            // and the effects after the step.
            h.firstDialog.onInStarting = () =>
            {
                Assert.False(h.menus.CloseDialog());
                Assert.False(h.menus.OpenMenu<SecondMenu>((UiPayload?)null));
            };
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            world.Step();
            Assert.False(h.menus.OpenDialog<SecondDialog>((UiPayload?)null));

            // Idle means that no transition is running; a dialog may still be open in that state.
            Assert.Equal(Menus.State.Idle, h.menus.CurrentState);
            Assert.Same(h.firstDialog, h.menus.CurrentDialog);
            Assert.Same(h.first, h.menus.CurrentMenu());
            Assert.False(h.secondDialog.sceneObject.activeSelf);
            int warnings = 0;
            foreach (var entry in world.logged)
            {
                // Other log entries are skipped by level and text. The three expected are the two
                // refusals from the hook and the one for the second dialog.
                warnings += entry.Level == LogLevel.Warning && entry.Message.Contains("Refused", StringComparison.Ordinal) ? 1 : 0;
            }

            Assert.Equal(3, warnings);
            // The refusals leave nothing stuck: the same dialog can be closed normally afterwards.
            Assert.True(h.menus.CloseDialog());
        }

        [Fact]
        public void A_click_beside_a_dialog_closes_it_only_when_it_allows_that()
        {
            using var world = new TestWorld();
            var h = Started(world);
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            // This click arrives while the dialog is still opening and the next ones once it is
            // open. The clicks go through the controller and the dialog itself, and none may close
            // it while clickOutsideToClose is unset.
            h.menus.ClickedOutsideDialog();
            world.Step();
            h.menus.ClickedOutsideDialog();
            h.firstDialog.ClickedOutside();
            Assert.Equal(Menus.State.Idle, h.menus.CurrentState);

            h.firstDialog.clickOutsideToClose = true;
            h.menus.ClickedOutsideDialog();
            // The state changes within the click, without waiting for a frame.
            Assert.Equal(Menus.State.DialogTransitionOut, h.menus.CurrentState);
        }

        [Fact]
        public void Going_back_to_the_parent_returns_to_the_origin_and_a_second_press_is_no_error()
        {
            using var world = new TestWorld();
            var h = Started(world);
            // The origin is stored as the parent when the change starts, so the link can be read
            // before any step.
            h.menus.OpenMenu(h.second, new MenuTransitionParameters { setParentMenu = true });
            Assert.Same(h.first, h.second.parentMenu);
            world.Step();

            // Refused while a dialog animates in: the link stays for the next press.
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            // A refused attempt must not use up the link, or the screen would have no way back
            // after the dialog has closed.
            h.second.TransitionToParentMenu();
            Assert.Same(h.first, h.second.parentMenu);
            world.Step();
            h.firstDialog.Close();
            world.Step();

            // The first call starts the change and clears the link. The second finds no parent but
            // does not throw, because Second is already on its way out; a quick double press is
            // therefore harmless.
            h.second.TransitionToParentMenu();
            h.second.TransitionToParentMenu();
            Assert.Null(h.second.parentMenu);
            world.Step();
            Assert.Same(h.first, h.menus.CurrentMenu());
            // Second is no longer the current screen, so this call is also ignored. First is
            // current and has no parent, so the same call on it throws.
            h.second.TransitionToParentMenu();

            var error = Assert.Throws<InvalidOperationException>(() => h.first.TransitionToParentMenu());
            Assert.Equal("First cannot transition to parent menu as it has not been set", error.Message);
        }

        /// <summary>
        /// Pressing the button adds its label to the list, so one list can show which of several
        /// buttons was pressed. The button stands on an object of its own, outside the harness
        /// root.
        /// </summary>
        private static Button BackButton(string label, List<string> presses)
        {
            var button = new SceneObject(label + " back").AddComponent<Button>();
            button.onClick.AddListener(() => presses.Add(label));
            return button;
        }

        /// <summary>
        /// The harness does not contain this type, which makes it a dialog that the lookup cannot
        /// find.
        /// </summary>
        private sealed class UnusedDialog : Dialog
        {
        }

        /// <summary>
        /// Shows when Awake runs by adding the object's name to a log. The log must be set before
        /// the object is activated.
        /// </summary>
        private sealed class AwakeRecorder : Component
        {
            public List<string> log = new();

            protected override void Awake() => log.Add(name + ".Awake()");
        }

        /// <summary>
        /// Adds an entry whenever it is asked and builds a new InitialMenu for the answer, so the
        /// log shows both when and how often the controller asked.
        /// </summary>
        private sealed class RecordingProvider : InitialMenuProvider
        {
            private Menu menu = null!;
            private List<string> log = new();

            /// <summary>
            /// AddComponent creates the provider without arguments, so the screen and the log are
            /// passed in afterwards.
            /// </summary>
            public void Setup(Menu first, List<string> into)
            {
                menu = first;
                log = into;
            }

            public override InitialMenu GetInitialMenu()
            {
                log.Add("provider");
                return new InitialMenu(menu, null);
            }
        }
    }
}
