/*
 * Scrolls by writing the content's anchoredPosition from drags, wheel steps, normalized positions
 * and, once a frame, LateUpdate. OnBeginDrag records where the pointer and content started, and
 * OnDrag places the content relative to that. LateUpdate springs or glides the content when no
 * drag is on, measures its velocity during one, and then reports movement. Limits come from
 * viewBounds and contentBounds, so UpdateBounds has to run before CalculateOffset whenever the
 * content or view may have moved.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A scroll view: dragging moves its content inside the viewport, horizontally and/or vertically. At the
    /// content's ends it either lets the content go (unrestricted), pulls against a rubber band and springs
    /// back with <see cref="elasticity"/> (elastic), or stops (clamped). Let go, the content keeps the
    /// drag's velocity and slows by <see cref="decelerationRate"/> per second until it stops (inertia).
    /// Moves run on unscaled time, after Update. Drag events reach every handler on the scroll view's
    /// object, so a list controller beside it hears them too.
    /// </summary>
    public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        /// <summary>What a scroll view does at the ends of its content.</summary>
        public enum MovementType
        {
            /// <summary>The content moves freely, past its ends.</summary>
            Unrestricted = 0,

            /// <summary>The content may be pulled past its ends and springs back when let go.</summary>
            Elastic = 1,

            /// <summary>The content stops at its ends.</summary>
            Clamped = 2,
        }

        /// <summary>
        /// Both rectangles are in the viewport's local space and hold only what the last
        /// UpdateBounds found.
        /// </summary>
        private Rect viewBounds;
        private Rect contentBounds;
        /// <summary>
        /// Drags are computed from this start rather than added up event by event, so the rubber
        /// band's shortening does not accumulate.
        /// </summary>
        private Vector2 pointerStartLocalCursor;
        private Vector2 contentStartPosition;
        private Vector2 previousPosition;
        /// <summary>
        /// False until the first LateUpdate with content, so the starting position is not reported
        /// as a move.
        /// </summary>
        private bool hasPrevious;

        /// <summary>The moving content; set by the scene.</summary>
        public RectTransform content { get; set; } = null!;

        /// <summary>The visible area; without one, the scroll view's own rectangle.</summary>
        public RectTransform? viewport { get; set; }

        public bool horizontal { get; set; } = true;

        public bool vertical { get; set; } = true;

        /// <summary>
        /// Inside this class the name means the nested enum, which hides the namespace's enum of
        /// the same name.
        /// </summary>
        public MovementType movementType { get; set; } = MovementType.Elastic;

        /// <summary>Seconds the elastic spring takes to bring the content back (the smoothing time).</summary>
        public float elasticity { get; set; } = 0.1f;

        public bool inertia { get; set; } = true;

        /// <summary>The share of velocity left after one second of inertia.</summary>
        public float decelerationRate { get; set; } = 0.135f;

        /// <summary>Canvas units per mouse-wheel step.</summary>
        public float scrollSensitivity { get; set; } = 40f;

        /// <summary>The content's velocity in canvas units per second; settable to fling it from code.</summary>
        public Vector2 velocity { get; set; }

        /// <summary>
        /// While true, LateUpdate neither springs nor glides the content.
        /// </summary>
        public bool dragging { get; private set; }

        /// <summary>Raised with the normalized position whenever the content moved.</summary>
        public UiEvent<Vector2> onValueChanged { get; } = new();

        /// <summary>
        /// The last fallback adds a RectTransform to the object, so reading this property can
        /// change the scene.
        /// </summary>
        public RectTransform viewRect => viewport ?? transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

        /// <summary>0 when the content's left end shows, 1 at its right end.</summary>
        public float horizontalNormalizedPosition
        {
            get => GetNormalized(0);
            set => SetNormalized(value, 0);
        }

        /// <summary>0 when the content's bottom shows, 1 at its top.</summary>
        public float verticalNormalizedPosition
        {
            get => GetNormalized(1);
            set => SetNormalized(value, 1);
        }

        public Vector2 normalizedPosition
        {
            get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
            set
            {
                SetNormalized(value.X, 0);
                SetNormalized(value.Y, 1);
            }
        }

        public void StopMovement() => velocity = Vector2.Zero;

        /// <summary>
        /// Ends a leftover glide before the drag, so the velocity blended during the drag starts
        /// from zero.
        /// </summary>
        public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

        public void OnBeginDrag(PointerEventData eventData)
        {
            if (!isActiveAndEnabled)
            {
                return;
            }

            RequireContent();
            UpdateBounds();
            RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out pointerStartLocalCursor);
            contentStartPosition = content.anchoredPosition;
            dragging = true;
        }

        public void OnDrag(PointerEventData eventData)
        {
            if (!dragging || !isActiveAndEnabled)
            {
                return;
            }

            // With no point on the view's plane for this pointer position, the content stays where
            // it is until the next event.
            if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out var cursor))
            {
                return;
            }

            UpdateBounds();
            var position = contentStartPosition + (cursor - pointerStartLocalCursor);
            // contentBounds describes the content where it is now, so the offset is asked for the
            // difference between the wanted and the current position.
            var offset = CalculateOffset(position - content.anchoredPosition);
            // This puts the content exactly at its limit; the elastic case then lets it out again
            // by the shortened rubber distance.
            position += offset;
            if (movementType == MovementType.Elastic)
            {
                if (offset.X != 0f)
                {
                    position.X -= RubberDelta(offset.X, viewBounds.width);
                }

                if (offset.Y != 0f)
                {
                    position.Y -= RubberDelta(offset.Y, viewBounds.height);
                }
            }

            SetContentAnchoredPosition(position);
        }

        public void OnEndDrag(PointerEventData eventData) => dragging = false;

        public void OnScroll(PointerEventData eventData, Vector2 scrollDelta)
        {
            if (!isActiveAndEnabled)
            {
                return;
            }

            RequireContent();
            UpdateBounds();

            // A wheel turned away from the user shows what lies above: the content moves down.
            var delta = new Vector2(scrollDelta.X, -scrollDelta.Y);
            // With one direction enabled, the stronger component drives it, so a sideways wheel
            // still scrolls a vertical list: a delta of (3, -1) becomes (0, 3). With both enabled,
            // the components are used as they are.
            if (vertical && !horizontal)
            {
                if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                {
                    delta.Y = delta.X;
                }

                delta.X = 0f;
            }
            else if (horizontal && !vertical)
            {
                if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                {
                    // Y is already negated here, so a scrollDelta of (0, 1) moves the content 40
                    // units left at the default sensitivity.
                    delta.X = delta.Y;
                }

                delta.Y = 0f;
            }

            var position = content.anchoredPosition + delta * scrollSensitivity;
            // Only clamped content is corrected at once; elastic content may overshoot here and is
            // brought back by LateUpdate.
            if (movementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - content.anchoredPosition);
            }

            SetContentAnchoredPosition(position);
        }

        protected override void LateUpdate()
        {
            // Missing content is tolerated here, unlike in the handlers that call RequireContent,
            // so a view without content simply idles.
            if (content is null || !Alive(content))
            {
                return;
            }

            UpdateBounds();
            float deltaTime = Time.unscaledDeltaTime;
            // A zero delta asks how far the content already lies outside its limits.
            var offset = CalculateOffset(Vector2.Zero);
            var current = velocity;
            if (!dragging && (offset != Vector2.Zero || current != Vector2.Zero) && deltaTime > 0f)
            {
                var position = content.anchoredPosition;
                for (int axis = 0; axis < 2; axis++)
                {
                    float offsetOnAxis = Axis(offset, axis);
                    float speed = Axis(current, axis);
                    float value = Axis(position, axis);
                    if (movementType == MovementType.Elastic && offsetOnAxis != 0f)
                    {
                        // The target is the nearest position within the limits. Speed goes in and
                        // out by reference, so a fling that crosses the end carries its momentum
                        // into the spring.
                        value = Mathf.SmoothDamp(value, value + offsetOnAxis, ref speed, elasticity, float.PositiveInfinity, deltaTime);
                        if (MathF.Abs(speed) < 1f)
                        {
                            speed = 0f;
                        }
                    }
                    else if (inertia)
                    {
                        // The power makes the slowdown independent of frame rate: at the default
                        // rate, 1000 units per second become 135 after one second, however many
                        // frames that took.
                        speed *= MathF.Pow(decelerationRate, deltaTime);
                        // Decay only approaches zero, so this cut ends the glide; from 1000 units
                        // per second at the default rate that takes about 3.5 seconds.
                        if (MathF.Abs(speed) < 1f)
                        {
                            speed = 0f;
                        }

                        value += speed * deltaTime;
                    }
                    else
                    {
                        // Without inertia, a velocity set from code is dropped as well, unless the
                        // axis is springing back.
                        speed = 0f;
                    }

                    SetAxis(ref position, axis, value);
                    SetAxis(ref current, axis, speed);
                }

                if (movementType == MovementType.Clamped)
                {
                    offset = CalculateOffset(position - content.anchoredPosition);
                    position += offset;
                    // Only the axis that hit an end loses its speed, so a diagonal glide goes on
                    // along the other one.
                    if (offset.X != 0f)
                    {
                        current.X = 0f;
                    }

                    if (offset.Y != 0f)
                    {
                        current.Y = 0f;
                    }
                }

                velocity = current;
                SetContentAnchoredPosition(position);
            }

            if (dragging && inertia && deltaTime > 0f)
            {
                var moved = (content.anchoredPosition - previousPosition) / deltaTime;
                // Blending evens out jerky pointer movement, and the result is the speed the glide
                // starts with on release. At 60 frames per second each frame contributes a sixth
                // of the new value; from 0.1 seconds upward the new value replaces the old.
                velocity = Vector2.Lerp(velocity, moved, MathF.Min(1f, deltaTime * 10f));
            }

            // Taken before the listeners run, so if one of them moves the content, the next
            // LateUpdate sees the difference and reports it.
            var now = content.anchoredPosition;
            // Comparing once a frame merges several moves into one event and also catches moves
            // made by setting the content's anchoredPosition elsewhere.
            if (hasPrevious && now != previousPosition)
            {
                onValueChanged.Invoke(normalizedPosition);
            }

            previousPosition = now;
            hasPrevious = true;
        }

        private void RequireContent()
        {
            if (content is null || !Alive(content))
            {
                throw new InvalidOperationException("The scroll view " + name + " has no content set");
            }
        }

        /// <summary>
        /// Drags, wheel steps and LateUpdate move the content through here, so a disabled axis
        /// keeps its position whatever they computed. SetNormalized writes the position directly
        /// and does not apply this lock.
        /// </summary>
        private void SetContentAnchoredPosition(Vector2 position)
        {
            var current = content.anchoredPosition;
            if (!horizontal)
            {
                position.X = current.X;
            }

            if (!vertical)
            {
                position.Y = current.Y;
            }

            if (position != current)
            {
                content.anchoredPosition = position;
                // Keeps the cached bounds in step with the new position for whatever reads them
                // next.
                UpdateBounds();
            }
        }

        /// <summary>The viewport's rectangle and the content's extent, both in the viewport's space.</summary>
        private void UpdateBounds()
        {
            var view = viewRect;
            viewBounds = view.rect;
            Span<Vector3> corners = stackalloc Vector3[4];
            // Going through world corners takes the content's own scale and rotation into account;
            // the result is the upright box around the four corners.
            content.GetWorldCorners(corners);
            var toView = view.worldToLocalMatrix;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                var local = Vector3.Transform(corners[i], toView);
                min = Vector2.Min(min, new Vector2(local.X, local.Y));
                max = Vector2.Max(max, new Vector2(local.X, local.Y));
            }

            // Content smaller than the view rests where its pivot puts it (a list anchored at the top stays at the top).
            var size = max - min;
            var centre = (min + max) * 0.5f;
            var excess = viewBounds.size - size;
            var pivot = content.pivot;
            // Small content is padded to the view's size, so the limit checks have one resting
            // place for it. Content 200 high in a view of 500 with pivot Y 1 has an excess of 300:
            // the centre drops by 150 and the box grows to 500, which leaves its top edge where
            // the content's top is.
            if (excess.X > 0f)
            {
                centre.X -= excess.X * (pivot.X - 0.5f);
                size.X = viewBounds.width;
            }

            if (excess.Y > 0f)
            {
                centre.Y -= excess.Y * (pivot.Y - 0.5f);
                size.Y = viewBounds.height;
            }

            contentBounds = new Rect(centre - size * 0.5f, size);
        }

        /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to be back inside its limits.</summary>
        private Vector2 CalculateOffset(Vector2 delta)
        {
            var offset = Vector2.Zero;
            if (movementType == MovementType.Unrestricted)
            {
                return offset;
            }

            // UpdateBounds pads the content to at least the view's size, so apart from rounding
            // only one end per axis can show a gap.
            var min = contentBounds.min + delta;
            var max = contentBounds.max + delta;
            if (horizontal)
            {
                float maxOffset = viewBounds.xMax - max.X;
                float minOffset = viewBounds.xMin - min.X;
                // With a view from 0 to 500 and content from 20 to 1020, minOffset is -20 and the
                // content must move 20 left. The tolerance keeps rounding errors from restarting
                // the spring at rest.
                if (minOffset < -0.001f)
                {
                    offset.X = minOffset;
                }
                else if (maxOffset > 0.001f)
                {
                    offset.X = maxOffset;
                }
            }

            if (vertical)
            {
                float maxOffset = viewBounds.yMax - max.Y;
                float minOffset = viewBounds.yMin - min.Y;
                if (maxOffset > 0.001f)
                {
                    offset.Y = maxOffset;
                }
                else if (minOffset < -0.001f)
                {
                    offset.Y = minOffset;
                }
            }

            return offset;
        }

        private float GetNormalized(int axis)
        {
            if (content is null || !Alive(content))
            {
                return 0f;
            }

            UpdateBounds();
            float contentSize = axis == 0 ? contentBounds.width : contentBounds.height;
            float viewSize = axis == 0 ? viewBounds.width : viewBounds.height;
            float contentMin = axis == 0 ? contentBounds.xMin : contentBounds.yMin;
            float viewMin = axis == 0 ? viewBounds.xMin : viewBounds.yMin;
            // Nothing is hidden, so the division below would be by zero; the answer is only 1 or
            // 0, and aligned edges give 0.
            if (contentSize <= viewSize)
            {
                return viewMin > contentMin ? 1f : 0f;
            }

            // Content 1500 high in a view of 500 hides 1000; with its bottom 250 below the view's
            // bottom the result is 0.25. Content pulled past an end gives values below 0 or above
            // 1.
            return (viewMin - contentMin) / (contentSize - viewSize);
        }

        private void SetNormalized(float value, int axis)
        {
            RequireContent();
            UpdateBounds();
            float contentSize = axis == 0 ? contentBounds.width : contentBounds.height;
            float viewSize = axis == 0 ? viewBounds.width : viewBounds.height;
            float contentMin = axis == 0 ? contentBounds.xMin : contentBounds.yMin;
            float viewMin = axis == 0 ? viewBounds.xMin : viewBounds.yMin;
            float hidden = contentSize - viewSize;
            // The inverse of GetNormalized: 0.25 with 1000 hidden puts the content's lower edge
            // 250 before the view's. The value is not limited to 0 to 1; beyond that range the
            // content lands past its end, and LateUpdate brings it back unless movement is
            // unrestricted.
            float wantedMin = viewMin - value * hidden;
            var anchored = content.anchoredPosition;
            float shift = wantedMin - contentMin;
            // A shift this small is skipped entirely, and the velocity then stays as it was.
            if (MathF.Abs(shift) > 0.01f)
            {
                if (axis == 0)
                {
                    anchored.X += shift;
                }
                else
                {
                    anchored.Y += shift;
                }

                content.anchoredPosition = anchored;
                var speed = velocity;
                // Stops the glide on the axis being set and leaves the other axis moving.
                SetAxis(ref speed, axis, 0f);
                velocity = speed;
                UpdateBounds();
            }
        }

        /// <summary>
        /// Turns the overshoot into a distance that grows ever more slowly and stays below the
        /// view's size, with the sign kept. An overshoot of 100 in a view of 500 gives (1 - 1 /
        /// 1.11) * 500, about 50.
        /// </summary>
        private static float RubberDelta(float overStretching, float viewSize) =>
            (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

        private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

        private static void SetAxis(ref Vector2 v, int axis, float value)
        {
            if (axis == 0)
            {
                v.X = value;
            }
            else
            {
                v.Y = value;
            }
        }
    }
}
