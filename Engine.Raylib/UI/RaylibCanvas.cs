/*
 * Canvas quads are sent to raylib's rlgl batch along two routes. Draw, DrawOverlay and the
 * renderer's DrawOver callback take the flat route: BeginFlat, then DrawList for one or more
 * lists, then EndFlat, with depth testing off so that later quads cover earlier ones. DrawInWorld
 * takes the other route, sorting canvases by distance and placing their quads in the scene with
 * depth testing left as it was. Both routes flush the batch before and after changing render
 * state, because queued vertices are drawn with the state in force at the flush. They share
 * Resolve, which picks a batch's texture and tells whether its V coordinate must be flipped.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Draws the world's canvases over the 3D picture, lowest sorting order first, each as its draw list
    /// stands: quads in batches by picture, clipped with the scissor where a mask says so. It also gives
    /// the world its font measures (from the system's fonts) and hands the mouse wheel to the event
    /// system. Nothing here allocates per frame once the glyphs a text needs are loaded.
    /// </summary>
    public sealed class RaylibCanvas : IDisposable, ICanvasPainter
    {
        /// <summary>
        /// Side of the generated corner picture in pixels; the disc in it has a radius of half
        /// this, 128.
        /// </summary>
        private const int CornerSize = 256;
        private readonly World world;
        private readonly RaylibRenderer renderer;
        private readonly RaylibFontMetrics fonts = new();
        /// <summary>
        /// This list and the ones below are kept between calls and cleared before they are
        /// refilled, so their storage is reused.
        /// </summary>
        private readonly List<Canvas> canvases = new();
        private readonly List<Canvas> cameraCanvases = new();
        private readonly List<Canvas> worldCanvases = new();
        /// <summary>
        /// Runs parallel to worldCanvases: entry i is the distance of canvas i, so the sort must
        /// swap both lists together.
        /// </summary>
        private readonly List<float> worldDistances = new();
        /// <summary>
        /// An Id of 0 means the picture has not been made yet. Corner fills it on first use and
        /// Dispose resets it.
        /// </summary>
        private Raylib_cs.Texture2D corner;

        /// <summary>
        /// Hooks the canvas into the renderer, which calls back through canvasPainter, and gives
        /// the world its font metrics. The system font group is installed only when the default
        /// font has no faces, so faces configured beforehand are kept.
        /// </summary>
        public RaylibCanvas(World world, RaylibRenderer renderer)
        {
            this.world = world ?? throw new ArgumentNullException(nameof(world));
            this.renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
            renderer.canvasPainter = this;
            Fonts.SetMetrics(world, fonts);
            if (Font.defaultFont.faces.Count == 0)
            {
                Font.defaultFont = SystemFonts.CreateDefaultGroup();
            }
        }

        /// <summary>Before the frame: the mouse wheel goes to whatever the mouse is over.</summary>
        public void PollInput()
        {
            var wheel = RaylibApi.GetMouseWheelMoveV();
            if (wheel != Vector2.Zero)
            {
                // EventSystem.current is read inside the scope, while this world is the current
                // one.
                using (world.MakeCurrent())
                {
                    EventSystem.current.InjectScroll(wheel);
                }
            }
        }

        /// <summary>Draws every canvas; call after the 3D pass, inside the frame's drawing.</summary>
        public void Draw()
        {
            // The host already runs with this world current; entering it again would allocate a scope each frame.
            using var scope = ReferenceEquals(World.Current, world) ? null : world.MakeCurrent();
            canvases.Clear();
            Canvas.GetRootCanvases(canvases, CanvasRenderMode.ScreenSpaceOverlay);
            DrawFlat(canvases, RaylibApi.GetRenderHeight());
        }

        /// <summary>
        /// Draws a draw list made elsewhere (the debug overlays) over whatever is drawn, with the same
        /// pictures the canvas uses, glyph pages included: their glyphs come from this canvas's fonts.
        /// </summary>
        internal void DrawOverlay(CanvasDrawList list)
        {
            ArgumentNullException.ThrowIfNull(list);
            // Leaves before BeginFlat, so an empty list costs no batch flush or state change.
            if (list.vertexCount == 0)
            {
                return;
            }

            BeginFlat();
            try
            {
                DrawList(list, RaylibApi.GetRenderHeight());
            }
            finally
            {
                EndFlat();
            }
        }

        /// <summary>
        /// The height must be that of the target the camera drew into, which may differ from the
        /// window's: DrawList measures Y from it, and a wrong value would shift the canvases
        /// vertically.
        /// </summary>
        void ICanvasPainter.DrawOver(Camera camera, int targetHeight)
        {
            cameraCanvases.Clear();
            Canvas.GetRootCanvases(cameraCanvases, CanvasRenderMode.ScreenSpaceCamera, camera);
            DrawFlat(cameraCanvases, targetHeight);
        }

        // Screen canvases over whatever is drawn, in a target of that many pixels' height.
        private void DrawFlat(List<Canvas> list, int height)
        {
            if (list.Count == 0)
            {
                return;
            }

            // EndFlat sits in a finally block so that culling and depth testing come back on even
            // if building or drawing a list throws.
            BeginFlat();
            try
            {
                for (int i = 0; i < list.Count; i++)
                {
                    DrawList(list[i].BuildDrawList(), height);
                }
            }
            finally
            {
                EndFlat();
            }
        }

        void ICanvasPainter.DrawInWorld(Camera camera)
        {
            worldCanvases.Clear();
            Canvas.GetRootCanvases(worldCanvases, CanvasRenderMode.WorldSpace);
            int mask = camera.cullingMask;
            // Goes backwards because RemoveAt shifts later entries down. A canvas on layer 3 stays
            // when the mask has bit 3 (value 8) set.
            for (int i = worldCanvases.Count - 1; i >= 0; i--)
            {
                if ((mask & (1 << worldCanvases[i].sceneObject.layer)) == 0)
                {
                    worldCanvases.RemoveAt(i);
                }
            }

            if (worldCanvases.Count == 0)
            {
                return;
            }

            // Blended like transparent surfaces: farthest first, hidden by what stands in front, writing no depth.
            Vector3 eye = camera.transform.position;
            Vector3 forward = camera.transform.forward;
            worldDistances.Clear();
            // An orthographic camera has no single eye point for depth, so distance is taken along
            // its view direction; a perspective camera uses the straight-line distance to the
            // canvas's position.
            for (int i = 0; i < worldCanvases.Count; i++)
            {
                Vector3 offset = worldCanvases[i].transform.position - eye;
                worldDistances.Add(camera.orthographic ? Vector3.Dot(offset, forward) : offset.Length());
            }

            // Insertion sort, descending and in place. The strict comparison leaves equally
            // distant canvases in the order they were listed. Distances 2, 5, 3 become 5, 2, 3 and
            // then 5, 3, 2.
            for (int i = 1; i < worldCanvases.Count; i++)
            {
                for (int j = i; j > 0 && worldDistances[j - 1] < worldDistances[j]; j--)
                {
                    (worldDistances[j - 1], worldDistances[j]) = (worldDistances[j], worldDistances[j - 1]);
                    (worldCanvases[j - 1], worldCanvases[j]) = (worldCanvases[j], worldCanvases[j - 1]);
                }
            }

            // Flushes geometry queued earlier in the 3D pass, which would otherwise be drawn
            // without culling or depth writes. With culling off, a canvas can be seen from behind
            // as well.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableDepthMask();
            try
            {
                for (int i = 0; i < worldCanvases.Count; i++)
                {
                    DrawInPlane(worldCanvases[i].BuildDrawList(), worldCanvases[i].transform.localToWorldMatrix);
                }
            }
            finally
            {
                // The canvases' own quads must be flushed before depth writes and culling return,
                // or they would be drawn with the restored state.
                Rlgl.DrawRenderBatchActive();
                Rlgl.SetTexture(0);
                Rlgl.EnableDepthMask();
                Rlgl.EnableBackfaceCulling();
            }
        }

        /// <summary>
        /// The painter slot is emptied only if it still holds this canvas, so another one installed
        /// later stays connected. Textures are GPU objects, so call this while the raylib window is
        /// still open.
        /// </summary>
        public void Dispose()
        {
            if (ReferenceEquals(renderer.canvasPainter, this))
            {
                renderer.canvasPainter = null;
            }

            fonts.Dispose();
            if (corner.Id != 0)
            {
                RaylibApi.UnloadTexture(corner);
                corner = default;
            }
        }

        /// <summary>
        /// Must be paired with EndFlat. The flush comes first so that 3D geometry still in the
        /// batch keeps its depth test and culling.
        /// </summary>
        private static void BeginFlat()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableDepthTest();
        }

        /// <summary>
        /// Turns culling and depth testing on outright instead of restoring earlier values, so flat
        /// drawing must not be nested in a pass that needs either of them off.
        /// </summary>
        private static void EndFlat()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetTexture(0);
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthTest();
        }

        /// <summary>
        /// List positions count Y upwards from the bottom edge while raylib counts downwards from
        /// the top, so both the clip rectangles and the vertices are subtracted from height.
        /// </summary>
        private void DrawList(CanvasDrawList list, int height)
        {
            var vertices = list.vertices;
            var batches = list.batches;
            // Tracks the scissor set by this method, which starts from the assumption that none is
            // active.
            bool scissor = false;
            Rect scissorRect = default;
            for (int b = 0; b < batches.Length; b++)
            {
                var batch = batches[b];
                // Batches with the same clip share one scissor. On a change, the quads already
                // queued are flushed first, or they would be cut by the new rectangle.
                if (batch.clipped != scissor || (batch.clipped && batch.clipRect != scissorRect))
                {
                    Rlgl.DrawRenderBatchActive();
                    if (batch.clipped)
                    {
                        var clip = batch.clipRect;
                        // Edges round outwards so partly covered pixels are kept. At height 720, a
                        // clip with Y from 100.5 to 200.25 gives y0 = 519 and y1 = 620, a scissor
                        // 101 pixels high. Math.Max turns an inverted rectangle into an empty one.
                        int x0 = (int)MathF.Floor(clip.xMin);
                        int y0 = (int)MathF.Floor(height - clip.yMax);
                        int x1 = (int)MathF.Ceiling(clip.xMax);
                        int y1 = (int)MathF.Ceiling(height - clip.yMin);
                        RaylibApi.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
                    }
                    else
                    {
                        RaylibApi.EndScissorMode();
                    }

                    scissor = batch.clipped;
                    scissorRect = batch.clipRect;
                }

                var texture = Resolve(batch.texture, out bool rowsFromTop);
                int end = batch.firstVertex + batch.vertexCount;
                // Four vertices make a quad; a remainder of fewer than four is skipped. With
                // firstVertex 8 and vertexCount 8, quads start at 8 and 12.
                for (int v = batch.firstVertex; v + 3 < end; v += 4)
                {
                    // Checked before Begin because a full batch is flushed here, and that must not
                    // happen halfway through a quad.
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture(texture.Id);
                    Rlgl.Begin(DrawMode.Quads);

                    // Top-left, bottom-left, bottom-right, top-right, as raylib draws its own quads.
                    Emit(vertices[v + 1], height, rowsFromTop);
                    // The list stores a quad as bottom-left, top-left, top-right, bottom-right,
                    // hence the index order 1, 0, 3, 2.
                    Emit(vertices[v], height, rowsFromTop);
                    Emit(vertices[v + 3], height, rowsFromTop);
                    Emit(vertices[v + 2], height, rowsFromTop);
                    Rlgl.End();
                }
            }

            // A clipped last batch leaves the scissor on; without this, whatever is drawn next
            // would be cut too.
            if (scissor)
            {
                Rlgl.DrawRenderBatchActive();
                RaylibApi.EndScissorMode();
            }
        }

        // A world canvas's quads lie in its own plane: each corner goes through the canvas's placement into the world.
        private void DrawInPlane(CanvasDrawList list, in Matrix4x4 canvasToWorld)
        {
            var vertices = list.vertices;
            var batches = list.batches;
            for (int b = 0; b < batches.Length; b++)
            {
                var batch = batches[b];
                var texture = Resolve(batch.texture, out bool rowsFromTop);
                int end = batch.firstVertex + batch.vertexCount;
                for (int v = batch.firstVertex; v + 3 < end; v += 4)
                {
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture(texture.Id);
                    Rlgl.Begin(DrawMode.Quads);
                    // Corners go out in stored order; culling is off during this pass, so the
                    // winding does not decide whether the quad shows.
                    EmitInWorld(vertices[v], canvasToWorld, rowsFromTop);
                    EmitInWorld(vertices[v + 1], canvasToWorld, rowsFromTop);
                    EmitInWorld(vertices[v + 2], canvasToWorld, rowsFromTop);
                    EmitInWorld(vertices[v + 3], canvasToWorld, rowsFromTop);
                    Rlgl.End();
                }
            }
        }

        /// <summary>
        /// The corner gets Z = 0 in the canvas's plane, is moved into the world, and is then
        /// converted to raylib's coordinates by RaylibSpace.
        /// </summary>
        private static void EmitInWorld(in UiVertex vertex, in Matrix4x4 canvasToWorld, bool rowsFromTop)
        {
            var c = vertex.color;
            Vector3 p = RaylibSpace.ToRaylib(Vector3.Transform(new Vector3(vertex.position, 0f), canvasToWorld));
            Rlgl.Color4ub(c.r, c.g, c.b, c.a);
            Rlgl.TexCoord2f(vertex.uv.X, rowsFromTop ? 1f - vertex.uv.Y : vertex.uv.Y);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }

        /// <summary>
        /// At height 720, a vertex at Y 700 lands 20 pixels below the top. With rows stored from
        /// the top, a V of 0.25 is sent as 0.75.
        /// </summary>
        private static void Emit(in UiVertex vertex, int height, bool rowsFromTop)
        {
            var c = vertex.color;
            Rlgl.Color4ub(c.r, c.g, c.b, c.a);
            Rlgl.TexCoord2f(vertex.uv.X, rowsFromTop ? 1f - vertex.uv.Y : vertex.uv.Y);
            Rlgl.Vertex2f(vertex.position.X, height - vertex.position.Y);
        }

        /// <summary>The GPU texture of a batch; model textures keep their rows bottom-up, raylib's images top-down.</summary>
        internal Raylib_cs.Texture2D Resolve(UiTexture texture, out bool rowsFromTop)
        {
            // A glyph page outside the loaded range or a missing texture fails its guard and falls
            // to the default, so the quad is still drawn, in its plain vertex colour over white.
            switch (texture.kind)
            {
                case UiTextureKind.GlyphPage when texture.page >= 0 && texture.page < fonts.pageCount:
                    rowsFromTop = true;
                    return fonts.PageTexture(texture.page);
                case UiTextureKind.RoundedCorner:
                    rowsFromTop = true;
                    return Corner();
                case UiTextureKind.Texture when texture.texture is not null:
                    rowsFromTop = false;
                    return renderer.textureCache.Resolve(texture.texture);
                default:
                    rowsFromTop = false;
                    return TextureCache.White;
            }
        }

        /// <summary>A white disc with a soft one-pixel edge, filling its square: the corners of rounded panels.</summary>
        private unsafe Raylib_cs.Texture2D Corner()
        {
            if (corner.Id != 0)
            {
                return corner;
            }

            // Alpha falls from 1 to 0 across one pixel centred on the radius: a pixel centre 127.5
            // or less from the middle is opaque, 128 gives 0.5, and 128.5 or more is clear.
            var pixels = new Color32[CornerSize * CornerSize];
            float radius = CornerSize * 0.5f;
            for (int y = 0; y < CornerSize; y++)
            {
                for (int x = 0; x < CornerSize; x++)
                {
                    float dx = x + 0.5f - radius;
                    float dy = y + 0.5f - radius;
                    float coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                    pixels[y * CornerSize + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage * 255f));
                }
            }

            fixed (Color32* data = pixels)
            {
                // The image borrows the pinned array just for the upload. It must not go to
                // UnloadImage, since the memory belongs to the garbage collector.
                var image = new Raylib_cs.Image
                {
                    Data = data,
                    Width = CornerSize,
                    Height = CornerSize,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                corner = RaylibApi.LoadTextureFromImage(image);
            }

            RaylibApi.SetTextureFilter(corner, TextureFilter.Bilinear);
            return corner;
        }
    }
}
