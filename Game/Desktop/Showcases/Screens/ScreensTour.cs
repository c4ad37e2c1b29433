/*
 * Drives the running game to one stop by injecting touches. Awake records the answers a player
 * would have given before, so that only the dialogs the stop is about are left to appear; Start
 * then runs a routine of swipes and taps. Each of these waits for the screen or the button to be
 * ready, so steps can be written one after another without timings. Turn results and arrival are
 * written to the log, and a missing button or an unhandled stop throws.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>
    /// Plays the game scene to one of its screens as a player would: the answers already given are settled before the
    /// board appears, then moves are swiped and buttons tapped through the touch input, each when the screen takes it.
    /// It says on the log where it is, so that a test driving the window can follow.
    /// </summary>
    public sealed class ScreensTour : Component
    {
        public const int FingerId = 4;
        private const int DragFrames = 8;

        public TourStop stop;
        public GameMenu gameMenu = null!;

        private GameContextCache c;

        /// <summary>
        /// Settling reads the stop and must be done before Start begins to play, so the stop has to
        /// be set before this object becomes active.
        /// </summary>
        protected override void Awake() => Settle();

        protected override void Start() => StartRoutine(Play());

        /// <summary>
        /// The event is static and outlives the scene's objects, so the handler added here is taken
        /// off again in OnDisable.
        /// </summary>
        protected override void OnEnable() => GameEvents.OnTurnDone += Report;

        protected override void OnDisable() => GameEvents.OnTurnDone -= Report;

        // What the player answered before: consent, the kinds already met, the hint button found and explained.
        private void Settle()
        {
            var progress = c.Get.Progress;
            // Only the Consent stop leaves the question open; for the others it is answered
            // beforehand.
            var consent = stop == TourStop.Consent ? ConsentIntent.Unspecified : ConsentIntent.Granted;
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, consent));
            // These two stops leave the kinds unmet. Elsewhere all of them are recorded as
            // explained, because an explanation dialog would keep UntilReady waiting.
            if (stop is not (TourStop.Consent or TourStop.Features))
            {
                progress.HandleNewExplainedFeatures(new ExplainedFeatures(RulesDialogPayload.GetAllBugs().Order().ToList()));
            }

            if (stop != TourStop.HintDiscovery)
            {
                progress.NotifyHintsDiscovered();
            }

            // Left unexplained for these two stops, so that the first press of the hint button
            // opens the explanation.
            if (stop is not (TourStop.HintExplanation or TourStop.Hint))
            {
                progress.NotifyHintsExplained();
            }

            if (stop == TourStop.NoHintsLeft)
            {
                // Hints are used up one at a time until the count is zero, whatever number the
                // progress starts with.
                while (progress.HintCount() > 0)
                {
                    progress.ConsumeHint();
                }
            }
        }

        private IEnumerator Play()
        {
            switch (stop)
            {
                // These stops are reached by the settled answers alone. The routine ends without
                // touching the screen, and no "Tour: at" line is logged for them.
                case TourStop.Consent:
                case TourStop.Features:
                case TourStop.HintDiscovery:
                case TourStop.Game:
                    yield break;
            }

            yield return UntilReady();
            switch (stop)
            {
                case TourStop.Rules:
                case TourStop.GalleryRules:
                    yield return Tap(Button(gameMenu.helpButton.button));
                    break;
                case TourStop.HintExplanation:
                case TourStop.NoHintsLeft:
                    yield return Tap(Button(gameMenu.hintButton.button.button));
                    break;
                case TourStop.Hint:
                    // The first tap opens the explanation and the second closes it. The second can
                    // be queued straight away because Tap waits for its button to be shown.
                    yield return Tap(Button(gameMenu.hintButton.button.button));
                    yield return Tap(DialogButton<HintExplanationDialog>("Got it"));
                    break;
                case TourStop.HintRestart:
                    yield return Swipe(new MoveDef(5, 7, Direction.East));
                    yield return Tap(Button(gameMenu.hintButton.button.button));
                    break;
                case TourStop.Completed:
                case TourStop.HintsEarned:
                case TourStop.EditorUnlocked:
                    // The moves come from the level itself, so these three stops keep working when
                    // its solution changes.
                    foreach (var move in Level().LevelDef.solution)
                    {
                        yield return Swipe(move);
                    }

                    break;
                case TourStop.BetterSolution:
                    yield return Swipe(new MoveDef(5, 5, Direction.North));
                    break;
                case TourStop.Fall:
                    yield return Swipe(new MoveDef(8, 7, Direction.West));
                    break;
                case TourStop.Attack:
                    yield return Swipe(new MoveDef(5, 7, Direction.South));
                    break;
                case TourStop.OutOfMoves:
                    yield return Swipe(new MoveDef(5, 5, Direction.East));
                    // Starts from x 6, where the first swipe left the bug; the third swipe starts
                    // from x 5 again.
                    yield return Swipe(new MoveDef(6, 5, Direction.West));
                    yield return Swipe(new MoveDef(5, 5, Direction.East));
                    break;
                case TourStop.UndoAndRestart:
                    yield return Swipe(new MoveDef(8, 7, Direction.West));
                    yield return Tap(ScreenButton("Game Over Menu", "Undo"));
                    yield return UntilReady();
                    // The bug's name in this line is fixed text; what follows it is what really
                    // stands on the starting cell, so a test can compare the two.
                    Log.Info("Tour: undone, the ladybug back at " + Where(8, 7));
                    yield return Swipe(new MoveDef(5, 7, Direction.North));
                    yield return Tap(Button(gameMenu.restartButton.button));
                    yield return UntilReady();
                    Log.Info("Tour: restarted, the snail back at " + Where(5, 7));
                    break;
                default:
                    // A stop added to the enum without a case here ends in this exception once its
                    // level is ready.
                    throw new ArgumentOutOfRangeException(nameof(stop), stop, "No such stop here");
            }

            Log.Info("Tour: at " + stop);
        }

        private void Report(TurnResult result) => Log.Info("Tour: turn done, " + result);

        /// <summary>Down on the bug's cell, dragged one cell the move's way, lifted; then until the screen takes input again.</summary>
        private IEnumerator Swipe(MoveDef move)
        {
            yield return UntilReady();
            var manager = gameMenu.GetLevelManager();
            float top = manager.GetGrid().GetCell(move.x, move.z).GetPlatformHeightValue();
            var root = c.Get.LevelCenterer.transform;
            var camera = c.Get.MainCamera;
            // Cell coordinates are local to the centred level, so they go through its transform
            // first. The height of the platform's top is included, because seen at an angle a
            // point at the wrong height would land elsewhere on the screen.
            var from = root.TransformPoint(new Vector3(move.x, top, move.z));
            var start = Flat(camera.WorldToScreenPoint(from));
            var end = Flat(camera.WorldToScreenPoint(from + move.direction.ToVector3()));
            var input = World.Current.input;
            input.InjectTouch(FingerId, TouchPhase.Began, start);
            yield return null;
            for (int frame = 1; frame <= DragFrames; frame++)
            {
                // The finger moves an eighth of the way per frame: frame 1 is at 0.125, frame 4 at
                // the middle, and frame 8 lifts it exactly on the end point.
                input.InjectTouch(FingerId, frame < DragFrames ? TouchPhase.Moved : TouchPhase.Ended, Vector2.Lerp(start, end, (float)frame / DragFrames));
                yield return null;
            }

            // Holds the routine until the turn has played out, so the next step does not start in
            // the middle of it.
            while (manager.levelMovement.CurrentTurnState != LevelMovement.TurnState.Idle)
            {
                yield return null;
            }
        }

        /// <summary>A finger down and up on the middle of the button, once it takes presses and nothing moves.</summary>
        private IEnumerator Tap(Button button)
        {
            var menus = c.Get.Menus;
            // An open dialog is no obstacle here, unlike in UntilReady, since some of the buttons
            // tapped belong to dialogs.
            while (!button.IsInteractable() || !button.sceneObject.activeInHierarchy || menus.CurrentState != Menus.State.Idle)
            {
                yield return null;
            }

            // A few frames more, so the press lands on a screen at rest.
            for (int frame = 0; frame < 10; frame++)
            {
                yield return null;
            }

            // Measured after the wait, because a button still sliding in would give a point it has
            // since left.
            var centre = RectTransformUtility.ScreenBounds(button.sceneObject.GetComponent<RectTransform>()!).center;
            World.Current.input.InjectTouch(FingerId, TouchPhase.Began, centre);
            // Down and up are put in separate frames, so the press is seen as held before it is
            // released.
            yield return null;
            World.Current.input.InjectTouch(FingerId, TouchPhase.Ended, centre);
            yield return null;
        }

        private IEnumerator UntilReady()
        {
            var menus = c.Get.Menus;
            // All must hold at once: the game menu is the current one, no transition runs, no
            // dialog is open, and the level takes touches. A dialog the settled answers did not
            // prevent would therefore keep the tour waiting.
            while (!(ReferenceEquals(menus.CurrentMenu(), gameMenu) && menus.CurrentState == Menus.State.Idle && menus.CurrentDialog is null
                && gameMenu.IsLevelReadyAndTouchInputIdle()))
            {
                yield return null;
            }
        }

        /// <summary>
        /// The parameters are null until the level has started, so this may only be asked after
        /// UntilReady.
        /// </summary>
        private GameParameters Level() => gameMenu.Parameters ?? throw new InvalidOperationException("The tour's level has not started");

        private string Where(int x, int z) => gameMenu.GetLevelManager().GetGrid().GetCell(x, z).GetActor() is { } actor ? actor.MainBugCode.ToString() : "nothing";

        private static Button Button(Button button) => button;

        private Button DialogButton<T>(string name)
            where T : Dialog => Named(c.Get.Menus.GetDialog<T>().sceneObject, name);

        /// <summary>
        /// Menus are matched by object name; a name that no menu has makes First throw.
        /// </summary>
        private Button ScreenButton(string screen, string name) =>
            Named(c.Get.Menus.allMenus.First(menu => menu.name == screen).sceneObject, name);

        private static Button Named(SceneObject under, string name)
        {
            // Inactive buttons are searched too, as a dialog may not be shown yet when its button
            // is looked up. The first match wins if names repeat.
            foreach (var button in under.GetComponentsInChildren<Button>(true))
            {
                if (button.sceneObject.name == name)
                {
                    return button;
                }
            }

            throw new InvalidOperationException("No button " + name + " under " + under.name);
        }

        /// <summary>
        /// Drops the depth that comes with a projected point; touches need only the two screen
        /// coordinates.
        /// </summary>
        private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
    }
}
