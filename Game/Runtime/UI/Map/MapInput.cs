/*
 * Turns touches into level clicks and map scrolling with a state machine that Update advances
 * while MapMenu is the current menu and input is not blocked. Idle and TouchInertia look for a new
 * touch; TouchButton and TouchScroll follow the one finger stored in activeTouchId. A press
 * becomes a scroll once the finger has moved far enough, and a released scroll becomes a glide
 * that ends in ResetToIdle. Clicks leave through MapEvents, while scroll positions go through
 * MapUtils for clamping and then to the map parent.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// Touches on the map screen: a press on a playable level clicks it when the finger lifts; anything else scrolls
    /// the map along its diagonal under the finger, and a released scroll glides on and slows down. Works on the
    /// invisible scroll surface in world space, so the touched point stays under the finger.
    /// </summary>
    public sealed class MapInput : Component
    {
        public const string MapScrollLayer = "Map Scroll";
        public const string MapLevelLayer = "Map Level";

        /// <summary>
        /// Length of a step that changes X and Z by 1 each; it converts between one coordinate and
        /// the distance along the diagonal.
        /// </summary>
        private const float Sqrt2 = 1.4142135f;

        public enum State
        {
            Idle = 0,
            TouchButton = 1,
            TouchScroll = 2,
            TouchInertia = 3,
        }

        public enum MapButtonType
        {
            None = 0,
            Level = 1,
        }

        public MapUtils mapUtils = null!;
        public float raycastMaxDistance = 200f;
        /// <summary>
        /// Compared with a world-space distance in the XZ plane, not with pixels; a move of exactly
        /// this length still counts as a press.
        /// </summary>
        public float buttonToScrollThreshold = 0.2f;
        public int velocityMeasurementCapacity = 8;
        public float velocityMeasurementDuration = 0.1f;
        /// <summary>
        /// Highest starting speed of a glide. With the defaults, a glide starting at 30 and losing
        /// 40 per second lasts about 0.75 seconds.
        /// </summary>
        public float inertiaCap = 30f;
        public float inertiaDecrease = 40f;

        private ScreenArea mapInputArea = null!;
        private int mapScrollLayerMask;
        private int mapLevelLayerMask;
        private GameContextCache c;
        private State state;
        /// <summary>
        /// Read only in TouchButton and TouchScroll, so its value in the other states has no
        /// effect.
        /// </summary>
        private int activeTouchId;
        private MapButtonType buttonType;
        private MapLevel? activeMapLevel;
        private Vector3 startTouchPosition;
        /// <summary>
        /// Where the finger was when scrolling began. For a press that turned into a scroll this is
        /// later than startTouchPosition, so the map does not jump by the distance already moved.
        /// </summary>
        private Vector3 startScrollTouchPosition;
        private Vector3 startScrollMapPosition;
        private Vector3 latestPosition;
        private InstantaneousVelocity instantaneousVelocity = null!;
        private float inertiaVelocity;
        private int inertiaSign = 1;

        public State CurrentState => state;

        public float InertiaVelocity => inertiaVelocity;

        public void ResetToIdle()
        {
            state = State.Idle;
            activeTouchId = 0;
            buttonType = MapButtonType.None;
            activeMapLevel = null;
            startTouchPosition = Vector3.Zero;
            startScrollTouchPosition = Vector3.Zero;
            startScrollMapPosition = Vector3.Zero;
            latestPosition = Vector3.Zero;
            // The null check allows a reset before Awake has created the measurement.
            instantaneousVelocity?.Reset();
            inertiaVelocity = 0f;
        }

        public void TransitionOutStarting() => ResetToIdle();

        protected override void Awake()
        {
            mapInputArea = c.Get.MapInputArea;
            mapScrollLayerMask = Layers.GetMask(MapScrollLayer);
            mapLevelLayerMask = Layers.GetMask(MapLevelLayer);
            // The two settings are read only here, so changing them after Awake has no effect.
            instantaneousVelocity = new InstantaneousVelocity(velocityMeasurementCapacity, velocityMeasurementDuration);
            state = State.Idle;
        }

        protected override void Update()
        {
            var context = c.Get;
            // The state is left as it is, not reset, so a touch or glide under way would resume
            // later unless ResetToIdle runs when the map closes.
            if (context.Menus.CurrentMenu() is not MapMenu || !context.Menus.NotBlockingAnyInput())
            {
                return;
            }

            var touches = Engine.Input.touches;
            int count = Engine.Input.touchCount;
            switch (state)
            {
                case State.Idle:
                    DetectNewGesture(touches, count);
                    break;
                case State.TouchButton:
                {
                    bool present = Inputs.FindActiveTouch(activeTouchId, touches, count, out var touch);
                    if (present)
                    {
                        HandleButtonState(touch.position);
                    }

                    if (Ended(present, touch))
                    {
                        HandleButtonClick();
                    }

                    break;
                }

                case State.TouchScroll:
                {
                    bool present = Inputs.FindActiveTouch(activeTouchId, touches, count, out var touch);
                    if (present)
                    {
                        HandleScrollState(touch.position);
                    }

                    if (Ended(present, touch))
                    {
                        HandleScrollEnded();
                    }

                    break;
                }

                case State.TouchInertia:
                    // A touch that starts a press or a scroll replaces the glide, which moves on
                    // only in frames without one.
                    if (!DetectNewGesture(touches, count))
                    {
                        HandleInertia();
                    }

                    break;
            }
        }

        /// <summary>
        /// A touch missing from the list counts as ended, so a gesture cannot wait forever for a
        /// finger that is gone.
        /// </summary>
        private static bool Ended(bool present, Touch touch) => !present || touch.phase is TouchPhase.Ended or TouchPhase.Canceled;

        private Transform MapParentTransform => c.Get.MapParent.transform;

        /// <summary>
        /// Markers are tested before the scroll surface: a playable one starts a press, while a
        /// locked one falls through and can start a scroll. Returns false when no gesture began,
        /// which lets a glide continue.
        /// </summary>
        private bool DetectNewGesture(Touch[] touches, int count)
        {
            if (!Inputs.FindTouchThatJustBeganWithinBounds(touches, count, mapInputArea, out var touch))
            {
                return false;
            }

            activeTouchId = touch.fingerId;
            if (RaycastAgainst(touch.position, mapLevelLayerMask, out var levelHit)
                && levelHit.collider.GetComponentInParent<MapLevel>() is { } level && level.IsPlayable())
            {
                startTouchPosition = latestPosition = Flat(levelHit.point);
                buttonType = MapButtonType.Level;
                activeMapLevel = level;
                state = State.TouchButton;
                return true;
            }

            if (RaycastAgainst(touch.position, mapScrollLayerMask, out var scrollHit))
            {
                startTouchPosition = latestPosition = Flat(scrollHit.point);
                ScrollStarted();
                state = State.TouchScroll;
                return true;
            }

            return false;
        }

        /// <summary>
        /// A finger off the scroll surface leaves the press unchanged. With the default threshold
        /// of 0.2, moving from (1, 0, 1) to (1.1, 0, 1.1) is about 0.14 and stays a press; moving
        /// to (1.2, 0, 1.2) is about 0.28 and starts a scroll.
        /// </summary>
        private void HandleButtonState(Vector2 position)
        {
            if (!RaycastAgainst(position, mapScrollLayerMask, out var hit))
            {
                return;
            }

            latestPosition = Flat(hit.point);
            if (Vector3.Distance(startTouchPosition, latestPosition) > buttonToScrollThreshold)
            {
                ScrollStarted();
                state = State.TouchScroll;
            }
        }

        /// <summary>
        /// Callers set latestPosition first, since it becomes the anchor from which the whole
        /// scroll is measured.
        /// </summary>
        private void ScrollStarted()
        {
            startScrollTouchPosition = latestPosition;
            startScrollMapPosition = MapParentTransform.localPosition;
            instantaneousVelocity.Reset();
            RegisterVelocitySample(0f);
        }

        private void HandleButtonClick()
        {
            try
            {
                if (buttonType == MapButtonType.Level && activeMapLevel is not null)
                {
                    MapEvents.LevelClicked(activeMapLevel);
                }
            }
            finally
            {
                // Runs even when a click handler throws; otherwise the state would stay
                // TouchButton and the click would repeat on the next update.
                ResetToIdle();
            }
        }

        private void HandleScrollState(Vector2 position)
        {
            if (RaycastAgainst(position, mapScrollLayerMask, out var hit))
            {
                latestPosition = Flat(hit.point);
                // The offset is taken from the start of the scroll, not from the last frame, so
                // clamping at an edge adds up no error and the map stays aligned with the finger
                // when it comes back.
                MapParentTransform.localPosition = mapUtils.ClampScrollPosition(
                    startScrollMapPosition + MapUtils.ToMapScrollVector(latestPosition - startScrollTouchPosition)).Position;
            }

            // Registered even when the ray misses, so time spent without movement is also measured
            // before the release.
            RegisterVelocitySample(Time.deltaTime);
        }

        private void HandleScrollEnded()
        {
            float v = instantaneousVelocity.GetVelocity();
            state = State.TouchInertia;
            // Speed and direction are kept apart so that the slowdown can stop at zero: with the
            // default cap, a velocity of -45 gives speed 30 and sign -1.
            inertiaVelocity = MathF.Min(MathF.Abs(v), inertiaCap);
            inertiaSign = v < 0f ? -1 : 1;
        }

        private void HandleInertia()
        {
            // The speed runs along the diagonal, so each axis gets it divided by the square root
            // of 2: at speed 30 and a frame of 0.02 seconds, 0.6 along the diagonal is about 0.42
            // on X and on Z.
            float d = Time.deltaTime * inertiaVelocity * inertiaSign / Sqrt2;
            var current = MapParentTransform.localPosition;
            var (position, wasOutside) = mapUtils.ClampScrollPosition(current + new Vector3(d, 0f, d));
            MapParentTransform.localPosition = position;
            inertiaVelocity = MathF.Max(0f, inertiaVelocity - inertiaDecrease * Time.deltaTime);
            // The equality test is reliable because MathF.Max yields exactly 0 once the speed is
            // used up.
            if (wasOutside || inertiaVelocity == 0f)
            {
                ResetToIdle();
            }
        }

        /// <summary>
        /// X stands for the position on the diagonal, and the factor makes it a distance there: X
        /// going from 1 to 1.1 counts as about 0.14.
        /// </summary>
        private void RegisterVelocitySample(float deltaTime) =>
            instantaneousVelocity.RegisterMeasurement(MapParentTransform.localPosition.X * Sqrt2, deltaTime);

        private bool RaycastAgainst(Vector2 screenPosition, int mask, out RaycastHit hit)
        {
            var ray = c.Get.MainCamera.ScreenPointToRay(screenPosition);
            return Physics.Raycast(ray, out hit, raycastMaxDistance, mask);
        }

        /// <summary>
        /// Removes height, so that hits on markers and on the scroll surface are compared in the XZ
        /// plane alone.
        /// </summary>
        private static Vector3 Flat(Vector3 point) => new(point.X, 0f, point.Z);
    }
}
