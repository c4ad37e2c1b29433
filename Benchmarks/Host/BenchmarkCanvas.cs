/*
 * Builds a scrolling list of coloured panels with the engine's UI and reports where they stand in
 * pixels. Build creates the objects, ScrollTo moves the list, and Measure then copies the current
 * corners into viewportPixels and pixelRects. Callers must measure again after a move, since those
 * rectangles do not follow by themselves. The panels, colors and pixelRects arrays share one
 * index.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// A list of flat panels in a scroll view over the lower part of the window, moved a little each
    /// frame, and where its panels stand in pixels, for the bare loop to draw the same quads.
    /// </summary>
    internal sealed class BenchmarkCanvas
    {
        private readonly ScrollRect scroll;
        private readonly RectTransform viewport;
        private readonly RectTransform[] panels;
        /// <summary>
        /// Reused by each PixelRect call to avoid an allocation. Its contents are valid only until
        /// the next call.
        /// </summary>
        private readonly Vector3[] corners = new Vector3[4];

        private BenchmarkCanvas(ScrollRect scroll, RectTransform viewport, RectTransform[] panels, Raylib_cs.Color[] colors)
        {
            this.scroll = scroll;
            this.viewport = viewport;
            this.panels = panels;
            this.colors = colors;
            pixelRects = new Rect[panels.Length];
        }

        public Raylib_cs.Color[] colors { get; }

        /// <summary>Each panel's rectangle in window pixels (bottom-left origin), as of the last <see cref="Measure"/>.</summary>
        public Rect[] pixelRects { get; }

        /// <summary>
        /// Stays an empty rectangle until the first Measure.
        /// </summary>
        public Rect viewportPixels { get; private set; }

        public static BenchmarkCanvas Build(int count)
        {
            var root = new SceneObject("Canvas");
            root.AddComponent<RectTransform>();
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(1080f, 1920f);
            var canvas = root.AddComponent<Canvas>();

            var view = Make(canvas.rectTransform, "List", new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.6f));
            view.sceneObject.AddComponent<RectMask>();
            // Anchored to the top edge of the view with its pivot at the top, so a longer list
            // grows downwards.
            var content = Make(view, "Content", new Vector2(0f, 1f), new Vector2(1f, 1f));
            content.pivot = new Vector2(0.5f, 1f);
            const float height = 160f;
            const float gap = 20f;
            // Each panel takes 180 units including its gap, so ten panels need 1800. The gap after
            // the last one is counted too.
            content.sizeDelta = new Vector2(0f, count * (height + gap));
            var scroll = view.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.horizontal = false;
            // Without inertia the list does not glide on after a move, so it stays where ScrollTo
            // puts it.
            scroll.inertia = false;

            var panels = new RectTransform[count];
            var colors = new Raylib_cs.Color[count];
            for (int i = 0; i < count; i++)
            {
                var panel = Make(content, "Panel " + i, new Vector2(0f, 1f), new Vector2(1f, 1f));
                panel.pivot = new Vector2(0.5f, 1f);
                // The anchors stretch the panel to the content's width, and -40 makes it 40 units
                // narrower, leaving 20 on each side.
                panel.sizeDelta = new Vector2(-40f, height);
                // Negative Y goes down from the top: panel 3 starts at -540.
                panel.anchoredPosition = new Vector2(0f, -i * (height + gap));
                // Red repeats every four panels and blue every three, giving twelve tints. Panel 5
                // gets red 0.25 and blue 0.43.
                var tint = new Color(0.2f + 0.05f * (i % 4), 0.25f, 0.35f + 0.04f * (i % 3));
                panel.sceneObject.AddComponent<Image>().color = tint;
                Color32 c = tint;
                colors[i] = new Raylib_cs.Color(c.r, c.g, c.b, c.a);
                panels[i] = panel;
            }

            return new BenchmarkCanvas(scroll, view, panels, colors);
        }

        /// <summary>0 shows the bottom of the list, 1 its top.</summary>
        public void ScrollTo(float position) => scroll.verticalNormalizedPosition = Math.Clamp(position, 0f, 1f);

        /// <summary>
        /// Overwrites the existing array, so a caller holding pixelRects sees the new values.
        /// </summary>
        public void Measure()
        {
            viewportPixels = PixelRect(viewport);
            for (int i = 0; i < panels.Length; i++)
            {
                pixelRects[i] = PixelRect(panels[i]);
            }
        }

        private Rect PixelRect(RectTransform rect)
        {
            rect.GetWorldCorners(corners);
            // Corners 0 and 2 are the bottom-left and top-right. These two describe the whole
            // rectangle only while it is not rotated.
            return Pellgrove.Engine.Rect.MinMaxRect(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
        }

        /// <summary>
        /// Anchors are set after parenting, and a zero size delta makes the rectangle fill exactly
        /// the area between them. Callers then adjust pivot and size.
        /// </summary>
        private static RectTransform Make(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
            rect.sizeDelta = Vector2.Zero;
            rect.anchoredPosition = Vector2.Zero;
            return rect;
        }
    }
}
