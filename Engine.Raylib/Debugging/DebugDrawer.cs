#if OSTREL_DEBUG
using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Draws a world's debug overlays (debug builds only): the frame's debug shapes through the main camera over the
    /// 3D picture, their labels as text at the points they stand for, and the debug GUI over everything. Shapes are
    /// tested against each other's depth but not the scene's, so a marker inside a wall still shows. Text goes through
    /// the canvas, with its fonts. Nothing here allocates per frame once the glyphs a text needs are loaded.
    /// </summary>
    internal sealed class DebugDrawer
    {
        private const int SphereRings = 12;
        private const int SphereSlices = 16;
        private readonly World world;
        private readonly RaylibCanvas canvas;
        private readonly DebugGuiPainter painter;
        private readonly DebugText text = new();
        private readonly CanvasDrawList labels = new();

        public DebugDrawer(World world, RaylibCanvas canvas)
        {
            this.world = world ?? throw new ArgumentNullException(nameof(world));
            this.canvas = canvas ?? throw new ArgumentNullException(nameof(canvas));
            painter = new DebugGuiPainter(text);
        }

        /// <summary>The frame's debug shapes and labels; call after the 3D pass and before the canvas.</summary>
        public void DrawShapes()
        {
            // Making a world current allocates; the host's loop has it current already.
            using var scope = ReferenceEquals(World.Current, world) ? null : world.MakeCurrent();
            var items = DebugDraw.items;
            Camera? camera = Camera.main;
            if (items.Count == 0 || camera is null)
            {
                return;
            }

            CameraView view = camera.view;
            int px = (int)MathF.Round(view.pixelPosition.X);
            int py = (int)MathF.Round(view.pixelPosition.Y);
            int pw = (int)MathF.Round(view.pixelSize.X);
            int ph = (int)MathF.Round(view.pixelSize.Y);
            if (pw <= 0 || ph <= 0)
            {
                return;
            }

            int width = RaylibApi.GetRenderWidth();
            int height = RaylibApi.GetRenderHeight();
            Rlgl.DrawRenderBatchActive();
            Matrix4x4 savedProjection = Rlgl.GetMatrixProjection();
            Matrix4x4 savedModelView = Rlgl.GetMatrixModelview();
            try
            {
                // OpenGL's viewport counts from the bottom left, as our screen points do.
                Rlgl.Viewport(px, py, pw, ph);
                Rlgl.SetMatrixProjection(RaylibSpace.ProjectionMatrix(view));
                Rlgl.SetMatrixModelView(RaylibSpace.ViewMatrix(view));
                GlDepth.Clear();
                Rlgl.EnableDepthTest();
                for (int i = 0; i < items.Count; i++)
                {
                    DrawShape(items[i]);
                }

                Rlgl.DrawRenderBatchActive();
            }
            finally
            {
                Rlgl.DisableDepthTest();
                Rlgl.SetMatrixProjection(savedProjection);
                Rlgl.SetMatrixModelView(savedModelView);
                Rlgl.Viewport(0, 0, width, height);
            }

            labels.Clear();
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                if (item.kind != DebugDrawKind.Label)
                {
                    continue;
                }

                Vector3 pixel = RaylibSpace.WorldToRaylibPixel(view, item.a, height);

                // Behind the camera or past its far plane the depth leaves -1..1 (NaN fails both tests too).
                if (!(pixel.Z >= -1f && pixel.Z <= 1f))
                {
                    continue;
                }

                Vector2 point = RaylibSpace.FromRaylibPixel(new Vector2(pixel.X, pixel.Y), height);
                text.Add(labels, item.text ?? string.Empty, new Rect(point.X, point.Y, 0f, 0f), TextAnchor.MiddleCenter, 0, item.color, null);
            }

            canvas.DrawOverlay(labels);
        }

        /// <summary>The frame's debug GUI; call last, after the canvas.</summary>
        public void DrawGui()
        {
            // Making a world current allocates; the host's loop has it current already.
            using var scope = ReferenceEquals(World.Current, world) ? null : world.MakeCurrent();
            var elements = DebugGui.elements;
            if (elements.Count == 0)
            {
                return;
            }

            float height = RaylibApi.GetRenderHeight();
            painter.Paint(elements, height, DebugGui.ScreenToGuiPoint(Input.mousePosition));
            canvas.DrawOverlay(painter.list);
        }

        private static void DrawShape(in DebugDrawItem item)
        {
            Raylib_cs.Color color = ToRaylib(item.color);
            Vector3 a = RaylibSpace.ToRaylib(item.a);
            switch (item.kind)
            {
                case DebugDrawKind.Line:
                    RaylibApi.DrawLine3D(a, RaylibSpace.ToRaylib(item.b), color);
                    break;
                case DebugDrawKind.Box:
                    // The mirror turns an axis-aligned box into one of the same edge lengths.
                    RaylibApi.DrawCubeV(a, Vector3.Abs(item.b), color);
                    break;
                case DebugDrawKind.WireBox:
                    RaylibApi.DrawCubeWiresV(a, Vector3.Abs(item.b), color);
                    break;
                case DebugDrawKind.Sphere:
                    RaylibApi.DrawSphereEx(a, MathF.Abs(item.radius), SphereRings, SphereSlices, color);
                    break;
                case DebugDrawKind.WireSphere:
                    RaylibApi.DrawSphereWires(a, MathF.Abs(item.radius), SphereRings, SphereSlices, color);
                    break;
            }
        }

        private static Raylib_cs.Color ToRaylib(Color c)
        {
            Color32 bytes = c;
            return new Raylib_cs.Color(bytes.r, bytes.g, bytes.b, bytes.a);
        }
    }
}
#endif
