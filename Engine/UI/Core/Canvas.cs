using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A canvas: in screen space its rectangle covers the window (or, in camera mode, what its camera
    /// draws into), one canvas unit is <see cref="scaleFactor"/> pixels (set by a <see cref="CanvasScaler"/>
    /// on the same object), y up with the origin of screen points at the bottom left, and it is laid out
    /// again whenever that size changes. In world space it is a rectangle in the 3D world that its own
    /// transform places (see <see cref="CanvasRenderMode"/>). Graphics below it are drawn in hierarchy
    /// order; canvases are drawn by <see cref="sortingOrder"/>. A canvas below another canvas is part of that one.
    /// </summary>
    public sealed class Canvas : Component
    {
        private readonly List<CanvasElement> elements = new();
        private readonly CanvasDrawList drawList = new();
        private int collectedFrame = -1;
        private Vector2 appliedScreen = new(-1f, -1f);
        private CanvasRenderMode mode = CanvasRenderMode.ScreenSpaceOverlay;
        private AuthoredPlacement? authored;

        /// <summary>Canvases with a higher order are drawn over (and hit before) lower ones.</summary>
        public int sortingOrder { get; set; }

        /// <summary>
        /// Where the canvas is drawn. Set to world space after the canvas took over its rectangle for
        /// the screen, the rectangle gets back the placement it had before.
        /// </summary>
        public CanvasRenderMode renderMode
        {
            get => mode;
            set
            {
                if (value == mode)
                {
                    return;
                }

                mode = value;
                appliedScreen = new Vector2(-1f, -1f);
                if (value == CanvasRenderMode.WorldSpace && authored is { } placement)
                {
                    authored = null;
                    placement.Restore(rectTransform);
                }
            }
        }

        /// <summary>The camera a <see cref="CanvasRenderMode.ScreenSpaceCamera"/> canvas is drawn over.</summary>
        public Camera? worldCamera { get; set; }

        /// <summary>The camera this canvas is drawn over, or null when it lies over the window or in the world.</summary>
        public Camera? targetCamera => renderMode == CanvasRenderMode.ScreenSpaceCamera && EngineObject.Alive(worldCamera) ? worldCamera : null;

        /// <summary>Whether the canvas lies on the window, where pointers reach it.</summary>
        public bool isOnScreen => renderMode != CanvasRenderMode.WorldSpace && targetCamera?.targetTexture is null;

        /// <summary>Pixels per canvas unit.</summary>
        public float scaleFactor { get; private set; } = 1f;

        public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

        /// <summary>True when no enabled canvas lies above this one.</summary>
        public bool isRootCanvas => transform.parent?.sceneObject.GetComponentInParent<Canvas>() is null;

        public Canvas rootCanvas
        {
            get
            {
                var root = this;
                for (var node = transform.parent; node is not null; node = node.parent)
                {
                    if (node.sceneObject.GetComponent<Canvas>() is { } above && above.isActiveAndEnabled)
                    {
                        root = above;
                    }
                }

                return root;
            }
        }

        /// <summary>Recomputes layouts (layout groups, fitters) of every canvas of the current world now.</summary>
        public static void ForceUpdateCanvases() => CanvasWorld.For(World.Current).UpdateCanvases();

        /// <summary>The current world's enabled root canvases in drawing order (lowest sorting order first), appended to <paramref name="into"/>.</summary>
        public static void GetRootCanvases(List<Canvas> into)
        {
            ArgumentNullException.ThrowIfNull(into);
            into.AddRange(CanvasWorld.For(World.Current).RootCanvases());
        }

        /// <summary>
        /// The root canvases of one kind in drawing order, appended: overlays (camera canvases without a
        /// camera included) when <paramref name="camera"/> is null and the mode is an overlay, those drawn
        /// over <paramref name="camera"/>, or the world-space ones.
        /// </summary>
        public static void GetRootCanvases(List<Canvas> into, CanvasRenderMode mode, Camera? camera = null)
        {
            ArgumentNullException.ThrowIfNull(into);
            var roots = CanvasWorld.For(World.Current).RootCanvases();
            for (int i = 0; i < roots.Count; i++)
            {
                var canvas = roots[i];
                bool wanted = mode switch
                {
                    CanvasRenderMode.WorldSpace => canvas.renderMode == CanvasRenderMode.WorldSpace,
                    CanvasRenderMode.ScreenSpaceCamera => canvas.renderMode == CanvasRenderMode.ScreenSpaceCamera && ReferenceEquals(canvas.targetCamera, camera),
                    _ => canvas.renderMode != CanvasRenderMode.WorldSpace && canvas.targetCamera is null,
                };
                if (wanted)
                {
                    into.Add(canvas);
                }
            }
        }

        /// <summary>A screen point in canvas units, relative to the canvas's centre.</summary>
        public Vector2 ScreenToCanvasPoint(Vector2 screenPoint)
        {
            RectTransformUtility.ScreenPointToLocalPointInRectangle(rootCanvas.rectTransform, screenPoint, out var local);
            return local;
        }

        /// <summary>A point in canvas units (relative to the canvas's centre) in screen pixels.</summary>
        public Vector2 CanvasToScreenPoint(Vector2 canvasPoint)
        {
            var world = rootCanvas.rectTransform.TransformPoint(new Vector3(canvasPoint, 0f));
            return new Vector2(world.X, world.Y);
        }

        /// <summary>This canvas's quads for this frame, back to front. The list is reused: read it before the next call.</summary>
        public CanvasDrawList BuildDrawList()
        {
            drawList.Clear();
            if (!isActiveAndEnabled)
            {
                return drawList;
            }

            var items = CollectElements();
            float scale = scaleFactor;

            // A world canvas lists its quads in its own plane; the host places that plane in the world.
            bool inWorld = renderMode == CanvasRenderMode.WorldSpace;
            Matrix4x4 toCanvas = inWorld && Matrix4x4.Invert(transform.localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
            for (int i = 0; i < items.Count; i++)
            {
                var element = items[i];
                var graphic = element.graphic;
                if (!inWorld && element.clipped && !element.clip.Overlaps(RectTransformUtility.ScreenBounds(graphic.rectTransform)))
                {
                    continue;
                }

                var tint = Graphic.Multiply(graphic.color, graphic.stateTint);
                tint.a *= element.alpha;
                if (tint.a <= 0f)
                {
                    continue;
                }

                var matrix = inWorld ? graphic.transform.localToWorldMatrix * toCanvas : graphic.transform.localToWorldMatrix;
                try
                {
                    graphic.Populate(drawList, matrix, tint, scale, element.clipped && !inWorld, element.clip);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            return drawList;
        }

        protected override void OnEnable()
        {
            _ = rectTransform;
            var canvases = CanvasWorld.For(sceneObject.world);
            canvases.Register(this);
            ApplyScreen(sceneObject.world.screen.width, sceneObject.world.screen.height);
        }

        /// <summary>The pixels a screen canvas covers: its camera's target, else the window.</summary>
        internal Vector2 TargetSize(int screenWidth, int screenHeight)
        {
            var texture = targetCamera?.targetTexture;
            return texture is not null ? new Vector2(texture.width, texture.height) : new Vector2(screenWidth, screenHeight);
        }

        protected override void OnDisable() => CanvasWorld.For(sceneObject.world).Unregister(this);

        /// <summary>Sizes and places a root canvas for the window; nothing when nothing changed.</summary>
        internal void ApplyScreen(int width, int height)
        {
            if (!isRootCanvas)
            {
                return;
            }

            if (renderMode == CanvasRenderMode.WorldSpace)
            {
                // Placed by its own transform; glyphs are drawn at one pixel per canvas unit.
                scaleFactor = 1f;
                appliedScreen = new Vector2(-1f, -1f);
                return;
            }

            var screenSize = TargetSize(width, height);
            var scaler = sceneObject.GetComponent<CanvasScaler>();
            float scale = scaler is not null && scaler.enabled ? scaler.ComputeScale(screenSize) : 1f;
            if (screenSize == appliedScreen && scale == scaleFactor)
            {
                return;
            }

            appliedScreen = screenSize;
            scaleFactor = scale;
            var rect = rectTransform;
            authored ??= AuthoredPlacement.Of(rect);
            var parentScale = rect.parent is null ? Vector3.One : rect.parent.lossyScale;
            rect.localScale = new Vector3(
                parentScale.X == 0f ? scale : scale / parentScale.X,
                parentScale.Y == 0f ? scale : scale / parentScale.Y,
                parentScale.Z == 0f ? 1f : 1f / parentScale.Z);
            rect.rotation = Quaternion.Identity;
            rect.Drive(screenSize / scale);
            rect.position = new Vector3(screenSize.X * 0.5f, screenSize.Y * 0.5f, 0f);
        }

        /// <summary>
        /// The graphics below this canvas in drawing order, with their group alpha, raycast blocking and
        /// clip; walked once per frame (again when asked with <paramref name="refresh"/>).
        /// </summary>
        internal List<CanvasElement> CollectElements(bool refresh = true)
        {
            int frame = sceneObject.world.time.frameCount;
            if (!refresh && frame == collectedFrame)
            {
                return elements;
            }

            collectedFrame = frame;
            elements.Clear();
            Walk(transform, 1f, true, false, default);
            return elements;
        }

        private void Walk(Transform node, float alpha, bool blocks, bool clipped, Rect clip)
        {
            var target = node.sceneObject;
            if (!target.activeInHierarchy)
            {
                return;
            }

            var components = target.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup group && group.isActiveAndEnabled)
                {
                    alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
                    blocks = (group.ignoreParentGroups || blocks) && group.blocksRaycasts;
                }
            }

            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is RectMask mask && mask.isActiveAndEnabled)
                {
                    var bounds = RectTransformUtility.ScreenBounds(mask.rectTransform);
                    clip = clipped ? Intersect(clip, bounds) : bounds;
                    clipped = true;
                }
            }

            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic graphic && graphic.isActiveAndEnabled)
                {
                    elements.Add(new CanvasElement { graphic = graphic, alpha = alpha, blocksRaycasts = blocks, clipped = clipped, clip = clip });
                }
            }

            for (int i = 0; i < node.childCount; i++)
            {
                Walk(node.GetChild(i), alpha, blocks, clipped, clip);
            }
        }

        /// <summary>The rectangle's placement before a screen canvas took it over.</summary>
        private readonly record struct AuthoredPlacement(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
        {
            public static AuthoredPlacement Of(RectTransform rect) =>
                new(rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta, rect.localPosition, rect.localRotation, rect.localScale);

            public void Restore(RectTransform rect)
            {
                rect.anchorMin = anchorMin;
                rect.anchorMax = anchorMax;
                rect.pivot = pivot;
                rect.sizeDelta = sizeDelta;
                rect.localScale = localScale;
                rect.localRotation = localRotation;
                rect.localPosition = localPosition;
            }
        }

        private static Rect Intersect(Rect a, Rect b)
        {
            float xMin = MathF.Max(a.xMin, b.xMin);
            float yMin = MathF.Max(a.yMin, b.yMin);
            float xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax));
            float yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
            return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
        }
    }
}
