/*
 * Checks how UiTransitions picks a rule for a change of menu or dialog, and what the picked
 * transition does: direction, delays, sound and duration. The rule tests make a world, then a
 * Scene with named containers and animations, set rules on its transitions and ask for a pick.
 * Describe turns a side into a short text by applying its start values and reading where the
 * element went, so a whole result compares as one string. The last tests go below the rules, to a
 * single reference, animation or definition.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Transitions
{
    /// <summary>
    /// Which rule serves which change, and how the way back is timed. Every animation moves one element along x
    /// from 0 (progress 0) to 100 (progress 1), so its first look tells whether it plays forwards or backwards.
    /// </summary>
    public class TransitionRuleTests
    {
        /// <summary>
        /// The stage for the rules: three menus, two dialogs and seven animations, each with an
        /// element of its own. It must be made inside a TestWorld. The first two letters of a
        /// definition's object name are its container's key and the part after the space is its own
        /// key, which Side and Describe rely on.
        /// </summary>
        private sealed class Scene
        {
            public readonly Dictionary<string, UiContainer> containers = new();
            public readonly Dictionary<string, UiAnimationDefinition> definitions = new();
            /// <summary>
            /// Two sounds with different names, so that a result tells whether its audio was taken
            /// for the way there or the way back.
            /// </summary>
            public readonly AudioMetadata there = new("there");
            public readonly AudioMetadata back = new("back");
            public readonly UiTransitions transitions;

            public Scene()
            {
                foreach (string name in new[] { "M1", "M2", "M3" })
                {
                    containers[name] = new SceneObject(name).AddComponent<NoopMenu>();
                }

                foreach (string name in new[] { "G1", "G2" })
                {
                    containers[name] = new SceneObject(name).AddComponent<Dialog>();
                }

                // M1 and G1 own several definitions, which lets two rules serve the same pair and
                // still give results that differ. Unequal durations within a pair make mirrored
                // delays visible.
                Define("a", "M1", 0.3f);
                Define("a2", "M1", 0.2f);
                Define("b", "M2", 0.4f);
                Define("c", "M3", 0.5f);
                Define("g", "G1", 0.3f);
                Define("g2", "G1", 0.1f);
                Define("m", "M1", 0.5f);
                // No rules are set here. A test assigns them before it picks, or leaves them out
                // to reach the fallback.
                transitions = new SceneObject("Transitions").AddComponent<UiTransitions>();
            }

            /// <summary>
            /// Finds the container from the definition's object name, so the two cannot disagree:
            /// "a2" sits on "M1 a2", and [..2] gives "M1". Container names must therefore stay two
            /// characters long.
            /// </summary>
            public UiAnimationReference Side(string definition, float delay = 0f) => new()
            {
                container = containers[definitions[definition].name[..2]],
                definition = definitions[definition],
                delay = delay,
            };

            /// <summary>
            /// The rule is told no menus directly; the pair it serves lies in the containers of its
            /// two sides.
            /// </summary>
            public MenuTransitionRule MenuRule(bool reverse, string origin, string destination, float destinationDelay = 0f) => new()
            {
                reverseRule = reverse,
                transition = new MenuTransitionDefinition
                {
                    originAnimation = Side(origin),
                    destinationAnimation = Side(destination, destinationDelay),
                    customAudio = there,
                    reverseAudioIfDifferent = back,
                },
            };

            /// <summary>
            /// A null menu makes a rule for any screen. A menu animation starts 0.1 after the
            /// dialog's, which gives the mirroring on close something to move.
            /// </summary>
            public DialogTransitionRule DialogRule(string dialog, string? menu, TransitionDirections directions, string? menuAnimation = null) => new()
            {
                transition = new DialogTransitionDefinition
                {
                    dialogAnimation = Side(dialog),
                    optionalMenuAnimation = menuAnimation is null ? null : Side(menuAnimation, 0.1f),
                    customAudio = there,
                },
                optionalMenu = menu is null ? null : (Menu)containers[menu],
                directions = directions,
            };

            private void Define(string name, string container, float duration)
            {
                var element = new SceneObject(name + " element");
                // 50 is neither end of the movement, so start values that were not applied show up
                // as "at 50", and a restore can be told from a finished animation.
                element.transform.localPosition = new System.Numerics.Vector3(50f, 0f, 0f);
                var owner = new SceneObject(container + " " + name);
                // The parent appears in the path that a validation error prints, as in "M3 > M3
                // c".
                owner.transform.SetParent(containers[container].transform, false);
                var definition = owner.AddComponent<UiAnimationDefinition>();
                definition.transformations = new[]
                {
                    new UiTargetedTransformationDefinition
                    {
                        target = element.transform,
                        transformations = new[]
                        {
                            new UiTransformationDefinition
                            {
                                type = MenuTransformationType.Position,
                                axes = Axes.X,
                                zeroValue = 0f,
                                oneValue = 100f,
                                curve = new ProgressCurveDefinition { duration = duration },
                            },
                        },
                    },
                };
                // Has to follow the assignment of the transformations, since it is their targets
                // whose places are remembered. RestoreOriginalTransforms then brings the element
                // back to 50.
                definition.MemorizeOriginalTransforms();
                definitions[name] = definition;
            }
        }

        /// <summary>"name forwards|backwards delay", or "instant".</summary>
        private static string Describe(UiAnimation animation)
        {
            if (animation.definition is null)
            {
                return "instant";
            }

            // Applying the start values moves the real element, to 0 for forwards and to 100 for
            // backwards. It is put back below, so that describing the same animation a second time
            // gives the same text.
            animation.SetStartValues();
            var target = animation.definition.transformations[0].target;
            string way = target.localPosition.X == 0f ? "forwards" : target.localPosition.X == 100f ? "backwards" : "at " + target.localPosition.X;
            animation.RestoreOriginalTransforms();
            // Drops the container prefix, so "M1 a2" becomes "a2". The invariant culture keeps the
            // decimal point that the expected texts use, and rounding to two decimals hides float
            // noise in computed delays.
            return animation.definition.name[3..] + " " + way + " " + animation.delay.ToString("0.##", CultureInfo.InvariantCulture);
        }

        private static string Audio(UiTransition transition) => transition.GetCustomAudio()?.name ?? "no audio";

        /// <summary>Rules as "x>y" (origin side x, destination side y), "R:" for a reverse rule, "@d" for a destination delay.</summary>
        public static IEnumerable<object[]> MenuCases() => new[]
        {
            new object[] { "the earlier of two rules for a pair wins", "a>b, a2>b", "M1", "M2", "a forwards 0 | b forwards 0 | there" },
            new object[] { "within a reverse rule the way there comes first", "R:a>b@0.2", "M1", "M2", "a forwards 0 | b forwards 0.2 | there" },
            new object[] { "the way back swaps sides and mirrors the delays", "R:a>b@0.2", "M2", "M1", "b backwards 0 | a backwards 0.3 | back" },
            new object[] { "a reverse rule listed first hides a later forward rule", "R:b>a, a2>b", "M1", "M2", "a backwards 0.1 | b backwards 0 | back" },
            new object[] { "a rule without the reverse flag does not serve the way back", "a>b", "M2", "M1", "instant | instant | no audio" },
            new object[] { "no rule for the pair", "a>b", "M1", "M3", "instant | instant | no audio" },
        };

        [Theory]
        [MemberData(nameof(MenuCases))]
        public void A_change_of_screen_takes_the_first_rule_that_serves_it(string situation, string rules, string origin, string destination, string expected)
        {
            using var world = new TestWorld();
            var scene = new Scene();
            var list = new List<MenuTransitionRule>();
            // The order in the text becomes the order of the rule array, which decides between two
            // rules that both serve the change.
            foreach (string rule in rules.Split(", "))
            {
                bool reverse = rule.StartsWith("R:", StringComparison.Ordinal);
                string[] delayed = rule[(reverse ? 2 : 0)..].Split('@');
                string[] sides = delayed[0].Split('>');
                float delay = delayed.Length > 1 ? float.Parse(delayed[1], CultureInfo.InvariantCulture) : 0f;
                list.Add(scene.MenuRule(reverse, sides[0], sides[1], delay));
            }

            scene.transitions.menuRules = list.ToArray();

            var transition = scene.transitions.PickMenuTransition((Menu)scene.containers[origin], (Menu)scene.containers[destination]);
            string actual = Describe(transition.origin) + " | " + Describe(transition.destination) + " | " + Audio(transition);
            // Uses a message instead of Assert.Equal, so that a failure names the situation along
            // with the text it got.
            Assert.True(expected == actual, situation + ": " + actual);
        }

        /// <summary>
        /// In the close over M3, g lasts 0.3 without delay and m lasts 0.5 after 0.1, so the total
        /// is 0.6. Mirrored, g waits 0.6 − 0.3 = 0.3 and m waits 0.6 − 0.1 − 0.5 = 0. When g2 plays
        /// alone the total is its own length, so its mirrored delay stays 0.
        /// </summary>
        public static IEnumerable<object[]> DialogCases() => new[]
        {
            new object[] { "a rule for this screen beats one for any, listed first", "M1", TransitionDirection.In, "g forwards 0 | m forwards 0.1" },
            new object[] { "over another screen the rule for any serves", "M2", TransitionDirection.In, "g2 forwards 0 | none" },
            new object[] { "a close plays the definition backwards, mirrored in time", "M2", TransitionDirection.Out, "g2 backwards 0 | none" },
            new object[] { "a rule for opening only is skipped on close", "M1", TransitionDirection.Out, "g2 backwards 0 | none" },
            new object[] { "a rule for closing only serves the close", "M3", TransitionDirection.Out, "g backwards 0.3 | m backwards 0" },
            new object[] { "and not the opening", "M3", TransitionDirection.In, "g2 forwards 0 | none" },
        };

        [Theory]
        [MemberData(nameof(DialogCases))]
        public void A_dialog_takes_a_rule_for_its_screen_before_one_for_any_screen(
            string situation, string menu, TransitionDirection direction, string expected)
        {
            using var world = new TestWorld();
            var scene = new Scene();
            // The animation m belongs to M1, yet this rule serves M3: a dialog rule is matched by
            // optionalMenu, not by the container of its menu animation.
            var closeOverThird = scene.DialogRule("g", "M3", TransitionDirections.Out, "m");
            // The rule for any screen stands first: if order alone decided, it would also take the
            // M1 opening and the M3 close.
            scene.transitions.dialogRules = new[]
            {
                scene.DialogRule("g2", null, TransitionDirections.Both),
                scene.DialogRule("g", "M1", TransitionDirections.In, "m"),
                closeOverThird,
            };

            var transition = scene.transitions.PickDialogTransition((Dialog)scene.containers["G1"], (Menu)scene.containers[menu], direction);
            string menuSide = transition.optionalMenuAnimation is null ? "none" : Describe(transition.optionalMenuAnimation);
            Assert.True(expected == Describe(transition.dialogAnimation) + " | " + menuSide,
                situation + ": " + Describe(transition.dialogAnimation) + " | " + menuSide);
            Assert.Equal(transition.optionalMenuAnimation is not null, transition.AnimatesMenuOut());
        }

        [Fact]
        public void A_dialog_without_a_rule_opens_and_closes_instantly_with_no_sound_of_its_own()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            // This scene has no dialog rules set, so the pick falls back to the shared Instant
            // object, which the test checks by identity.
            var transition = scene.transitions.PickDialogTransition((Dialog)scene.containers["G2"], (Menu)scene.containers["M1"], TransitionDirection.Out);
            Assert.Same(UiAnimation.Instant, transition.dialogAnimation);
            Assert.False(transition.AnimatesMenuOut());
            Assert.Null(transition.GetCustomAudio());
            Assert.Equal(0f, transition.GetTotalDuration());
        }

        [Fact]
        public void A_side_that_names_no_animation_takes_no_time_whatever_its_delay()
        {
            using var world = new TestWorld();
            // A delay with no definition behind it. Were the 2 counted, an empty side would hold
            // up the whole transition.
            var reference = new UiAnimationReference { delay = 2f };
            Assert.Same(UiAnimation.Instant, reference.Instantiate());
            Assert.Equal(0f, reference.TotalDuration());
            // The origin side is left unset too, so both conversions have to cope with no
            // animation on either side.
            var definition = new MenuTransitionDefinition { destinationAnimation = reference };
            Assert.Equal(0f, definition.ToTransition().GetTotalDuration());
            Assert.Equal(0f, definition.ToReverseTransition().GetTotalDuration());
        }

        [Fact]
        public void An_animation_whose_delay_ends_within_a_frame_gets_the_rest_of_that_frame()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            // The definition b lasts 0.4, so with this delay the total is 0.5.
            var animation = scene.Side("b", 0.1f).Instantiate();
            var element = scene.definitions["b"].transformations[0].target;
            animation.SetStartValues();
            Assert.Equal(0.5f, animation.GetTotalDuration(), 4);

            // 0.06 of the 0.1 delay passes. The element is at 0 and not at its resting 50, because
            // the start values already hold during the wait.
            animation.Update(0.06f);
            Assert.Equal(0f, element.localPosition.X);
            // The first 0.04 of this frame ends the delay and the other 0.04 plays: 0.04 / 0.4 =
            // 0.1, hence x 10. Dropping the rest of the frame would leave the element at 0.
            animation.Update(0.08f);
            Assert.Equal(10f, element.localPosition.X, 3);
            // 0.06 + 0.08 + 0.36 = 0.5, which is exactly the total, so the animation is done and
            // at its far end.
            animation.Update(0.36f);
            Assert.True(animation.IsDone());
            Assert.Equal(100f, element.localPosition.X, 3);
            animation.RestoreOriginalTransforms();
            Assert.Equal(50f, element.localPosition.X);
        }

        [Fact]
        public void A_definition_that_lost_its_target_is_reported_by_the_authoring_check()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            var definition = scene.definitions["c"];
            // Validated once while whole, so that the later false is known to come from the lost
            // target.
            definition.Validate();
            Assert.True(definition.IsValid());

            // Destroyed at once and not at the end of a frame, since no world step comes before
            // the second check.
            EngineObject.DestroyImmediate(definition.transformations[0].target.sceneObject);
            // The expected error is announced before the Validate call that logs it.
            world.ExpectLog(LogLevel.Error, "Found UiAnimationDefinition with bad configuration: M3 > M3 c. Have you removed an object");
            definition.Validate();
            Assert.False(definition.IsValid());
        }
    }
}
