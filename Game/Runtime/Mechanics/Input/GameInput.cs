using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>
    /// Turns touches on the board into moves. A touch that begins on a bug selects it; a drag far enough in one of
    /// the four board directions, while the finger is down or when it is lifted, asks for the move; then touches are
    /// not read until the turn is over. A touch that ends without a move always calls the selection off.
    /// </summary>
    public sealed class GameInput : Component
    {
        public const string InputLowLayer = "Input Low";
        public const string InputHighLayer = "Input High";

        /// <summary>Rays shorter than this could stop short of the board from where the camera stands.</summary>
        public const float MinimumRaycastDistance = 100f;

        public enum State
        {
            Idle = 0,
            TouchActive = 1,
            TouchIgnored = 2,
            Blocked = 3,
        }

        public enum ActiveInputPlane
        {
            None = 0,
            Low = 1,
            High = 2,
        }

        public LevelManager levelManager = null!;
        public Pointers pointers = null!;
        public EnemyActorTouches enemyActorTouches = null!;

        /// <summary>A bug is picked only when the touch lands closer than this to it on the board plane, in cells.</summary>
        public float downMaxDistance;

        /// <summary>Drag distance that makes a move while the finger is still down, in world units.</summary>
        public float swipeMoveThreshold;

        /// <summary>Drag distance that makes a move when the finger is lifted.</summary>
        public float upMoveThreshold;

        /// <summary>A bug on a low platform wins over one on a high platform only when it is closer by more than this.</summary>
        public float highGroundBias;

        /// <summary>The length of every ray the input casts.</summary>
        public float raycastMaxDistance = MinimumRaycastDistance;

        private GameContextCache c;
        private int inputLowMask;
        private int inputHighMask;
        private bool levelReady;
        private State state;
        private int activeTouchId;
        private Vector3 startPosition;
        private Vector3 latestPosition;
        private int activeLayerMask;
        private Actor? activeActor;
        private bool selectionShown;

        public State CurrentState => state;

        public Actor? ActiveActor => activeActor;

        public bool IsIdle() => state == State.Idle;

        public void SetState(State newState) => state = newState;

        /// <summary>Back to waiting for a touch; a bug still selected is let go, so its ring never stays behind.</summary>
        public void ResetToIdle()
        {
            CancelSelection();
            state = State.Idle;
            activeTouchId = 0;
            startPosition = Vector3.Zero;
            latestPosition = Vector3.Zero;
            activeLayerMask = inputLowMask;
            activeActor = null;
        }

        public void NotifyGameMenuReady() => ResetToIdle();

        public void HandleMoveCanceled() => GameEvents.TurnCanceled();

        /// <summary>
        /// The bug a touch at the screen point picks on the low or the high platforms, or none; an enemy reacts to the
        /// touch and is never picked.
        /// </summary>
        public State StartInteraction(State activeState, State ignoredState, Vector2 screenPosition)
        {
            var actors = Manager().GetControlledAndEnemyActors();
            var ray = c.Get.MainCamera.ScreenPointToRay(screenPosition);
            if (!Physics.Raycast(ray, out var lowHit, raycastMaxDistance, inputLowMask)
                || !Physics.Raycast(ray, out var highHit, raycastMaxDistance, inputHighMask))
            {
                return ignoredState;
            }

            var root = c.Get.LevelCenterer.transform;
            var low = GetClosestAtHeightOrNull(actors, PlatformHeight.Low, root.InverseTransformPoint(lowHit.point));
            var high = GetClosestAtHeightOrNull(actors, PlatformHeight.High, root.InverseTransformPoint(highHit.point));
            DistancedActor chosen;
            bool chosenLow;
            if (low is null && high is null)
            {
                return ignoredState;
            }
            else if (high is null || (low is not null && low.Value.distance < high.Value.distance - highGroundBias))
            {
                chosen = low!.Value;
                chosenLow = true;
            }
            else
            {
                chosen = high.Value;
                chosenLow = false;
            }

            if (!(chosen.distance < downMaxDistance))
            {
                return ignoredState;
            }

            if (chosen.actor is EnemyActor enemy)
            {
                Required(enemyActorTouches, nameof(enemyActorTouches)).InteractionStarted(enemy);
                return ignoredState;
            }

            if (!Hints().AllowActorSelection(chosen.actor))
            {
                return ignoredState;
            }

            var hit = chosenLow ? lowHit.point : highHit.point;
            startPosition = new Vector3(hit.X, 0f, hit.Z);
            latestPosition = startPosition;
            activeLayerMask = chosenLow ? inputLowMask : inputHighMask;
            activeActor = chosen.actor;
            Manager().BugSelected(chosen.actor);
            selectionShown = true;
            return activeState;
        }

        /// <summary>The bug on a platform of that height nearest to the point (level frame); the first of equals wins.</summary>
        public static DistancedActor? GetClosestAtHeightOrNull(List<Actor> actors, PlatformHeight height, Vector3 localPoint)
        {
            DistancedActor? best = null;
            foreach (var actor in actors)
            {
                if (!actor.IsOnPlatformWithHeight(height))
                {
                    continue;
                }

                float dx = localPoint.X - actor.X;
                float dz = localPoint.Z - actor.Z;
                float distance = System.MathF.Sqrt(dx * dx + dz * dz);
                if (best is null || distance < best.Value.distance)
                {
                    best = new DistancedActor(actor, distance);
                }
            }

            return best;
        }

        public void ConsiderInitiatingMoveAndUpdateState(Actor actor, Direction direction, State refusalState)
        {
            if (Hints().AllowMove(actor, direction))
            {
                state = State.Blocked;
                selectionShown = false;
                if (Manager().Move(actor, direction))
                {
                    return;
                }

                // Only reachable if a turn were still running; the bug is let go rather than the input left blocked.
                selectionShown = true;
            }

            CancelSelection();
            state = refusalState;
        }

        protected override void Awake()
        {
            inputLowMask = Layers.GetMask(InputLowLayer);
            inputHighMask = Layers.GetMask(InputHighLayer);
            if (inputLowMask == 0 || inputHighMask == 0)
            {
                throw new BadConfigException("The layers \"" + InputLowLayer + "\" and \"" + InputHighLayer + "\" must be defined for " + transform.Hierarchy());
            }

            if (!(raycastMaxDistance >= MinimumRaycastDistance))
            {
                throw new BadConfigException("The input's rays on " + transform.Hierarchy() + " must reach at least " + MinimumRaycastDistance + " units");
            }

            activeLayerMask = inputLowMask;
        }

        protected override void OnEnable()
        {
            GameEvents.OnLevelReady += HandleLevelReady;
            GameEvents.OnTurnDone += HandleTurnDone;
            ResetToIdle();
        }

        protected override void OnDisable()
        {
            GameEvents.OnLevelReady -= HandleLevelReady;
            GameEvents.OnTurnDone -= HandleTurnDone;
            ResetToIdle();
        }

        protected override void Update()
        {
            if (state == State.Blocked)
            {
                return;
            }

            var menus = c.Get.Menus;
            if (menus.CurrentMenu() is not GameMenu || !menus.NotBlockingAnyInput() || !levelReady)
            {
                return;
            }

            HandleTouches(Engine.Input.touches, Engine.Input.touchCount);
        }

        private void HandleTouches(Touch[] touches, int touchCount)
        {
            if (state == State.Idle && Inputs.FindTouchThatJustBeganWithinBounds(touches, touchCount, c.Get.GameInputArea, out var began))
            {
                state = StartInteraction(State.TouchActive, State.TouchIgnored, began.position);
                activeTouchId = began.fingerId;
            }

            if (state != State.TouchActive && state != State.TouchIgnored)
            {
                return;
            }

            if (!Inputs.FindActiveTouch(activeTouchId, touches, touchCount, out var touch))
            {
                ResetToIdle();
                return;
            }

            bool ongoing = touch.phase != TouchPhase.Ended && touch.phase != TouchPhase.Canceled;
            if (state == State.TouchActive)
            {
                FollowDrag(touch.position);
                float dragged = Vector3.Distance(startPosition, latestPosition);
                if (dragged > swipeMoveThreshold)
                {
                    ConsiderInitiatingMoveAndUpdateState(activeActor!, Direction.GetDominantDirection(startPosition, latestPosition), State.TouchIgnored);
                    if (ongoing)
                    {
                        return;
                    }
                }
                else
                {
                    if (ongoing)
                    {
                        return;
                    }

                    if (dragged > upMoveThreshold)
                    {
                        ConsiderInitiatingMoveAndUpdateState(activeActor!, Direction.GetDominantDirection(startPosition, latestPosition), State.TouchIgnored);
                    }
                    else
                    {
                        CancelSelection();
                    }
                }
            }

            if (state == State.TouchIgnored && ongoing)
            {
                return;
            }

            if (state != State.Blocked)
            {
                ResetToIdle();
            }
        }

        // Off the plane (the finger left the board or the screen), the drag keeps its last position.
        private void FollowDrag(Vector2 screenPosition)
        {
            var ray = c.Get.MainCamera.ScreenPointToRay(screenPosition);
            if (Physics.Raycast(ray, out var hit, raycastMaxDistance, activeLayerMask))
            {
                latestPosition = new Vector3(hit.point.X, 0f, hit.point.Z);
            }
        }

        private void CancelSelection()
        {
            if (!selectionShown)
            {
                return;
            }

            selectionShown = false;
            Manager().CancelMove();
        }

        private void HandleLevelReady() => levelReady = true;

        private void HandleTurnDone(TurnResult result)
        {
            if (result == TurnResult.LevelOngoing)
            {
                ResetToIdle();
            }
        }

        private LevelManager Manager() => Required(levelManager, nameof(levelManager));

        private Pointers Hints() => Required(pointers, nameof(pointers));

        private T Required<T>(T value, string field)
            where T : class => value ?? throw new BadConfigException("The input's " + field + " is not set on " + transform.Hierarchy());
    }
}
