using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// The screen's canvases as a hand-written raylib program would draw a fixed layout: the quads and glyphs of the
    /// moment worked out once, in window pixels with their pictures, then each frame one textured batch per run of
    /// quads, clipped where the layout clips.
    /// </summary>
    internal sealed class BareCanvas
    {
        private readonly List<Run> runs = new();
        private readonly Corner[] corners;

        /// <summary>Takes what the screen-space canvases would draw now, over a window this many pixels high.</summary>
        public BareCanvas(RaylibCanvas painter, int height)
        {
            var taken = new List<Corner>();
            var canvases = new List<Canvas>();
            Canvas.GetRootCanvases(canvases, CanvasRenderMode.ScreenSpaceOverlay);
            foreach (var canvas in canvases)
            {
                var list = canvas.BuildDrawList();
                var vertices = list.vertices;
                foreach (var batch in list.batches)
                {
                    var texture = painter.Resolve(batch.texture, out bool rowsFromTop);
                    var run = new Run(texture.Id, taken.Count, batch.vertexCount / 4 * 4, batch.clipped, Scissor(batch.clipRect, height));
                    int end = batch.firstVertex + run.Count;
                    for (int v = batch.firstVertex; v < end; v += 4)
                    {
                        // Top-left, bottom-left, bottom-right, top-right, as raylib draws its own quads.
                        foreach (int k in new[] { 1, 0, 3, 2 })
                        {
                            var vertex = vertices[v + k];
                            taken.Add(new Corner(vertex.position.X, height - vertex.position.Y, vertex.uv.X, rowsFromTop ? 1f - vertex.uv.Y : vertex.uv.Y, vertex.color));
                        }
                    }

                    runs.Add(run);
                }
            }

            corners = taken.ToArray();
        }

        public int quadCount => corners.Length / 4;

        /// <summary>Draws the canvases over the window; call after the full-screen passes.</summary>
        public void Draw()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableDepthTest();
            bool clipping = false;
            foreach (var run in runs)
            {
                if (run.Clipped || clipping)
                {
                    Rlgl.DrawRenderBatchActive();
                    if (run.Clipped)
                    {
                        RaylibApi.BeginScissorMode(run.Clip.X, run.Clip.Y, run.Clip.Width, run.Clip.Height);
                    }
                    else
                    {
                        RaylibApi.EndScissorMode();
                    }

                    clipping = run.Clipped;
                }

                Rlgl.CheckRenderBatchLimit(run.Count);
                Rlgl.SetTexture(run.Texture);
                Rlgl.Begin(DrawMode.Quads);
                for (int i = run.First; i < run.First + run.Count; i++)
                {
                    var c = corners[i];
                    Rlgl.Color4ub(c.Color.r, c.Color.g, c.Color.b, c.Color.a);
                    Rlgl.TexCoord2f(c.U, c.V);
                    Rlgl.Vertex2f(c.X, c.Y);
                }

                Rlgl.End();
            }

            Rlgl.DrawRenderBatchActive();
            if (clipping)
            {
                RaylibApi.EndScissorMode();
            }

            Rlgl.SetTexture(0);
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthTest();
        }

        private static (int X, int Y, int Width, int Height) Scissor(Rect clip, int height)
        {
            int x0 = (int)MathF.Floor(clip.xMin);
            int y0 = (int)MathF.Floor(height - clip.yMax);
            int x1 = (int)MathF.Ceiling(clip.xMax);
            int y1 = (int)MathF.Ceiling(height - clip.yMin);
            return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }

        private readonly record struct Run(uint Texture, int First, int Count, bool Clipped, (int X, int Y, int Width, int Height) Clip);

        private readonly record struct Corner(float X, float Y, float U, float V, Color32 Color);
    }
}
