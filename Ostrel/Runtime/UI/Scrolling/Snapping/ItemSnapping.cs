/*
 * Drives a scroll view's content as a small state machine. A drag hands the content to the scroll
 * view; its end, a click or StartMovementTo calls StartGlide, which stores the start, the
 * destination and a timer. LateStep then moves the content each frame until the timer is done and
 * StopOnIndex returns the state to Idle. Content positions are anchored X values, so moving
 * towards a higher index makes them smaller. The item slots and the layout must describe the same
 * list, since indices from one are used in the other.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping
{
    /// <summary>
    /// Brings a horizontal list to rest on exactly one item. While the finger drags, the scroll view moves the
    /// content; when it lets go, the release speed picks a destination item and the content glides there along
    /// an authored curve, faster over longer distances. A touch holds the glide; letting go chooses afresh.
    /// </summary>
    public class ItemSnapping : Component
    {
        public const float MinimumVelocity = 1f;
        public const float MinimumInertiaTime = 0.001f;

        public ScrollItems items = null!;
        public SnappableItemLayout itemLayout = null!;
        public RectTransform content = null!;

        /// <summary>Release speeds (canvas units per second) are clamped to ±this.</summary>
        public float maxSpeed = 3000f;

        /// <summary>The longest projected throw, and the distance at which the glide speed reaches its end.</summary>
        public float maxMovement = 1500f;

        public AnimationCurve dragSpeedToMovementCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public AnimationCurve movementAnimationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public Span speedSpan = new(1000f, 3000f);
        public AnimationCurve distanceToSpeedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool proximityAnimation;
        public Span proximitySpan = new(0f, 300f);
        public ItemClickBehaviour itemClickBehaviour;
        public Component? focusedItemChangedListener;
        public Component? stoppedOnItemListener;
        public TimeScaling timeScaling;

        private ScrollRect scrollRect = null!;
        /// <summary>
        /// Item the current drag started on, or -1 when it did not start from rest.
        /// </summary>
        private int originIndex = -1;
        private int destinationIndex;
        /// <summary>
        /// Stays -1 until the list first comes to rest, so before that a click on any valid index
        /// can start a glide.
        /// </summary>
        private int stoppedOnIndex = -1;
        private float inertiaStartPosition;
        private float inertiaDestinationPosition;
        private ProgressTimer? movementTimer;
        /// <summary>
        /// Last object reported to the focus listener, kept so that only a change is reported.
        /// </summary>
        private SceneObject? previousFocusedObject;

        public SnapState State { get; private set; }

        public int DestinationIndex => destinationIndex;

        public int StoppedOnIndex => stoppedOnIndex;

        private FocusedItemChangedListener? FocusListener => focusedItemChangedListener as FocusedItemChangedListener;

        private StoppedOnItemListener? StopListener => stoppedOnItemListener as StoppedOnItemListener;

        protected override void Awake()
        {
            scrollRect = GetComponent<ScrollRect>() ?? throw new BadConfigException("ItemSnapping needs a ScrollRect on its object: " + name);
            // The listener fields are typed as Component, and the properties that read them cast
            // with "as". A component of the wrong type would become null there and its calls would
            // silently vanish, so it is rejected here.
            if (focusedItemChangedListener is not null && focusedItemChangedListener is not FocusedItemChangedListener)
            {
                throw new BadConfigException("The Focused Item Changed Listener must implement the corresponding interface");
            }

            if (stoppedOnItemListener is not null && stoppedOnItemListener is not StoppedOnItemListener)
            {
                throw new BadConfigException("The Stopped on Item Listener must implement the corresponding interface");
            }
        }

        public void OnBeginDrag()
        {
            // A drag that catches a moving or held list has no resting item to start from. The -1
            // never equals a found index, so DestinationAfterDrag then skips its neighbour rule.
            originIndex = State == SnapState.Idle ? itemLayout.GetNearestIndex() : -1;
            scrollRect.inertia = true;
            State = SnapState.Dragging;
        }

        public void OnEndDrag()
        {
            // From here the glide alone moves the content; the scroll view's own inertia would
            // push against it.
            scrollRect.inertia = false;
            // Without items there is no destination index, so the list goes straight to rest.
            if (items.Count == 0)
            {
                State = SnapState.Idle;
                return;
            }

            StartGlide(DestinationAfterDrag(), SnapState.DragMotion);
        }

        public void OnPointerDown()
        {
            // Only DragMotion can be held, which includes glides begun by StartMovementTo; a glide
            // to a clicked item runs on. LateStep does not advance the held state, so the content
            // stays put.
            if (State == SnapState.DragMotion)
            {
                State = SnapState.DragMotionInterrupted;
            }
        }

        public void OnPointerUp()
        {
            // If the touch became a drag, the state is already Dragging and the end of that drag
            // picks the destination instead.
            if (State == SnapState.DragMotionInterrupted)
            {
                OnEndDrag();
            }
        }

        /// <summary>The list was put on <paramref name="index"/> at once (the layout moved the content).</summary>
        public void FocusOnIndex(int index) => StopOnIndex(index, true);

        public void ItemClicked(int index)
        {
            // Clicks count only at rest, and a click on the item the list already rests on does
            // nothing.
            if (itemClickBehaviour == ItemClickBehaviour.Swap && State == SnapState.Idle && index >= 0 && index < items.Count && index != stoppedOnIndex)
            {
                StartGlide(index, SnapState.ClickMotion);
            }
        }

        public void StartMovementTo(int index)
        {
            if (index >= 0 && index < items.Count)
            {
                StartGlide(index, SnapState.DragMotion);
            }
        }

        /// <summary>
        /// Where a release sends the list: where the throw lands, or, when that is the item the drag started
        /// on, its neighbour in the direction of a release faster than <see cref="MinimumVelocity"/>.
        /// </summary>
        private int DestinationAfterDrag()
        {
            float position = content.anchoredPosition.X;
            float velocity = Math.Clamp(scrollRect.velocity.X, -maxSpeed, maxSpeed);
            // The curve receives the speed as a share of maxSpeed, from 0 to 1. With the defaults,
            // a velocity of -1500 gives 0.5, so the throw is 750 units, negated below to -750.
            float throwDistance = maxMovement * dragSpeedToMovementCurve.Evaluate(MathF.Abs(velocity) / maxSpeed);
            if (velocity < 0f)
            {
                throwDistance = -throwDistance;
            }

            int index = itemLayout.GetNearestIndexForPosition(position + throwDistance);
            if (index != originIndex)
            {
                return index;
            }

            float resting = itemLayout.GetContentPositionForIndex(index);
            // Positive velocity moves the content right, towards lower indices. The content must
            // also already lie on that side of the resting position, so a flick back towards the
            // origin item settles on it. With items resting at -600 and -800, a drag from the
            // first released at -620 with velocity -50 lands at -645, still nearest the first, yet
            // goes on to the second.
            if (velocity > MinimumVelocity && index >= 1 && position > resting)
            {
                return index - 1;
            }

            if (velocity < -MinimumVelocity && position < resting && index < items.Count - 1)
            {
                return index + 1;
            }

            return index;
        }

        private void StartGlide(int index, SnapState motion)
        {
            destinationIndex = index;
            inertiaStartPosition = content.anchoredPosition.X;
            inertiaDestinationPosition = itemLayout.GetContentPositionForIndex(index);
            float distance = MathF.Abs(inertiaDestinationPosition - inertiaStartPosition);
            // Distances beyond maxMovement count as 1, so they do not raise the speed further.
            // With the defaults, 750 units give a reach of 0.5, a speed of 2000 and a duration of
            // 0.375 seconds.
            float reach = Math.Clamp(distance / maxMovement, 0f, 1f);
            float speed = speedSpan.from + (speedSpan.to - speedSpan.from) * distanceToSpeedCurve.Evaluate(reach);
            // A speed span that gives no speed at all glides in the shortest time rather than never arriving.
            float duration = speed > 0f ? MathF.Max(distance / speed, MinimumInertiaTime) : MinimumInertiaTime;
            movementTimer = ProgressTimer.Instant(duration, new KeyframeCurve(movementAnimationCurve));
            State = motion;
        }

        /// <summary>After each frame's movement: the glide, then the focused item, then the items' proximity.</summary>
        public void LateStep()
        {
            if (items.Count == 0)
            {
                return;
            }

            // The state is copied before the glide can end, so a focus change on the arrival frame
            // is still reported as in motion.
            var state = State;
            if (state is SnapState.DragMotion or SnapState.ClickMotion && movementTimer is not null)
            {
                movementTimer.Update(TimeScales.GetDeltaTime(timeScaling));
                // The clamp keeps a curve that overshoots from carrying the content past either
                // end of the glide.
                float progress = Math.Clamp(movementTimer.Progress, 0f, 1f);
                content.anchoredPosition = content.anchoredPosition with
                {
                    X = inertiaStartPosition + (inertiaDestinationPosition - inertiaStartPosition) * progress,
                };
                if (movementTimer.Done)
                {
                    StopOnIndex(destinationIndex, false);
                }
            }

            // Read after the content has moved, so focus follows this frame's position. A slot not
            // yet filled gives null, and filling it later counts as a change of focus.
            int nearest = itemLayout.GetNearestIndex();
            var focused = items[nearest];
            if (!ReferenceEquals(focused, previousFocusedObject))
            {
                bool inMotion = state is SnapState.Dragging or SnapState.DragMotion or SnapState.ClickMotion;
                FocusListener?.FocusedItemChanged(focused, inMotion);
                previousFocusedObject = focused;
            }

            if (proximityAnimation)
            {
                UpdateProximity();
            }
        }

        private void UpdateProximity()
        {
            // Not null here, because LateStep returns early when the count is 0.
            var slots = items.items!;
            float centre = ((RectTransform)transform).rect.width / 2f;
            float contentX = content.anchoredPosition.X;
            foreach (var item in slots)
            {
                if (item is null || !Alive(item) || item.transform is not RectTransform rect)
                {
                    continue;
                }

                // The content's offset plus the item's place inside it gives the item's position
                // in the view, compared with half the view's width.
                float distance = MathF.Abs(contentX + rect.anchoredPosition.X - centre);
                float proximity = 1f - proximitySpan.GetProgress(distance);
                item.GetComponent<ScrollItem>()?.SetProximity(proximity);
            }
        }

        private void StopOnIndex(int index, bool instantJump)
        {
            stoppedOnIndex = index;
            // Set before the listener is told, so a glide the listener starts from its callback is
            // not overwritten by Idle.
            State = SnapState.Idle;
            StopListener?.StoppedOnItem(items[index], instantJump);
        }
    }
}
