using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Turns the world's touches (the mouse is finger 0) into pointer events on canvas graphics, each
    /// frame right after input. A pointer hits the topmost raycast-target graphic under it (skipping
    /// inactive ones, ones clipped away, and ones under a group that lets pointers through); an event goes
    /// to the nearest object up the hierarchy from the hit that handles it, to every enabled handler on
    /// that object. Down, then, once the pointer has moved past <see cref="pixelDragThreshold"/>,
    /// begin-drag and drag; on release up, click (when it went down and up on the same element and no drag
    /// began), end-drag.
    /// </summary>
    /// <remarks>
    /// The canvas lies over the 3D scene: where a pointer is over a raycast-target graphic,
    /// <see cref="IsPointerOverGameObject(int)"/> is true and 3D picking should leave the pointer to the UI.
    /// </remarks>
    public sealed class EventSystem
    {
        private readonly World world;
        private readonly CanvasWorld canvases;
        private readonly Dictionary<int, Pointer> pointers = new();
        private readonly List<int> ended = new();
        private Vector2 pendingScroll;

        internal EventSystem(World world, CanvasWorld canvases)
        {
            this.world = world;
            this.canvases = canvases;
        }

        /// <summary>The event system of the current world.</summary>
        public static EventSystem current => CanvasWorld.For(World.Current).eventSystem;

        /// <summary>How far (pixels) a pointer moves from where it went down before a drag begins.</summary>
        public int pixelDragThreshold { get; set; } = 10;

        /// <summary>Whether the mouse (or finger 0) is over a raycast-target graphic.</summary>
        public bool IsPointerOverGameObject() => IsPointerOverGameObject(0);

        /// <summary>Whether the pointer with this id is over a raycast-target graphic, as of this frame's input.</summary>
        public bool IsPointerOverGameObject(int pointerId) =>
            pointers.TryGetValue(pointerId, out var pointer) && pointer.data.pointerCurrentRaycast.isValid;

        /// <summary>The topmost raycast-target graphic's object under a screen point, or null.</summary>
        public SceneObject? RaycastTop(Vector2 screenPoint) => Raycast(screenPoint).sceneObject;

        /// <summary>Every raycast-target graphic under a screen point, topmost first.</summary>
        public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
        {
            ArgumentNullException.ThrowIfNull(results);
            var roots = canvases.RootCanvases();
            for (int c = roots.Count - 1; c >= 0; c--)
            {
                if (!roots[c].isOnScreen)
                {
                    continue;
                }

                var elements = roots[c].CollectElements(refresh: false);
                for (int i = elements.Count - 1; i >= 0; i--)
                {
                    if (Hits(elements[i], screenPoint))
                    {
                        results.Add(ResultFor(elements[i].graphic, screenPoint));
                    }
                }
            }
        }

        /// <summary>A turn of the mouse wheel (steps, y up) to deliver to what the mouse is over next frame.</summary>
        public void InjectScroll(Vector2 scrollDelta) => pendingScroll += scrollDelta;

        internal void Process()
        {
            var touches = world.input.touches;
            var mouse = world.input.mousePosition;
            bool fingerZero = false;
            for (int i = 0; i < touches.Length; i++)
            {
                var touch = touches[i];
                fingerZero |= touch.fingerId == 0;
                ProcessTouch(touch);
            }

            // Between presses the mouse still hovers: finger 0 is kept current for "is the pointer over the UI".
            if (!fingerZero)
            {
                var hover = GetPointer(0);
                if (!hover.pressed)
                {
                    hover.data.delta = mouse - hover.data.position;
                    hover.data.position = mouse;
                    hover.data.pointerCurrentRaycast = Raycast(mouse);
                }
            }

            ended.Clear();
            foreach (var pair in pointers)
            {
                if (pair.Key != 0 && !pair.Value.pressed)
                {
                    ended.Add(pair.Key);
                }
            }

            for (int i = 0; i < ended.Count; i++)
            {
                pointers.Remove(ended[i]);
            }

            if (pendingScroll != Vector2.Zero)
            {
                var scroll = pendingScroll;
                pendingScroll = Vector2.Zero;
                var data = GetPointer(0).data;
                var target = data.pointerCurrentRaycast.sceneObject;
                var handlerObject = FindHandler<IScrollHandler>(target);
                if (handlerObject is not null)
                {
                    SendScroll(handlerObject, data, scroll);
                }
            }
        }

        private void ProcessTouch(Touch touch)
        {
            var pointer = GetPointer(touch.fingerId);
            var data = pointer.data;
            data.delta = touch.phase == TouchPhase.Began ? Vector2.Zero : touch.position - data.position;
            data.position = touch.position;
            data.pointerCurrentRaycast = Raycast(touch.position);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    Press(pointer);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (pointer.pressed)
                    {
                        Move(pointer);
                    }

                    break;
                default:
                    if (pointer.pressed)
                    {
                        Release(pointer, touch.phase == TouchPhase.Ended);
                    }

                    break;
            }
        }

        private void Press(Pointer pointer)
        {
            var data = pointer.data;
            if (pointer.pressed)
            {
                Release(pointer, false);
            }

            pointer.pressed = true;
            data.pressPosition = data.position;
            data.eligibleForClick = true;
            data.dragging = false;
            var hit = data.pointerCurrentRaycast.sceneObject;
            var pressed = Send<IPointerDownHandler>(hit, data, static (h, d) => h.OnPointerDown(d))
                ?? FindHandler<IPointerClickHandler>(hit);
            float now = world.time.unscaledTime;
            if (pressed is not null && ReferenceEquals(pressed, pointer.lastPressed) && now - pointer.lastPressTime < 0.3f)
            {
                data.clickCount++;
            }
            else
            {
                data.clickCount = 1;
            }

            pointer.lastPressed = pressed;
            pointer.lastPressTime = now;
            data.pointerPress = pressed;
            data.pointerDrag = FindHandler<IDragHandler>(hit);
            if (data.pointerDrag is not null)
            {
                SendTo<IInitializePotentialDragHandler>(data.pointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
            }
        }

        private void Move(Pointer pointer)
        {
            var data = pointer.data;
            var drag = data.pointerDrag;
            if (drag is null || !EngineObject.Alive(drag))
            {
                return;
            }

            if (!data.dragging)
            {
                float threshold = pixelDragThreshold;
                if ((data.position - data.pressPosition).LengthSquared() < threshold * threshold)
                {
                    return;
                }

                data.dragging = true;
                data.eligibleForClick = false;
                SendTo<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));

                // The press belongs to the drag now: a pressed control elsewhere is released at once.
                if (data.pointerPress is { } press && !ReferenceEquals(press, drag))
                {
                    SendTo<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
                    data.pointerPress = null;
                }
            }

            if (data.delta != Vector2.Zero)
            {
                SendTo<IDragHandler>(drag, data, static (h, d) => h.OnDrag(d));
            }
        }

        private void Release(Pointer pointer, bool completed)
        {
            var data = pointer.data;
            pointer.pressed = false;
            if (data.pointerPress is { } press)
            {
                SendTo<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
                var clickHandler = FindHandler<IPointerClickHandler>(data.pointerCurrentRaycast.sceneObject);
                if (completed && data.eligibleForClick && ReferenceEquals(press, clickHandler))
                {
                    SendTo<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
                }
            }

            if (data.dragging && data.pointerDrag is { } drag)
            {
                SendTo<IEndDragHandler>(drag, data, static (h, d) => h.OnEndDrag(d));
            }

            data.dragging = false;
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.pointerDrag = null;
        }

        private Pointer GetPointer(int id)
        {
            if (!pointers.TryGetValue(id, out var pointer))
            {
                pointer = new Pointer(id);
                pointers.Add(id, pointer);
            }

            return pointer;
        }

        private RaycastResult Raycast(Vector2 screenPoint)
        {
            var roots = canvases.RootCanvases();
            for (int c = roots.Count - 1; c >= 0; c--)
            {
                if (!roots[c].isOnScreen)
                {
                    continue;
                }

                var elements = roots[c].CollectElements(refresh: false);
                for (int i = elements.Count - 1; i >= 0; i--)
                {
                    if (Hits(elements[i], screenPoint))
                    {
                        return ResultFor(elements[i].graphic, screenPoint);
                    }
                }
            }

            return new RaycastResult { screenPosition = screenPoint };
        }

        private static bool Hits(in CanvasElement element, Vector2 screenPoint)
        {
            var graphic = element.graphic;
            return graphic.raycastTarget && element.blocksRaycasts && EngineObject.Alive(graphic) && graphic.isActiveAndEnabled
                && (!element.clipped || element.clip.Contains(screenPoint))
                && graphic.IsRaycastHit(screenPoint);
        }

        private static RaycastResult ResultFor(Graphic graphic, Vector2 screenPoint) => new()
        {
            sceneObject = graphic.sceneObject,
            distance = 0f,
            worldPosition = new Vector3(screenPoint, graphic.transform.position.Z),
            worldNormal = -Vector3.UnitZ,
            screenPosition = screenPoint,
        };

        /// <summary>The nearest object from <paramref name="start"/> up whose enabled components include a T.</summary>
        private static SceneObject? FindHandler<T>(SceneObject? start)
            where T : class
        {
            for (var node = start?.transform; node is not null; node = node.parent)
            {
                var components = node.sceneObject.components;
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i] is T && components[i].isActiveAndEnabled)
                    {
                        return node.sceneObject;
                    }
                }
            }

            return null;
        }

        private static SceneObject? Send<T>(SceneObject? start, PointerEventData data, Action<T, PointerEventData> call)
            where T : class
        {
            var target = FindHandler<T>(start);
            if (target is not null)
            {
                SendTo(target, data, call);
            }

            return target;
        }

        /// <summary>Calls every enabled T on the object, in component order; a failing handler is logged.</summary>
        private static void SendTo<T>(SceneObject target, PointerEventData data, Action<T, PointerEventData> call)
            where T : class
        {
            if (!EngineObject.Alive(target) || !target.activeInHierarchy)
            {
                return;
            }

            var components = target.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].isActiveAndEnabled)
                {
                    try
                    {
                        call(handler, data);
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception);
                    }
                }
            }
        }

        private static void SendScroll(SceneObject target, PointerEventData data, Vector2 scroll)
        {
            var components = target.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IScrollHandler handler && components[i].isActiveAndEnabled)
                {
                    try
                    {
                        handler.OnScroll(data, scroll);
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception);
                    }
                }
            }
        }

        private sealed class Pointer
        {
            public Pointer(int id)
            {
                data = new PointerEventData { pointerId = id, button = PointerButton.Left };
            }

            public PointerEventData data { get; }

            public bool pressed { get; set; }

            public SceneObject? lastPressed { get; set; }

            public float lastPressTime { get; set; }
        }
    }
}
