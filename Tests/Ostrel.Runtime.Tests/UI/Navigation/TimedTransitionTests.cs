/*
 * Plays authored menu and dialog transitions through the harness's menus and checks element
 * positions, progress calls, screen visibility and sounds after each frame. Each test configures
 * the object from UseTransitions, steps once so the launch is over, then opens or closes something
 * and steps on. The assertions show elements authored at x = 30 whose animations run from 0 to 100
 * and which return to 30 at the end. An arriving element jumps to its starting place at once,
 * while a leaving one keeps 30 until the next step.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Navigation
{
    /// <summary>The controller driving authored transitions frame by frame, at a quarter of a second per frame.</summary>
    [Collection(MenuEventsCollection.Name)]
    public class TimedTransitionTests
    {
        /// <summary>
        /// A quarter is exact in binary, so positions and progress can be compared without a
        /// tolerance.
        /// </summary>
        private const float Frame = 0.25f;

        [Fact]
        public void A_timed_change_reports_rising_progress_and_puts_every_element_back_where_it_was_authored()
        {
            using var world = new TestWorld();
            var h = new MenuHarness();
            var transitions = h.UseTransitions();
            transitions.menuRules = new[]
            {
                new MenuTransitionRule
                {
                    // Lets this one rule also serve the way back, played backwards, which the
                    // second half of the test relies on.
                    reverseRule = true,
                    transition = new MenuTransitionDefinition
                    {
                        originAnimation = h.Animation(h.first, 0.5f, out var leaving),
                        destinationAnimation = h.Animation(h.second, 0.5f, out var coming, delay: 0.5f),
                    },
                },
            };
            world.Step(Frame);
            // Throws away what the launch logged, so later comparisons see the transition alone.
            h.Take();

            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            // The arriving element is already at its start, 0, although its delay of 0.5 seconds
            // has not begun to run down.
            Assert.Equal((30f, 0f), (leaving.localPosition.X, coming.localPosition.X));
            h.Take();
            world.Step(Frame);
            // Progress covers the whole transition, delay included: 0.25 of 0.5 + 0.5 seconds is
            // 0.25.
            Assert.Equal(new[] { "First.world(Out, Parent, 0.25)", "Second.world(In, Child, 0.25)" }, h.Take());
            // The leaving animation is half through its 0.5 seconds, so x is 50; the arriving one
            // is still waiting at 0.
            Assert.Equal((50f, 0f), (leaving.localPosition.X, coming.localPosition.X));
            world.Step(Frame);
            Assert.Equal((100f, 0f), (leaving.localPosition.X, coming.localPosition.X));
            world.Step(Frame);
            // At 0.75 seconds the arriving animation has run 0.25 of its 0.5 seconds, which puts
            // it halfway.
            Assert.Equal(50f, coming.localPosition.X);
            Assert.Equal(Menus.State.MenuTransition, h.menus.CurrentState);
            h.Take();

            world.Step(Frame);
            // The final progress reaches both screens before either is told that it is done, and
            // the leaving one is told first.
            Assert.Equal(new[]
            {
                "First.world(Out, Parent, 1)",
                "Second.world(In, Child, 1)",
                "First.TransitionOutDone(Second)",
                "Second.TransitionInDone(First)",
            }, h.Take());
            Assert.Equal((30f, 30f), (leaving.localPosition.X, coming.localPosition.X));

            // The way back mirrors it: the second screen's element leaves at once, backwards, and the first
            // screen's comes back in its second half.
            h.menus.OpenMenu<FirstMenu>((UiPayload?)null);
            Assert.Equal((30f, 100f), (coming.localPosition.X, leaving.localPosition.X));
            world.StepFrames(2, Frame);
            // The second screen's element has run back from 100 to 0 in half a second, while the
            // first's has waited at 100, the end of its forward animation.
            Assert.Equal((0f, 100f), (coming.localPosition.X, leaving.localPosition.X));
            world.Step(Frame);
            // The mirrored animation is halfway from 100 back to 0.
            Assert.Equal(50f, leaving.localPosition.X);
            world.Step(Frame);
            Assert.Equal(Menus.State.Idle, h.menus.CurrentState);
            Assert.Equal((30f, 30f), (leaving.localPosition.X, coming.localPosition.X));
        }

        [Fact]
        public void A_transition_named_in_the_request_plays_forwards_even_on_the_way_back()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var transitions = h.UseTransitions();
            var named = new MenuTransitionDefinition
            {
                originAnimation = h.Animation(h.first, 0.5f, out var firstElement),
                destinationAnimation = h.Animation(h.second, 0.5f, out var secondElement),
            };
            // The same definition is also in a reversible rule, so the way back would play it
            // backwards if the request did not name it.
            transitions.menuRules = new[] { new MenuTransitionRule { reverseRule = true, transition = named } };
            world.Step(Frame);
            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            // Two frames finish the undelayed half-second animations; the third leaves the
            // controller at rest.
            world.StepFrames(3, Frame);

            h.menus.OpenMenu(h.first, new MenuTransitionParameters { explicitTransition = named });
            // This tells the directions apart: played backwards, the second element would still
            // stand at its authored 30 here.
            Assert.Equal(0f, secondElement.localPosition.X);
            world.Step(Frame);
            // Halfway through, both directions would give 50, so this checks the movement and not
            // the direction.
            Assert.Equal((50f, 50f), (firstElement.localPosition.X, secondElement.localPosition.X));
        }

        [Fact]
        public void A_dialog_that_moves_the_screen_away_keeps_it_hidden_until_it_starts_closing()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var transitions = h.UseTransitions();
            transitions.dialogRules = new[]
            {
                new DialogTransitionRule
                {
                    transition = new DialogTransitionDefinition
                    {
                        dialogAnimation = h.Animation(h.firstDialog, 0.25f, out _),
                        optionalMenuAnimation = h.Animation(h.first, 0.5f, out var screenElement),
                    },
                },
            };
            world.Step(Frame);

            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            // The dialog's 0.25 seconds are over but the screen's 0.5 are not, so the screen is
            // still active.
            world.Step(Frame);
            Assert.True(h.first.sceneObject.activeSelf);
            world.Step(Frame);
            Assert.False(h.first.sceneObject.activeSelf);
            // The element is put back where it was authored while its screen is hidden.
            Assert.Equal(30f, screenElement.localPosition.X);

            h.firstDialog.Close();
            Assert.True(h.first.sceneObject.activeSelf);
            // Closing plays the screen's animation backwards, so its element starts from the far
            // end, 100, without waiting for a frame.
            Assert.Equal(100f, screenElement.localPosition.X);
            world.StepFrames(2, Frame);
            Assert.Equal(Menus.State.Idle, h.menus.CurrentState);
            Assert.Equal(30f, screenElement.localPosition.X);
        }

        [Fact]
        public void Each_change_plays_its_own_sound_or_the_default_one_cutting_off_the_last()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var transitions = h.UseTransitions();
            var source = transitions.sceneObject.AddComponent<AudioSource>();
            // Keeps the source silent until a change starts it, so isPlaying reports the
            // transition's doing.
            source.playOnAwake = false;
            transitions.transitionAudioSource = source;
            transitions.defaultTransitionAudio = Sound("whoosh");
            var chime = Sound("chime");
            transitions.dialogRules = new[]
            {
                new DialogTransitionRule
                {
                    transition = new DialogTransitionDefinition { dialogAnimation = h.Animation(h.firstDialog, 0.25f, out _), customAudio = chime },
                },
            };
            world.Step(Frame);

            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            // No rule covers this change, so the default sound is used.
            Assert.Equal("whoosh", source.clip!.name);
            Assert.True(source.isPlaying);
            world.Step(Frame);
            h.menus.OpenDialog<FirstDialog>((UiPayload?)null);
            // The rule's own sound replaces the default one on the shared source.
            Assert.Equal("chime", source.clip!.name);

            // The close plays the rule's sound too; a change with no sound at all leaves the source alone.
            transitions.defaultTransitionAudio = null;
            world.StepFrames(2, Frame);
            // Cleared so that finding the chime after the close proves that the close set it
            // again.
            source.clip = null;
            h.firstDialog.Close();
            Assert.Equal("chime", source.clip!.name);
            world.StepFrames(2, Frame);
            // Stopped by hand, so that isPlaying would turn true if the next change, left without
            // a sound, started the source.
            source.Stop();
            h.menus.OpenMenu<ThirdMenu>((UiPayload?)null);
            Assert.False(source.isPlaying);
        }

        /// <summary>
        /// Silent mono clip of 4410 samples at 44100 a second, a tenth of a second long; the tests
        /// recognise it by its name.
        /// </summary>
        private static AudioMetadata Sound(string name) => new(name)
        {
            audioClip = AudioClip.Create(name, 4410, 1, 44100, new float[4410]),
        };
    }
}
