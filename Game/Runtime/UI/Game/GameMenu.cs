using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Ostrel.Runtime.Data.DataStructures;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>
    /// The screen on which one level is played. It builds the running level in the game context's level slot, starts
    /// its appearance, settles the steps that follow the appearance one after the other, and shows the guiding pointer
    /// only once both the screen's transition and the board are ready.
    /// </summary>
    public sealed class GameMenu : Menu
    {
        /// <summary>While one exists, the level's pointer waits for both flags.</summary>
        public sealed class QueuedPointer
        {
            public bool transitionDone;
            public bool levelMaterialized;
        }

        public LevelCenterer levelCenterer = null!;
        public GameCameraConfigurator cameraConfigurator = null!;

        /// <summary>Seconds before the board starts to appear when the level is opened from another screen.</summary>
        public float materializationDelayOnTransition;

        private readonly ConsumableEvent firstLaunchFromLink = new(false);
        private Vector2 framedScreen;
        private GameContextCache c;
        private GameParameters? gp;
        private QueuedPointer? queuedPointerOrNull;
        private GameAction latestAction = GameAction.None;

        public GameParameters? Parameters => gp;

        public GameAction LatestAction => latestAction;

        /// <summary>The running level's manager; the level slot looks it up once per instance.</summary>
        public LevelManager GetLevelManager() =>
            c.Get.LevelReplaceable.Get<LevelManager>() ?? throw new BadCodeException("The game screen has no running level");

        public override void LaunchedAsInitialMenu()
        {
            SetCameraLevel(GetPayload<GameMenuPayload>());
            base.LaunchedAsInitialMenu();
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
                queuedPointerOrNull.transitionDone = true;
                ConsiderConsumingQueuedPointer();
            }

            GetLevelManager().NotifyGameMenuReady();
        }

        public void PerformCommonInitialization()
        {
            var payload = GetPayload<GameMenuPayload>() ?? throw new BadCodeException("The game screen was opened without a payload");
            ExecuteAction(payload.action, payload.gp);
        }

        public void ExecuteAction(GameAction action, GameParameters? startParameters = null)
        {
            latestAction = action;
            switch (action)
            {
                case GameAction.StartFromAnotherMenu:
                case GameAction.StartAsInitialMenu:
                    gp = startParameters ?? throw new BadCodeException("A level was started without its game parameters");
                    Centerer().PositionForLevel(gp.LevelDef, Camera().GetRotation().X);
                    c.Get.LevelReplaceable.Replace();
                    InitializeLevelManager(PointerState.Empty(), action == GameAction.StartFromAnotherMenu);
                    queuedPointerOrNull = new QueuedPointer { transitionDone = action != GameAction.StartFromAnotherMenu };
                    GameEvents.LevelStarting(gp, firstLaunchFromLink.Consume());
                    break;
                case GameAction.Restart:
                case GameAction.RestartForHint:
                    var pointerState = GetLevelManager().GetPointerState();
                    c.Get.LevelReplaceable.Replace();
                    InitializeLevelManager(pointerState, false);
                    if (action == GameAction.RestartForHint)
                    {
                        GetLevelManager().AddNewHint();
                        if (!Level().AreHintsFree())
                        {
                            c.Get.Progress.ConsumeHint();
                            c.Get.Progress.Persist();
                        }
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
            if (screen == framedScreen || gp is null || screen.X <= 0f || screen.Y <= 0f)
            {
                return;
            }

            var state = menus.CurrentState;
            if (!ReferenceEquals(menus.CurrentMenu(), this) || state == Menus.State.MenuTransition || state == Menus.State.MenuTransitionDelay)
            {
                return;
            }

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
                    glide.LaunchedAsInitialMenu();
                }
            }
        }

        protected override void OnEnable()
        {
            GameEvents.OnLevelFinishedMaterializing += ConsiderConsentStep;
            GameEvents.OnUserPrivacyChoiceReceived += ConsiderFeatureExplanationStep;
            GameEvents.OnFeaturesExplained += ConsiderHintDiscoveryStep;
            GameEvents.OnLevelReady += OnLevelReady;
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelFinishedMaterializing -= ConsiderConsentStep;
            GameEvents.OnUserPrivacyChoiceReceived -= ConsiderFeatureExplanationStep;
            GameEvents.OnFeaturesExplained -= ConsiderHintDiscoveryStep;
            GameEvents.OnLevelReady -= OnLevelReady;
        }

        // The camera glides to the level's framing as the screen comes in, so it must know the level before then.
        private void SetCameraLevel(GameMenuPayload? payload)
        {
            if (payload is { IsStart: true, gp: { } parameters })
            {
                Camera().SetLevel(parameters.LevelDef);
            }
        }

        private void InitializeLevelManager(PointerState pointerState, bool delayMaterialization)
        {
            var manager = GetLevelManager();

            // The move counter of the screen is not built yet; the turn cycle counts the moves by itself meanwhile.
            int? editLimit = Level().GameMode == GameMode.Edit ? c.Get.Cfg.LevelEditor.constraints.MoveLimit : null;
            manager.levelMovement.moveLimit = new CountedMoveLimit(Level(), editLimit);
            manager.Initialize(Level(), pointerState, delayMaterialization ? materializationDelayOnTransition : 0f);
        }

        // Each step of the chain after the board has appeared ends with the event that starts the next; none of
        // them has a dialog to show on this screen yet, so each settles at once.
        private void ConsiderConsentStep() =>
            RunWhenInteractive("consider showing consent dialog", GameEvents.UserPrivacyChoiceReceived);

        private void ConsiderFeatureExplanationStep() =>
            RunWhenInteractive("consider showing feature explanation dialog", GameEvents.FeaturesExplained);

        private void ConsiderHintDiscoveryStep() =>
            RunWhenInteractive("consider showing hint discovery dialog", GameEvents.HintDiscoveryResolved);

        private void OnLevelReady()
        {
            if (queuedPointerOrNull is not null)
            {
                queuedPointerOrNull.levelMaterialized = true;
                ConsiderConsumingQueuedPointer();
            }
        }

        private void ConsiderConsumingQueuedPointer()
        {
            if (queuedPointerOrNull is { transitionDone: true, levelMaterialized: true })
            {
                queuedPointerOrNull = null;
                GetLevelManager().ShowPointerIfApplicable();
            }
        }

        private GameParameters Level() => gp ?? throw new BadCodeException("The game screen has no level in play");

        private LevelCenterer Centerer() => levelCenterer ?? throw new BadConfigException("The level centerer is not set on " + transform.Hierarchy());

        private GameCameraConfigurator Camera() => cameraConfigurator ?? throw new BadConfigException("The camera configurator is not set on " + transform.Hierarchy());
    }
}
