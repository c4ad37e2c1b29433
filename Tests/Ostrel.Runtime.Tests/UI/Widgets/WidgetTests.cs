/*
 * Runs menu widgets in a simulated world and compares positions, sizes, texts and states after a
 * set number of frames. Each test creates its TestWorld before any scene object and moves time
 * only by stepping it, so a check with no step before it proves an immediate effect. The private
 * builders assemble a widget on a switched-off object, so its fields are filled before it first
 * wakes. Durations of a half or whole second against quarter-second frames make the expected
 * values simple fractions of the full movement.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Tests.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Texts.Numbers;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Widgets;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Widgets
{
    /// <summary>
    /// xUnit runs the classes of one collection one after another. That matters here because the
    /// hide request goes through a static member of MenuEvents, which groups alive in another class
    /// could also hear.
    /// </summary>
    [Collection(MenuEventsCollection.Name)]
    public class WidgetTests
    {
        /// <summary>
        /// A quarter is exact in binary, so a one-second slide over 100 units moves exactly 25 a
        /// frame and can be compared without tolerance. The expected numbers below depend on it.
        /// </summary>
        private const float Frame = 0.25f;

        [Fact]
        public void A_button_behind_the_menu_wall_takes_presses_again_in_its_first_frame_after_the_dialog_has_gone()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var buttonObject = new SceneObject("Play");
            var stateful = buttonObject.AddComponent<StatefulButton>();
            stateful.button = buttonObject.AddComponent<Button>();
            stateful.inputFilter = h.menuWall;
            // One frame with no dialog open sets the baseline: the button is on, so the later
            // false can only come from the dialog.
            world.Step();
            Assert.True(stateful.button.interactable);

            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            world.StepFrames(3);
            Assert.False(stateful.button.interactable);
            h.firstDialog.Close();
            // Closing does not switch the button back on within the call; the following frame
            // does, once the wall allows input again.
            Assert.False(stateful.button.interactable);
            world.Step();
            Assert.True(h.menuWall.AllowsInput());
            Assert.True(stateful.button.interactable);

            // The wall lets input through at this point, so the button goes off through its own
            // main state alone: both conditions must hold for it to be interactable.
            stateful.SetMainInteractableState(false);
            Assert.False(stateful.button.interactable);
        }

        /// <summary>
        /// Builds a group that starts hidden, with one button and a panel that is a root object of
        /// its own, so the panel's local X is exactly what the slide writes. The owner goes live
        /// last, once identifier, timing and slide are set. A null identifier makes a group without
        /// a kind.
        /// </summary>
        private static TransitionButtons Group(string name, IdentifierAsset? identifier, out Transform panel)
        {
            var owner = new SceneObject(name);
            owner.SetActive(false);
            panel = new SceneObject(name + " panel").transform;
            var group = owner.AddComponent<TransitionButtons>();
            group.buttons = new[] { new SceneObject(name + " button").AddComponent<Button>() };
            group.timeScaling = TimeScaling.Unscaled;
            group.optionalIdentifier = identifier;
            group.inTransformationsDefinition = Slide(panel);
            owner.SetActive(true);
            return group;
        }

        /// <summary>Slides the panel along x from 0 (hidden) to 100 (shown) in a second.</summary>
        private static TargetedTransformationDefinitions Slide(Transform panel) => new()
        {
            definitions = new[]
            {
                new TargetedTransformationDefinition
                {
                    target = panel,
                    transformations = new TransformationDefinitions
                    {
                        transformations = new[]
                        {
                            new TransformationDefinition
                            {
                                type = TransformationType.Position,
                                axes = Axes.X,
                                zeroValue = 0f,
                                oneValue = 100f,
                                curve = new ProgressCurveDefinition { duration = 1f },
                            },
                        },
                    },
                },
            },
        };

        /// <summary>
        /// Follows the panel through two reversals: two frames in reach 50, one frame out falls to
        /// 25, two frames in climb to 75 and a last one ends at 100. A restart from either end
        /// would miss these numbers.
        /// </summary>
        [Fact]
        public void A_group_that_changes_its_mind_turns_back_from_where_it_stands_and_takes_presses_once_fully_in()
        {
            using var world = new TestWorld();
            var group = Group("Tools", null, out var panel);
            world.Step(Frame);
            Assert.Equal(0f, panel.localPosition.X);
            Assert.False(group.buttons[0].interactable);

            group.ShowAnimating();
            world.StepFrames(2, Frame);
            Assert.Equal(50f, panel.localPosition.X);
            group.HideAnimating();
            world.Step(Frame);
            Assert.Equal(25f, panel.localPosition.X);
            group.ShowAnimating();
            world.StepFrames(2, Frame);
            Assert.Equal(75f, panel.localPosition.X);
            // Being on the way in is not enough: at 75 of 100 the button still refuses presses,
            // and it accepts them only when the slide has ended.
            Assert.False(group.buttons[0].interactable);
            world.Step(Frame);
            Assert.Equal(100f, panel.localPosition.X);
            Assert.True(group.buttons[0].interactable);
            Assert.Equal(TransitionButtons.State.Idle, group.CurrentState);

            group.HideAnimating();
            // Presses stop as soon as hiding is asked for, before any frame has moved the panel.
            Assert.False(group.buttons[0].interactable);
            // Overrides the hide that has just begun: panel and button reach their shown state
            // within the call.
            group.SetVisibleInstantly(true);
            Assert.Equal(100f, panel.localPosition.X);
            Assert.True(group.buttons[0].interactable);
        }

        [Fact]
        public void A_hidden_group_is_hidden_from_the_moment_its_screen_comes_on()
        {
            using var world = new TestWorld();

            // Built as screen builders do, on a live object and configured after the component was added; the
            // controller then keeps the screen off until it is shown.
            var screen = new SceneObject("Screen");
            // The screen is live here, so the component is added before its buttons and slide are
            // assigned; hiding must therefore also work from values that arrive later.
            var group = screen.AddComponent<TransitionButtons>();
            var panel = new SceneObject("Drawer").transform;
            panel.SetParent(screen.transform, false);
            // Places the panel where the slide ends when shown, so finding it at 0 later proves
            // that the group moved it.
            panel.localPosition = new Vector3(100f, 0f, 0f);
            var button = new SceneObject("Drawer button").AddComponent<Button>();
            group.buttons = new[] { button };
            group.inTransformationsDefinition = Slide(panel);
            screen.SetActive(false);
            world.Step();

            // Shown in the middle of a frame, after that frame's starts: it must not be drawn shown and pressable.
            screen.SetActive(true);
            // No step lies between switching on and these checks, so the activation itself must
            // put the panel at 0 and block the button.
            Assert.Equal(0f, panel.localPosition.X);
            Assert.False(button.interactable);
        }

        [Fact]
        public void A_hide_request_closes_every_group_of_its_kind_but_the_excluded_one()
        {
            using var world = new TestWorld();
            var kind = new IdentifierAsset("Level panels");
            var a = Group("A", kind, out _);
            var b = Group("B", kind, out _);
            // A second asset with the same name but a separate identity: the group staying visible
            // shows that kinds are matched by asset, not by name.
            var other = Group("Other", new IdentifierAsset("Level panels"), out _);
            var loose = Group("Loose", null, out _);
            foreach (var group in new[] { a, b, other, loose })
            {
                // Groups start hidden, so each is first shown; otherwise a false afterwards would
                // say nothing about the request.
                group.SetVisibleInstantly(true);
            }

            // Only b shares the asset and is not the excluded group, so only b closes. Visible is
            // read without a step and so changes during the request.
            MenuEvents.HideTransitionButtonsRequested(kind, a);
            Assert.Equal((true, false, true, true), (a.Visible, b.Visible, other.Visible, loose.Visible));
        }

        /// <summary>
        /// Builds a live badge with an authored size of 2. The size is set before activation
        /// because the curves' factors multiply it: 1.5 gives 3 for a change, 0.5 gives 1 when
        /// leaving zero and 0.25 gives 0.5 when going to zero.
        /// </summary>
        private static CountIndicator Badge(bool hideAtZero)
        {
            var owner = new SceneObject("Badge");
            owner.transform.localScale = new Vector3(2f, 2f, 2f);
            owner.SetActive(false);
            var badge = owner.AddComponent<CountIndicator>();
            badge.countText = owner.AddComponent<Text>();
            badge.hideAtZero = hideAtZero;
            badge.timeScaling = TimeScaling.Unscaled;
            badge.changeCurve = Constant(1.5f);
            badge.fromZeroCurve = Constant(0.5f);
            badge.toZeroCurve = Constant(0.25f);
            owner.SetActive(true);
            return badge;
        }

        /// <summary>
        /// Holds one factor for a whole second, so the size does not depend on how far the
        /// animation has run when it is read.
        /// </summary>
        private static ProgressCurveDefinition Constant(float factor) => new() { curve = AnimationCurve.Constant(0f, 1f, factor), duration = 1f };

        /// <summary>Each curve holds one factor of the badge's size 2, so the size a frame in tells which curve runs.</summary>
        /// <param name="first">The count set instantly first; −1 for none, the badge's own starting value.</param>
        [Theory]
        [InlineData(true, 0, 2, 1f)]
        [InlineData(true, 2, 0, 0.5f)]
        [InlineData(true, 2, 3, 3f)]
        [InlineData(true, -1, 0, 0.5f)]
        [InlineData(false, 0, 4, 3f)]
        [InlineData(false, 2, 0, 3f)]
        public void A_badge_pops_along_the_curve_of_its_change(bool hideAtZero, int first, int then, float size)
        {
            using var world = new TestWorld();
            var badge = Badge(hideAtZero);
            // A negative value skips the setup. The row with −1 and 0 then expects 0.5, the curve
            // towards zero, so an untouched badge is not treated as already standing at zero.
            if (first >= 0)
            {
                badge.SetCountInstantly(first);
            }

            // With hideAtZero off, zero is a count like any other: 2 to 0 gives 1.5 × 2 = 3, where
            // a badge that hides gives 0.25 × 2 = 0.5.
            badge.SetCount(then);
            world.Step(Frame);
            Assert.Equal(size, badge.transform.localScale.X, 4);
            Assert.Equal(then.ToString(System.Globalization.CultureInfo.InvariantCulture), badge.countText.text);
        }

        [Fact]
        public void A_badge_ignores_a_repeated_count_hides_at_zero_at_once_and_bumps_from_its_authored_size()
        {
            using var world = new TestWorld();
            var badge = Badge(hideAtZero: true);
            // A badge whose count was never set counts as visible, so it bumps along the change
            // curve to 1.5 × 2 = 3.
            badge.BumpIfVisible();
            world.Step(Frame);
            Assert.Equal(3f, badge.transform.localScale.X, 4);
            // With the frame above this makes 1.25 seconds, past the one-second curve, so the bump
            // is over before the count is set.
            world.StepFrames(4, Frame);

            badge.SetCount(5);
            world.StepFrames(5, Frame);
            // A size that no curve produces serves as a marker: had the repeated 5 started an
            // animation, the next frame would have overwritten it.
            badge.transform.localScale = new Vector3(7f, 7f, 7f);
            badge.SetCount(5);
            world.Step(Frame);
            Assert.Equal(7f, badge.transform.localScale.X);
            Assert.Equal(CountIndicator.State.Idle, badge.CurrentState);

            // Setting zero instantly shrinks the badge to nothing without a frame, and a bump on
            // the hidden badge is then ignored instead of bringing it back.
            badge.SetCountInstantly(0);
            Assert.Equal(Vector3.Zero, badge.transform.localScale);
            badge.BumpIfVisible();
            Assert.Equal(CountIndicator.State.Idle, badge.CurrentState);
            Assert.True(badge.AnimatedAndHiddenAtZero());
        }

        /// <summary>
        /// Assembles a counter whose pill stays switched off when returned; StartSequence or
        /// TransitionIn switches it on. The number animation writes through the populator into the
        /// same text that the counter holds, which is how the tests read the running count.
        /// </summary>
        private static ResourceCounter Counter(out Text text)
        {
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var slot = Build.Rect(canvas, "Slot", new Vector2(300f, 200f), new Vector2(200f, 80f));
            var pill = Build.Rect(slot, "Hints", Vector2.Zero, new Vector2(200f, 80f)).sceneObject;
            pill.SetActive(false);
            text = pill.AddComponent<Text>();
            var populator = pill.AddComponent<SimpleTextPopulator>();
            populator.text = text;
            var count = pill.AddComponent<NumberAnimation>();
            count.textPopulator = populator;
            count.timeScaling = TimeScaling.Unscaled;
            var counter = pill.AddComponent<ResourceCounter>();
            counter.countText = text;
            counter.countAnimation = count;
            counter.countSimpleCfg = Configuration(pill);
            counter.countSequenceCfg = Configuration(pill);
            // Way in and way out each get their own translation and adapter on the one pill.
            counter.animationIn = Slide(pill, canvas, TransitionDirection.In);
            counter.animationOut = Slide(pill, canvas, TransitionDirection.Out);
            return counter;
        }

        /// <summary>
        /// Half a second is two test frames, so a count can be caught midway after one.
        /// </summary>
        private static NumberAnimationConfiguration Configuration(SceneObject host)
        {
            var configuration = host.AddComponent<NumberAnimationConfiguration>();
            configuration.curve = new ProgressCurveDefinition { duration = 0.5f };
            return configuration;
        }

        /// <summary>
        /// Makes a half-second vertical move between the canvas's top edge and Y 0, the pill's
        /// resting place. It begins inactive because the pill carries two such moves for the same
        /// axis, and the counter decides which one runs.
        /// </summary>
        private static EdgeAnimationAdapter Slide(SceneObject host, RectTransform canvas, TransitionDirection direction)
        {
            var move = host.AddComponent<TranslationAnimation>();
            move.axes = Axes.Y;
            move.oneValue = 0f;
            move.duration = 0.5f;
            move.timeScaling = TimeScaling.Unscaled;
            move.initialState = Loopable.State.Inactive;
            var adapter = host.AddComponent<EdgeAnimationAdapter>();
            adapter.canvas = canvas;
            adapter.edge = MenuEdge.Top;
            adapter.translationAnimation = move;
            adapter.direction = direction;
            return adapter;
        }

        [Fact]
        public void A_counter_sequence_slides_in_counts_to_the_latest_value_and_leaves()
        {
            using var world = new TestWorld();
            var counter = Counter(out var text);
            // The call itself switches the pill on and writes the first number, before any frame
            // has passed.
            counter.StartSequence(3, 5);
            Assert.True(counter.sceneObject.activeSelf);
            Assert.Equal("3", text.text);
            world.Step(Frame);
            Assert.Equal(ResourceCounter.State.AnimatingIn, counter.CurrentState);
            // One frame is half of the slide, so the pill is still above its resting place.
            Assert.True(counter.transform.localPosition.Y > 0f);
            // The target moves from 5 to 6 while the pill is still sliding in; the sequence has to
            // end on 6.
            counter.SetCountImmediatelyOrAdjustOngoingAnimation(6);

            var shown = new System.Collections.Generic.List<string>();
            // Twelve frames are three seconds, while slide in, count and slide out take half a
            // second each, which leaves room for pauses between them.
            for (int frame = 0; frame < 12; frame++)
            {
                world.Step(Frame);
                shown.Add(text.text);
            }

            // Seeing 4 on the way shows that the number was counted up rather than replaced at the
            // end.
            Assert.Contains("4", shown);
            Assert.Equal("6", text.text);
            Assert.False(counter.sceneObject.activeSelf);
            Assert.Equal(ResourceCounter.State.Idle, counter.CurrentState);
            Assert.False(counter.InSequence);
        }

        [Fact]
        public void A_shown_counter_counts_a_change_and_turns_to_a_newer_one_midway()
        {
            using var world = new TestWorld();
            var counter = Counter(out var text);
            counter.TransitionIn(2);
            world.StepFrames(3, Frame);
            Assert.Equal(ResourceCounter.State.Idle, counter.CurrentState);
            Assert.Equal(0f, counter.transform.localPosition.Y, 3);
            // With nothing running, the same call that adjusts an ongoing count writes the number
            // at once.
            counter.SetCountImmediatelyOrAdjustOngoingAnimation(4);
            Assert.Equal("4", text.text);

            counter.AnimateCount(4, 8);
            world.Step(Frame);
            counter.SetCountImmediatelyOrAdjustOngoingAnimation(10);
            // The adjusted count starts from 8, the target of the count it replaces, and runs on
            // to 10.
            Assert.Equal(8, counter.countAnimation.StartValue);
            world.StepFrames(3, Frame);
            Assert.Equal("10", text.text);
            Assert.Equal(ResourceCounter.State.Idle, counter.CurrentState);
            // Unlike a sequence, a counter brought in by TransitionIn stays on after its count has
            // ended.
            Assert.True(counter.sceneObject.activeSelf);
        }

        /// <summary>
        /// Started but unfinished progress is kept between 0.05 and 0.95: 1 of 100 is raised from
        /// 0.01 and 99 of 100 lowered from 0.99, while 50 of 100 passes unchanged. A total of zero
        /// gives an empty bar, and 150 of 100 stops at 1.
        /// </summary>
        [Theory]
        [InlineData(1, 100, 0.05f)]
        [InlineData(0, 0, 0f)]
        [InlineData(0, 100, 0f)]
        [InlineData(50, 100, 0.5f)]
        [InlineData(99, 100, 0.95f)]
        [InlineData(100, 100, 1f)]
        [InlineData(150, 100, 1f)]
        public void A_bar_once_started_never_looks_empty_and_until_complete_never_looks_full(int progress, int total, float fill)
        {
            using var world = new TestWorld();
            var bar = new SceneObject("Bar").AddComponent<ProgressBar>();
            bar.fill = new SceneObject("Fill").AddComponent<RectTransform>();
            // The odd height of 3 shows that only X is written and the authored Y and Z survive.
            bar.fill.localScale = new Vector3(1f, 3f, 1f);
            bar.SetProgress(progress, total);
            Assert.Equal(new Vector3(fill, 3f, 1f), bar.fill.localScale);
        }
    }
}
