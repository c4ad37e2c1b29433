/*
 * Runs one level on the game screen, from its opening payload to the completion or game-over
 * screen. ExecuteAction starts, restarts or undoes; a start or restart puts a new instance in the
 * level slot and initializes its manager. Events then carry the flow: the materialized level sets
 * off the consent, feature and hint steps, each raising the event that starts the next, and turn
 * events lock the buttons and choose the next screen. A start action must set gp before anything
 * else touches the level.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Shared;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Data.DataStructures;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>
    /// The screen on which one level is played. It builds the running level in the game context's level slot, owns the
    /// level's buttons, the move counter and the hint button, runs the dialogs that follow the board's appearance one
    /// after the other, and turns each turn's result into the next screen.
    /// </summary>
    public sealed partial class GameMenu : Menu
    {
        /// <summary>While one exists, the level's pointer waits for both flags.</summary>
        public sealed class QueuedPointer
        {
            /// <summary>
            /// False at first only for a start from another menu, where TransitionInDone sets it.
            /// </summary>
            public bool transitionDone;
            /// <summary>
            /// Set when the level-ready event arrives.
            /// </summary>
            public bool levelMaterialized;
        }

        // The dialog of the chain after the board's appearance that the screen waits on, if any.
        private enum ChainStep
        {
            /// <summary>
            /// No dialog is awaited; Answers and Settle throw on this value, so it is tested before
            /// they are called.
            /// </summary>
            None = 0,
            Consent = 1,
            FeatureExplanation = 2,
            HintDiscovery = 3,
        }

        public LevelCenterer levelCenterer = null!;
        public GameCameraConfigurator cameraConfigurator = null!;
        public MoveCounter moveCounter = null!;
        public MovesSavedSolution movesSavedSolution = null!;
        public StatefulButton helpButton = null!;
        public StatefulButton undoButton = null!;
        public HintButton hintButton = null!;
        public StatefulButton restartButton = null!;
        public StatefulButton exitButton = null!;
        public LocalizedTemplateText levelIdText = null!;
        public UiDependencies uiDependencies = new();

        /// <summary>Seconds before the board starts to appear when the level is opened from another screen.</summary>
        public float materializationDelayOnTransition;

        /// <summary>Seconds between the solving move and the completion screen.</summary>
        public float levelCompletedTransitionDelay;

        public bool hideLevelIdText;

        private readonly ConsumableEvent firstLaunchFromLink = new(false);
        /// <summary>
        /// The window size last taken as framed, in pixels; zero until Update has first seen this
        /// screen at rest.
        /// </summary>
        private Vector2 framedScreen;
        private GameContextCache c;
        /// <summary>
        /// Set by the start actions and kept through restarts and undos; null before the first
        /// start.
        /// </summary>
        private GameParameters? gp;
        /// <summary>
        /// Made anew by each start and restart, and null again once the pointer has had its turn.
        /// </summary>
        private QueuedPointer? queuedPointerOrNull;
        /// <summary>
        /// Tells the feature step whether the level was started or restarted. UndoClicked goes
        /// straight to the manager and leaves this as it was.
        /// </summary>
        private GameAction latestAction = GameAction.None;
        /// <summary>
        /// Set just before a chain dialog opens and reset when its step is settled, so a dialog
        /// outside the chain settles nothing when it closes.
        /// </summary>
        private ChainStep awaitedStep;

        public GameParameters? Parameters => gp;

        public GameAction LatestAction => latestAction;

        public QueuedPointer? QueuedPointerOrNull => queuedPointerOrNull;

        /// <summary>The running level's manager; the level slot looks it up once per instance.</summary>
        public LevelManager GetLevelManager() =>
            c.Get.LevelReplaceable.Get<LevelManager>() ?? throw new BadCodeException("The game screen has no running level");

        /// <summary>The level has appeared, its dialogs are behind it, and no finger is on the board.</summary>
        public bool IsLevelReadyAndTouchInputIdle() =>
            c.Get.LevelReplaceable.Get<LevelManager>() is { } manager && manager.IsLevelReadyAndTouchInputIdle();

        /// <summary>
        /// Does in one go what TransitionInStarting and TransitionInDone share between them, as an
        /// initial menu has no transition to wait for.
        /// </summary>
        public override void LaunchedAsInitialMenu()
        {
            SetCameraLevel(GetPayload<GameMenuPayload>());
            base.LaunchedAsInitialMenu();
            // The offer must come before the common initialization, which consumes it when it
            // raises LevelStarting.
            firstLaunchFromLink.Offer();
            PerformCommonInitialization();
            GetLevelManager().NotifyGameMenuReady();
        }

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            SetCameraLevel(payload as GameMenuPayload);
            base.TransitionInStarting(originMenu, payload);
            PerformCommonInitialization();
        }

        public override void TransitionInDone(Menu originMenu)
        {
            base.TransitionInDone(originMenu);
            if (queuedPointerOrNull is not null)
            {
                // If the level has already appeared, this is the second flag and the pointer is
                // handled here; otherwise OnLevelReady does it later.
                queuedPointerOrNull.transitionDone = true;
                ConsiderConsumingQueuedPointer();
            }

            GetLevelManager().NotifyGameMenuReady();
        }

        /// <summary>The screens that return to the level keep it; any other destination leaves it for good.</summary>
        public override void TransitionOutDone(Menu destinationMenu)
        {
            base.TransitionOutDone(destinationMenu);
            // These screens can lead back with a restart or an undo. A restart reads the pointer
            // state of the old instance and an undo works on its moves, so the instance must
            // survive the visit.
            if (destinationMenu is not (LevelCompletedMenu or GameOverMenu or HintRestartMenu))
            {
                c.Get.LevelReplaceable.Destroy();
            }
        }

        /// <summary>
        /// A chain dialog that closed without its answer (closed by any other way than its own button) must not stall
        /// the chain: the level would never take touches. The step it stood for is settled once the dialog has gone.
        /// </summary>
        public override void DialogTransitionOutStarting(UiPayload? dialogResult)
        {
            base.DialogTransitionOutStarting(dialogResult);
            // Copied, because awaitedStep is reset before the delayed Settle runs.
            var step = awaitedStep;
            // With the right answer the step stays awaited, and
            // DialogTransitionOutDoneAndMenuInteractive settles it. A consent dialog closed with a
            // null result, for example, goes on to the lines below.
            if (step == ChainStep.None || Answers(step, dialogResult))
            {
                return;
            }

            awaitedStep = ChainStep.None;
            RunWhenInteractive("settle a chain step closed without an answer", () => Settle(step));
        }

        public override void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult)
        {
            base.DialogTransitionOutDoneAndMenuInteractive(dialogResult);
            switch (dialogResult)
            {
                case FeatureExplanationDialogResult:
                    // Settling raises the event that starts the hint discovery step.
                    SettleAwaited(ChainStep.FeatureExplanation);
                    break;
                case HintDiscoveryDialogResult:
                    SettleAwaited(ChainStep.HintDiscovery);
                    break;
                case HintExplanationDialogResult:
                    // HintClicked opened the explanation and saved its own changes then, so this
                    // new Dirty tracks just what giving the hint changes now.
                    var dirty = new Dirty();
                    HintAvailableAndExplained(dirty);
                    c.Get.Progress.PersistIfDirty(dirty);
                    break;
                default:
                    if (ConsentAnswered(dialogResult))
                    {
                        SettleAwaited(ChainStep.Consent);
                    }

                    break;
            }
        }

        public void PerformCommonInitialization()
        {
            var payload = GetPayload<GameMenuPayload>() ?? throw new BadCodeException("The game screen was opened without a payload");
            ExecuteAction(payload.action, payload.gp);
        }

        /// <summary>
        /// Carries out one action and then refreshes the buttons. The start actions need parameters
        /// and fail without them; the others work on the level already in play and ignore the
        /// argument.
        /// </summary>
        public void ExecuteAction(GameAction action, GameParameters? startParameters = null)
        {
            latestAction = action;
            switch (action)
            {
                case GameAction.StartFromAnotherMenu:
                case GameAction.StartAsInitialMenu:
                    gp = startParameters ?? throw new BadCodeException("A level was started without its game parameters");
                    // The level root is placed before the slot is refilled, so it already stands
                    // where it belongs when the new level is built.
                    Centerer().PositionForLevel(gp.LevelDef, Camera().GetRotation().X);
                    c.Get.LevelReplaceable.Replace();
                    InitializeLevelManagerAndUi(PointerState.Empty(), action == GameAction.StartFromAnotherMenu);
                    queuedPointerOrNull = new QueuedPointer { transitionDone = action != GameAction.StartFromAnotherMenu };
                    // Raised after the manager is initialized and the pointer queued, so a
                    // listener finds both in place.
                    GameEvents.LevelStarting(gp, firstLaunchFromLink.Consume());
                    break;
                case GameAction.Restart:
                case GameAction.RestartForHint:
                    // Read before Replace puts a new instance in the slot. The state is handed to
                    // the new manager, while a start begins with an empty one.
                    var pointerState = GetLevelManager().GetPointerState();
                    c.Get.LevelReplaceable.Replace();
                    InitializeLevelManagerAndUi(pointerState, false);
                    if (action == GameAction.RestartForHint)
                    {
                        // The hint is in the new manager before the queued pointer is shown, which
                        // happens once the level is ready.
                        GrantHintOnRestart();
                    }

                    queuedPointerOrNull = new QueuedPointer { transitionDone = true };
                    break;
                case GameAction.Undo:
                    GetLevelManager().Undo();
                    break;
                case GameAction.None:
                    break;
                default:
                    throw new UnrecognizedValueException(action);
            }

            RefreshUi();
        }

        /// <summary>
        /// Undoes the locking of OnTurnStarting. The undo button is unlocked only if a move has
        /// been performed, and the hint button works out its own state.
        /// </summary>
        public void RefreshUi()
        {
            Stateful(helpButton, nameof(helpButton)).SetMainInteractableState(true);
            Stateful(restartButton, nameof(restartButton)).SetMainInteractableState(true);
            Stateful(exitButton, nameof(exitButton)).SetMainInteractableState(true);
            Stateful(undoButton, nameof(undoButton)).SetMainInteractableState(GetLevelManager().HasPerformedMove());
            Hint().Refresh();
        }

        public void HelpClicked()
        {
            // A click while the level is not ready or a finger is on the board is dropped, not
            // kept for later; the other buttons below follow the same rule.
            if (IsLevelReadyAndTouchInputIdle())
            {
                menus.OpenDialog<RulesDialog>(RulesDialogPayload.ForLevel(Level().LevelDef));
            }
        }

        public void UndoClicked()
        {
            if (IsLevelReadyAndTouchInputIdle())
            {
                GetLevelManager().Undo();
                RefreshUi();
            }
        }

        public void RestartClicked()
        {
            if (IsLevelReadyAndTouchInputIdle())
            {
                ExecuteAction(GameAction.Restart);
            }
        }

        public void ExitClicked()
        {
            if (IsLevelReadyAndTouchInputIdle())
            {
                SharedMenuTransitions.ExitGame(menus, gp);
            }
        }

        /// <summary>
        /// Deals with discovery first, then with an empty stock, then with the explanation or the
        /// hint, and saves at most once at the end. On a first press with 2 hints in stock, hints
        /// are marked as discovered and explained, the dialog opens and the stock stays at 2; the
        /// hint is given when the dialog is answered.
        /// </summary>
        public void HintClicked()
        {
            if (!IsLevelReadyAndTouchInputIdle())
            {
                return;
            }

            var progress = c.Get.Progress;
            var dirty = new Dirty();
            // Pressing the button counts as finding it, so the arrow dialog will not be opened
            // later.
            if (!progress.HasDiscoveredHints)
            {
                progress.NotifyHintsDiscovered();
                dirty.Yes();
            }

            // Tested before the explanation, so a player with 0 hints gets the toast and the
            // explanation is kept for a later press.
            if (!Level().AreHintsFree() && progress.HintCount() <= 0)
            {
                // Nothing is spent and nothing is given; the player hears why.
                c.Get.Toasts.Enqueue(ToastIdentifier.NoHintsLeft);
            }
            else if (progress.HasExplainedHints)
            {
                HintAvailableAndExplained(dirty);
            }
            else
            {
                // Marked when the dialog opens, not when it is answered: a player who leaves it
                // open gets the hint itself at the next press.
                progress.NotifyHintsExplained();
                dirty.Yes();
                menus.OpenDialog<HintExplanationDialog>((UiPayload?)null);
            }

            progress.PersistIfDirty(dirty);
        }

        /// <summary>
        /// A hint the player may have: off the solution's path the level must start over first (spent only if the player
        /// agrees); on it, the next move is shown and, unless hints are free here, one hint is spent.
        /// </summary>
        public void HintAvailableAndExplained(Dirty dirty)
        {
            var manager = GetLevelManager();
            // No hint is added or spent on this branch; GrantHintOnRestart does that if the level
            // restarts for the hint. With 2 hints used, the payload carries 3, which counts the
            // one on offer.
            if (manager.RogueMovePerformed())
            {
                menus.OpenMenu<HintRestartMenu>(new HintRestartMenuPayload(manager.HintsUsed() + 1));
                return;
            }

            var progress = c.Get.Progress;
            bool free = Level().AreHintsFree();
            // Tested again because this method is also reached from the closed explanation dialog,
            // long after HintClicked made its own test.
            if (!free && progress.HintCount() <= 0)
            {
                c.Get.Toasts.Enqueue(ToastIdentifier.NoHintsLeft);
                return;
            }

            // The hint is added before the pointer is asked for, so the pointer can take it into
            // account. This method only marks the change in dirty; saving is left to the caller.
            manager.AddNewHint();
            manager.ShowPointerIfApplicable();
            if (!free)
            {
                progress.ConsumeHint();
                dirty.Yes();
            }

            RefreshUi();
        }

        /// <summary>
        /// A window that changed its size frames the level afresh for its new shape: the level root moves and the camera
        /// takes its pose and size again, at once. Not while the screen is coming or going, whose glide already aims
        /// at the framing of the moment.
        /// </summary>
        protected override void Update()
        {
            base.Update();
            var screen = new Vector2(Screen.width, Screen.height);
            // Without a level, or with a width or height of zero, there is nothing to frame.
            if (screen == framedScreen || gp is null || screen.X <= 0f || screen.Y <= 0f)
            {
                return;
            }

            var state = menus.CurrentState;
            // framedScreen is left alone here, so a size that changed during a transition is still
            // noticed by the first Update after it.
            if (!ReferenceEquals(menus.CurrentMenu(), this) || state == Menus.State.MenuTransition || state == Menus.State.MenuTransitionDelay)
            {
                return;
            }

            // The first size is only noted, because opening the screen has already framed the
            // level. If 1920 by 1080 is noted and the window becomes 1280 by 1024, the next Update
            // frames the level again.
            bool first = framedScreen == Vector2.Zero;
            framedScreen = screen;
            if (first)
            {
                return;
            }

            Centerer().PositionForLevel(gp.LevelDef, Camera().GetRotation().X);
            foreach (var transition in GetEffectiveWorldTransitions())
            {
                if (transition is OrthoCameraInWorldTransition glide)
                {
                    // Borrows the entry point for an opening without a transition, which sets the
                    // camera without a glide.
                    glide.LaunchedAsInitialMenu();
                }
            }
        }

        /// <summary>
        /// The first three handlers form the dialog chain, each listening for the event that ends
        /// the step before it. The events are static, so each handler added here needs its removal
        /// in OnDisable, or a disabled screen would go on reacting.
        /// </summary>
        protected override void OnEnable()
        {
            GameEvents.OnLevelFinishedMaterializing += ConsiderConsentDialog;
            GameEvents.OnUserPrivacyChoiceReceived += ConsiderFeatureExplanationDialog;
            GameEvents.OnFeaturesExplained += ConsiderHintDiscoveryDialog;
            GameEvents.OnLevelReady += OnLevelReady;
            GameEvents.OnTurnStarting += OnTurnStarting;
            GameEvents.OnTurnDone += OnTurnDone;
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelFinishedMaterializing -= ConsiderConsentDialog;
            GameEvents.OnUserPrivacyChoiceReceived -= ConsiderFeatureExplanationDialog;
            GameEvents.OnFeaturesExplained -= ConsiderHintDiscoveryDialog;
            GameEvents.OnLevelReady -= OnLevelReady;
            GameEvents.OnTurnStarting -= OnTurnStarting;
            GameEvents.OnTurnDone -= OnTurnDone;
        }

        // A hint that the hint-restart screen promised: given with the restart, and spent unless free here. With none
        // left to spend (they cannot have gone since the offer, but the count never goes below 0) the level only restarts.
        private void GrantHintOnRestart()
        {
            var progress = c.Get.Progress;
            bool free = Level().AreHintsFree();
            if (!free && progress.HintCount() <= 0)
            {
                c.Get.Toasts.Enqueue(ToastIdentifier.NoHintsLeft);
                return;
            }

            // The pointer is not shown here, as the new level has yet to appear; the pointer
            // queued by ExecuteAction takes care of it.
            GetLevelManager().AddNewHint();
            if (!free)
            {
                progress.ConsumeHint();
                // Saved at once, because ExecuteAction has no Dirty to pass the change on to.
                progress.Persist();
            }
        }

        // The camera glides to the level's framing as the screen comes in, so it must know the level before then.
        private void SetCameraLevel(GameMenuPayload? payload)
        {
            // A missing payload, or one that is not a start, leaves the camera with the level it
            // already had.
            if (payload is { IsStart: true, gp: { } parameters })
            {
                Camera().SetLevel(parameters.LevelDef);
            }
        }

        private void InitializeLevelManagerAndUi(PointerState pointerState, bool delayMaterialization)
        {
            var parameters = Level();
            var manager = GetLevelManager();
            var counter = Counter();
            // Each start and restart brings a new manager, so the counter has to be connected as
            // its move limit again, before the manager is initialized.
            manager.levelMovement.moveLimit = counter;
            manager.Initialize(parameters, pointerState, delayMaterialization ? materializationDelayOnTransition : 0f);
            counter.Initialize(parameters);
            (Alive(movesSavedSolution) ? movesSavedSolution : throw Missing(nameof(movesSavedSolution))).Initialize(parameters);
            Hint().Initialize(parameters);
            InitializeLevelIdText();
            uiDependencies.Refresh();
        }

        private void InitializeLevelIdText()
        {
            var heading = Alive(levelIdText) ? levelIdText : throw Missing(nameof(levelIdText));
            var level = Level().Level;
            bool shown = !hideLevelIdText && level.GetLevelType() == LevelType.RegularDevLevel;
            heading.sceneObject.SetActive(shown);
            if (shown)
            {
                heading.Populate(level.GetIdOrNull());
            }
        }

        // 1. The player's analytics choice: asked once, on the first level played before it was made.
        private void ConsiderConsentDialog() =>
            RunWhenInteractive("consider showing consent dialog", () =>
            {
                if (!ShouldAskForConsent())
                {
                    // With the choice already made, the event is raised directly so the chain goes
                    // on. Every step must either raise its event or open its dialog; otherwise the
                    // chain stops and the level takes no touches.
                    GameEvents.UserPrivacyChoiceReceived();
                    return;
                }

                // Set before the dialog opens, so that its closing is recognised as the end of
                // this step whichever way it closes.
                awaitedStep = ChainStep.Consent;
                OpenConsentDialog();
            });

        // 2. The bug kinds the player meets here for the first time; they count as explained before the dialog shows.
        private void ConsiderFeatureExplanationDialog() =>
            RunWhenInteractive("consider showing feature explanation dialog", () =>
            {
                var progress = c.Get.Progress;
                var parameters = Level();
                var dirty = new Dirty();
                // The start actions are 0 and 1, below Restart at 2, so restarting a received
                // level does not count as playing it again, and neither does a start outside play
                // mode.
                if (parameters.Level is UserLevel userLevel && latestAction < GameAction.Restart && parameters.GameMode == GameMode.Play)
                {
                    userLevel.NotifyPlayed();
                    dirty.Yes();
                }

                var newFeatures = progress.HandleNewExplainedFeatures(parameters.LevelDef.ExtractExplainedFeatures());
                dirty.Track(newFeatures.IsPopulated());
                // Saved before the dialog opens, so leaving the game in the middle of it does not
                // bring the same kinds up again.
                progress.PersistIfDirty(dirty);
                if (!newFeatures.IsPopulated())
                {
                    GameEvents.FeaturesExplained();
                    return;
                }

                awaitedStep = ChainStep.FeatureExplanation;
                menus.OpenDialog<FeatureExplanationDialog>(new FeatureExplanationDialogPayload(newFeatures));
            });

        // 3. On one built-in level, until the player has found the hint button, an arrow points at it.
        private void ConsiderHintDiscoveryDialog() =>
            RunWhenInteractive("consider showing hint discovery dialog", () =>
            {
                var level = Level().Level;
                if (level is DevLevel devLevel && !c.Get.Progress.HasDiscoveredHints && c.Get.Cfg.Hints.IsHintsDiscoveryLevel(devLevel.id))
                {
                    awaitedStep = ChainStep.HintDiscovery;
                    menus.OpenDialog<HintDiscoveryDialog>((UiPayload?)null);
                    return;
                }

                // The last event of the chain; this screen raises it but does not listen to it.
                GameEvents.HintDiscoveryResolved();
            });

        private void OnLevelReady()
        {
            // When no pointer is queued, the event has nothing to complete.
            if (queuedPointerOrNull is not null)
            {
                queuedPointerOrNull.levelMaterialized = true;
                ConsiderConsumingQueuedPointer();
            }
        }

        /// <summary>
        /// Locks the buttons for the length of the turn. RefreshUi unlocks them when the level goes
        /// on; after a lost turn they stay locked until a later ExecuteAction, which ends with
        /// RefreshUi.
        /// </summary>
        private void OnTurnStarting(Turn turn)
        {
            Stateful(helpButton, nameof(helpButton)).SetMainInteractableState(false);
            Stateful(undoButton, nameof(undoButton)).SetMainInteractableState(false);
            Stateful(restartButton, nameof(restartButton)).SetMainInteractableState(false);
            Stateful(exitButton, nameof(exitButton)).SetMainInteractableState(false);
            Hint().SetInteractable(false);
        }

        private void OnTurnDone(TurnResult result)
        {
            switch (result)
            {
                case TurnResult.LevelOngoing:
                    RefreshUi();
                    break;
                case TurnResult.LevelCompleted:
                    HandleLevelCompletedIfPlayMode(GetLevelManager().GetMovesPerformed());
                    break;
                case TurnResult.DeadlyFall:
                case TurnResult.DeadlyAttack:
                case TurnResult.OutOfMovesPlayMode:
                case TurnResult.OutOfMovesEditMode:
                case TurnResult.NothingToMove:
                    // The different ways to lose share one screen, and the result tells it which
                    // one happened.
                    menus.OpenMenu<GameOverMenu>(new GameOverMenuPayload(result));
                    break;
                default:
                    throw new UnrecognizedValueException(result);
            }
        }

        private void HandleLevelCompletedIfPlayMode(MoveDef[] moves)
        {
            var parameters = Level();
            // Outside play mode, solving the level changes no progress and opens no completion
            // screen from here.
            if (parameters.GameMode != GameMode.Play)
            {
                return;
            }

            var progress = c.Get.Progress;
            // The metadata steers the rest: dirty decides whether to save, firstCompletion whether
            // to record the event, and the completion screen receives the whole of it.
            var metadata = progress.HandleLevelCompleted(parameters.DecodedLevel, c.Get.Cfg);
            // Saved before the delayed transition, so quitting during the delay does not lose the
            // completion.
            progress.PersistIfDirty(metadata.dirty);
            RecordFirstCompletion(parameters, metadata.firstCompletion);
            menus.OpenMenu<LevelCompletedMenu>(new MenuTransitionParameters
            {
                payload = new LevelCompletedMenuPayload(parameters, metadata, moves),
                delay = levelCompletedTransitionDelay,
            });
        }

        private void ConsiderConsumingQueuedPointer()
        {
            // Both callers set their own flag and then come here, so the transition and the level
            // may finish in either order. The queue is emptied before the pointer is shown, so one
            // queued pointer leads to one showing.
            if (queuedPointerOrNull is { transitionDone: true, levelMaterialized: true })
            {
                queuedPointerOrNull = null;
                GetLevelManager().ShowPointerIfApplicable();
            }
        }

        /// <summary>
        /// Ends the wait if it is for this step, then raises the step's event in either case.
        /// </summary>
        private void SettleAwaited(ChainStep step)
        {
            if (awaitedStep == step)
            {
                awaitedStep = ChainStep.None;
            }

            Settle(step);
        }

        /// <summary>
        /// Turns a finished step into its event: Consent leads to the feature step,
        /// FeatureExplanation to the hint discovery, and HintDiscovery ends the chain.
        /// </summary>
        private static void Settle(ChainStep step)
        {
            switch (step)
            {
                case ChainStep.Consent:
                    GameEvents.UserPrivacyChoiceReceived();
                    break;
                case ChainStep.FeatureExplanation:
                    GameEvents.FeaturesExplained();
                    break;
                case ChainStep.HintDiscovery:
                    GameEvents.HintDiscoveryResolved();
                    break;
                default:
                    throw new UnrecognizedValueException(step);
            }
        }

        private static bool Answers(ChainStep step, UiPayload? result) => step switch
        {
            ChainStep.Consent => ConsentAnswered(result),
            ChainStep.FeatureExplanation => result is FeatureExplanationDialogResult,
            ChainStep.HintDiscovery => result is HintDiscoveryDialogResult,
            _ => throw new UnrecognizedValueException(step),
        };

        /// <summary>
        /// Fails before the first start action, as nothing else sets gp.
        /// </summary>
        private GameParameters Level() => gp ?? throw new BadCodeException("The game screen has no level in play");

        private MoveCounter Counter() => Alive(moveCounter) ? moveCounter : throw Missing(nameof(moveCounter));

        private HintButton Hint() => Alive(hintButton) ? hintButton : throw Missing(nameof(hintButton));

        /// <summary>
        /// Takes the field's name as well, because four buttons share this check and the error has
        /// to say which one is missing.
        /// </summary>
        private StatefulButton Stateful(StatefulButton button, string field) => Alive(button) ? button : throw Missing(field);

        private LevelCenterer Centerer() => Alive(levelCenterer) ? levelCenterer : throw Missing(nameof(levelCenterer));

        private GameCameraConfigurator Camera() => Alive(cameraConfigurator) ? cameraConfigurator : throw Missing(nameof(cameraConfigurator));

        private BadConfigException Missing(string field) => new("The game screen has no " + field + " on " + transform.Hierarchy());
    }
}
