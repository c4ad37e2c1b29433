/*
 * Builds a menu controller with its screens, dialogs and walls in code, so that tests can drive it
 * and compare callbacks as plain strings. The constructor wires everything under an inactive root
 * and activates that root last; the test then steps its world to let the controller start.
 * Screens, dialogs and world recorders write to one shared list, which keeps the order of calls
 * between different objects visible. Tests empty that list with Take between actions, so an
 * expected array covers just the latest action.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Navigation
{
    /// <summary>
    /// A controller with two walls, three recording screens (the first is the initial one, the three are
    /// related so that their progress reports reach a recording world transition each) and two recording
    /// dialogs. Every callback lands in <see cref="log"/> as "Name.Call(args)".
    /// </summary>
    internal sealed class MenuHarness
    {
        /// <summary>
        /// Containers and world recorders hold this same list object, so it has to be emptied in
        /// place; a replacement list would no longer receive their entries.
        /// </summary>
        public readonly List<string> log = new();
        public readonly Menus menus;
        public readonly InputWall menuWall;
        public readonly InputWall dialogWall;
        public readonly FirstMenu first;
        public readonly SecondMenu second;
        public readonly ThirdMenu third;
        public readonly FirstDialog firstDialog;
        public readonly SecondDialog secondDialog;

        /// <summary>
        /// With recordProgress false the screens keep their default worldTransitions and no "world"
        /// entries reach the log; the screens' and dialogs' own callbacks are still recorded.
        /// </summary>
        public MenuHarness(bool recordProgress = true)
        {
            var root = new SceneObject("Menus");
            // The root stays inactive while it is being filled, so components do not wake up
            // before the fields below are set. Activating it has to remain the last step of the
            // constructor.
            root.SetActive(false);
            menus = root.AddComponent<Menus>();
            menus.transitionTimeScaling = TimeScaling.Unscaled;
            menuWall = Wall(root, "Menu wall");
            dialogWall = Wall(root, "Dialog wall");
            first = Container<FirstMenu>(root, "First");
            second = Container<SecondMenu>(root, "Second");
            third = Container<ThirdMenu>(root, "Third");
            firstDialog = Container<FirstDialog>(root, "FirstDialog");
            secondDialog = Container<SecondDialog>(root, "SecondDialog");
            // These links decide the roles in the world reports. First lists Second as a child, so
            // opening Second from First logs "First.world(Out, Parent, 0)" and "Second.world(In,
            // Child, 0)". Second in turn is the parent for Third.
            first.worldTransitionChildren = new Menu[] { second, third };
            second.worldTransitionChildren = new Menu[] { third };
            if (recordProgress)
            {
                foreach (var menu in new Menu[] { first, second, third })
                {
                    // The recorder sits on an object of its own outside the root, named for
                    // instance "First world". The log entry needs the bare screen name, which is
                    // why owner is passed separately.
                    var recorder = new SceneObject(menu.name + " world").AddComponent<RecordingWorldTransition>();
                    recorder.owner = menu.name;
                    recorder.log = log;
                    menu.worldTransitions = new WorldTransitions
                    {
                        type = WorldTransitionsType.Explicit,
                        explicitWorldTransitions = new ExplicitWorldTransitions { worldTransitions = new WorldTransition[] { recorder } },
                    };
                }
            }

            // The provider names First as the opening screen. A test may put another provider in
            // its place, provided it does so before the first world step.
            var provider = root.AddComponent<FixedInitialMenuProvider>();
            provider.menu = first;
            menus.initialMenuProvider = provider;
            menus.menuInputWall = menuWall;
            menus.dialogInputWall = dialogWall;
            root.SetActive(true);
        }

        /// <summary>Gives the controller a rule set (before its first frame).</summary>
        public UiTransitions UseTransitions()
        {
            // The rule set object is created first and then moved under the controller. The caller
            // receives the component back to fill in its rules.
            var transitions = new SceneObject("Transitions").AddComponent<UiTransitions>();
            transitions.transform.SetParent(menus.transform, false);
            menus.transitions = transitions;
            return transitions;
        }

        /// <summary>
        /// An animation of a new element of <paramref name="owner"/> (resting at x = 30) that moves it from x = 0 to
        /// x = 100 over <paramref name="duration"/> seconds.
        /// </summary>
        public UiAnimationReference Animation(UiContainer owner, float duration, out Transform element, float delay = 0f)
        {
            // The resting x of 30 differs from both ends of the movement, so an element that was
            // left alone or put back can be told from one standing at 0 or 100.
            var elementObject = new SceneObject(owner.name + " element");
            elementObject.transform.SetParent(owner.transform, false);
            elementObject.transform.localPosition = new Vector3(30f, 0f, 0f);
            element = elementObject.transform;
            var definition = elementObject.AddComponent<UiAnimationDefinition>();
            // The definition has a single target with a single position change on the X axis. The
            // duration belongs to the curve, while the delay goes on the returned reference, so
            // two references could share a definition and still start at different times.
            definition.transformations = new[]
            {
                new UiTargetedTransformationDefinition
                {
                    target = element,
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
            return new UiAnimationReference { container = owner, definition = definition, delay = delay };
        }

        /// <summary>The log since the last call, emptied.</summary>
        public string[] Take()
        {
            // The copy must be made before Clear, since the list itself is emptied and reused.
            // With nothing logged the result is an empty array, not null.
            var taken = log.ToArray();
            log.Clear();
            return taken;
        }

        /// <summary>
        /// The wall's object is switched off before the component is added, so a new harness starts
        /// with both walls down and input allowed.
        /// </summary>
        private static InputWall Wall(SceneObject root, string name)
        {
            var wall = new SceneObject(name);
            wall.transform.SetParent(root.transform, false);
            wall.SetActive(false);
            return wall.AddComponent<InputWall>();
        }

        /// <summary>
        /// Creates a screen or dialog on an inactive object, because the controller warns about
        /// containers that are active at start and hides them. The type constraint lets one method
        /// hand the shared log to screens and dialogs alike.
        /// </summary>
        private T Container<T>(SceneObject root, string name)
            where T : Component, IRecording, new()
        {
            var node = new SceneObject(name);
            node.transform.SetParent(root.transform, false);
            node.SetActive(false);
            var container = node.AddComponent<T>();
            container.log = log;
            return container;
        }
    }

    /// <summary>
    /// Menu and Dialog recorders have different base classes; this common property is what lets
    /// Container set the log without knowing which of the two it has made.
    /// </summary>
    internal interface IRecording
    {
        List<string> log { get; set; }
    }

    internal class RecordingMenu : Menu, IRecording
    {
        /// <summary>
        /// The list created here keeps logging from failing on null until Container replaces it
        /// with the shared one.
        /// </summary>
        public List<string> log { get; set; } = new();

        public override void LaunchedAsInitialMenu()
        {
            base.LaunchedAsInitialMenu();
            log.Add(name + ".LaunchedAsInitialMenu()");
        }

        /// <summary>
        /// The base method runs before the entry is written, so an entry means that the base work
        /// of this callback has returned. The origin must not be null, as its name is read.
        /// </summary>
        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            log.Add(name + ".TransitionInStarting(" + originMenu.name + ", " + Describe(payload) + ")");
        }

        /// <summary>
        /// Writes the entry without calling the base method, unlike TransitionInStarting and
        /// TransitionOutDone.
        /// </summary>
        public override void TransitionInDone(Menu originMenu) => log.Add(name + ".TransitionInDone(" + originMenu.name + ")");

        public override void TransitionOutStarting(Menu destinationMenu) => log.Add(name + ".TransitionOutStarting(" + destinationMenu.name + ")");

        public override void TransitionOutDone(Menu destinationMenu)
        {
            base.TransitionOutDone(destinationMenu);
            log.Add(name + ".TransitionOutDone(" + destinationMenu.name + ")");
        }

        /// <summary>
        /// The result is null when the dialog closes without one, and is then logged as "null".
        /// </summary>
        public override void DialogTransitionOutStarting(UiPayload? dialogResult) =>
            log.Add(name + ".DialogTransitionOutStarting(" + Describe(dialogResult) + ")");

        public override void SetDialogTransitionOutProgress(float progress) =>
            log.Add(name + ".SetDialogTransitionOutProgress(" + Number(progress) + ")");

        public override void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult) =>
            log.Add(name + ".DialogTransitionOutDoneAndMenuInteractive(" + Describe(dialogResult) + ")");

        /// <summary>
        /// Logs the payload's runtime type and not its contents: a new AnswerPayload gives
        /// "AnswerPayload", a missing payload gives "null".
        /// </summary>
        internal static string Describe(UiPayload? payload) => payload is null ? "null" : payload.GetType().Name;

        /// <summary>
        /// Keeps at most two decimals and drops trailing zeros, so 1 gives "1" and 0.256 gives
        /// "0.26". The invariant culture keeps the decimal point the same on machines with other
        /// regional settings.
        /// </summary>
        internal static string Number(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Has no behaviour of its own. The controller looks screens up by type, so the harness needs a
    /// separate type per screen to make OpenMenu&lt;SecondMenu&gt; and the like unambiguous.
    /// </summary>
    internal sealed class FirstMenu : RecordingMenu
    {
    }

    internal sealed class SecondMenu : RecordingMenu
    {
    }

    internal sealed class ThirdMenu : RecordingMenu
    {
    }

    internal class RecordingDialog : Dialog, IRecording
    {
        /// <summary>
        /// Lets a test run code from inside the opening callback, for example to call the
        /// controller while a transition is starting. When null, nothing extra happens.
        /// </summary>
        public System.Action? onInStarting;

        public List<string> log { get; set; } = new();

        public override void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            base.TransitionInStarting(menu, payload);
            log.Add(name + ".TransitionInStarting(" + menu.name + ", " + RecordingMenu.Describe(payload) + ")");
            // Runs after the entry is logged, so entries caused by the hook follow the dialog's
            // own.
            onInStarting?.Invoke();
        }

        public override void TransitionInDone() => log.Add(name + ".TransitionInDone()");

        /// <summary>
        /// The base method still receives the progress; the entry is added afterwards, so recording
        /// does not replace what the dialog does with it.
        /// </summary>
        public override void SetTransitionInProgress(float progress)
        {
            base.SetTransitionInProgress(progress);
            log.Add(name + ".SetTransitionInProgress(" + RecordingMenu.Number(progress) + ")");
        }

        public override void TransitionOutStarting(Menu menu)
        {
            base.TransitionOutStarting(menu);
            log.Add(name + ".TransitionOutStarting(" + menu.name + ")");
        }

        public override void SetTransitionOutProgress(float progress)
        {
            base.SetTransitionOutProgress(progress);
            log.Add(name + ".SetTransitionOutProgress(" + RecordingMenu.Number(progress) + ")");
        }

        public override void TransitionOutDone()
        {
            base.TransitionOutDone();
            log.Add(name + ".TransitionOutDone()");
        }
    }

    internal sealed class FirstDialog : RecordingDialog
    {
    }

    internal sealed class SecondDialog : RecordingDialog
    {
    }

    /// <summary>Reports each progress call as "Owner.world Direction Role p".</summary>
    internal sealed class RecordingWorldTransition : WorldTransition
    {
        public string owner = string.Empty;
        public List<string> log = new();

        /// <summary>
        /// Direction is written before role, the reverse of the parameter order; expected strings
        /// have to follow the written order.
        /// </summary>
        public override void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress) =>
            log.Add(owner + ".world(" + direction + ", " + menuRole + ", " + RecordingMenu.Number(progress) + ")");
    }

    /// <summary>
    /// Two unrelated payload types exist so that tests can tell which payload arrived and can ask
    /// for the wrong one.
    /// </summary>
    internal sealed class AnswerPayload : UiPayload
    {
    }

    internal sealed class OtherPayload : UiPayload
    {
    }
}
