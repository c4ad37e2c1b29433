/*
 * Draws a fixed list of meshes, an optional backdrop picture and a set of flat panels with direct
 * raylib calls. The constructor turns engine objects into arrays of meshes, matrices and colours
 * that share one index, so objects moved later are still drawn in their old places. DrawOnly reads
 * those arrays back to front in layers: backdrop, meshes, then panels. Only the panels can change
 * between frames, because their rectangles are read from the BenchmarkCanvas each time.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// What a hand-written raylib program would do for the same picture: meshes uploaded once,
    /// matrices and colours worked out once, then one DrawMesh per object inside BeginMode3D. A
    /// background quad (its blend of pictures) is drawn as its picture stretched over the view.
    /// </summary>
    internal sealed class BareLoop : IDisposable
    {
        /// <summary>
        /// Owns the uploaded meshes. The drawMeshes array holds only their handles, so this cache
        /// must stay alive for as long as frames are drawn.
        /// </summary>
        private readonly MeshCache meshes = new();
        private readonly LitShader shader = new();
        private readonly Raylib_cs.Mesh[] drawMeshes;
        private readonly Matrix4x4[] transforms;
        private readonly Raylib_cs.Color[] colors;
        private readonly Camera3D camera;
        private readonly Raylib_cs.Color background;
        private readonly BenchmarkCanvas panels;
        private readonly TextureCache textures = new();
        private readonly Raylib_cs.Texture2D? sky;

        public BareLoop(Pellgrove.Engine.Camera source, List<MeshRenderer> renderers, BenchmarkCanvas panels)
        {
            this.panels = panels;
            // Takes the first renderer with the background blend shader. Every renderer passed in
            // needs a shared material, and also a mesh unless it is the backdrop.
            var backdrop = renderers.Find(r => r.sharedMaterial!.shaderName == ShaderNames.BackgroundBlend);
            if (backdrop is not null)
            {
                sky = textures.Resolve(backdrop.material.GetTexture(ShaderNames.Texture1Property));
                // FindAll makes a new list, so the caller's list keeps its backdrop.
                renderers = renderers.FindAll(r => !ReferenceEquals(r, backdrop));
            }

            drawMeshes = new Raylib_cs.Mesh[renderers.Count];
            transforms = new Matrix4x4[renderers.Count];
            colors = new Raylib_cs.Color[renderers.Count];
            for (int i = 0; i < renderers.Count; i++)
            {
                drawMeshes[i] = meshes.Get(renderers[i].mesh!).mesh;
                transforms[i] = RaylibSpace.ModelMatrix(renderers[i].transform.localToWorldMatrix);
                Color32 c = renderers[i].sharedMaterial!.color;
                colors[i] = new Raylib_cs.Color(c.r, c.g, c.b, c.a);
            }

            camera = RaylibSpace.ToCamera3D(source.view);
            // The clip planes are global state in rlgl, which later BeginMode3D calls use, so the
            // values set last apply to every loop.
            Rlgl.SetClipPlanes(source.nearClipPlane, source.farClipPlane);
            Color32 b = source.backgroundColor;
            background = new Raylib_cs.Color(b.r, b.g, b.b, b.a);
            // Lights are read once, with all bits of the mask set. Lights changed later do not
            // reach this shader.
            shader.SetLights(RenderRegistry.current, ~0);
        }

        public void Frame()
        {
            RaylibApi.BeginDrawing();
            DrawOnly();
            RaylibApi.EndDrawing();
        }

        /// <summary>The frame's drawing, between the caller's BeginDrawing and EndDrawing.</summary>
        public unsafe void DrawOnly()
        {
            RaylibApi.ClearBackground(background);
            // Drawn before the 3D mode begins, so that the meshes cover it. The negative source
            // height flips the picture vertically.
            if (sky is { } picture)
            {
                RaylibApi.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), new Rectangle(0, 0, RaylibApi.GetRenderWidth(), Height()), Vector2.Zero, 0f, Raylib_cs.Color.White);
            }

            RaylibApi.BeginMode3D(camera);
            // All meshes share one material, and only its albedo colour is changed between them.
            // This works because DrawMesh draws at once rather than queuing.
            MaterialMap* map = &shader.material.Maps[(int)MaterialMapIndex.Albedo];
            for (int i = 0; i < drawMeshes.Length; i++)
            {
                map->Color = colors[i];
                RaylibApi.DrawMesh(drawMeshes[i], shader.material, transforms[i]);
            }

            RaylibApi.EndMode3D();

            // The canvas's quads where the engine's layout put them this frame: one rectangle each, clipped to the list.
            Rect clip = panels.viewportPixels;
            // Engine rectangles count up from the bottom and raylib's count down from the top, so
            // the top edge is the height minus yMax. With a height of 1920 and a yMax of 1152 it
            // is 768.
            RaylibApi.BeginScissorMode((int)clip.x, (int)(Height() - clip.yMax), (int)clip.width, (int)clip.height);
            for (int i = 0; i < panels.pixelRects.Length; i++)
            {
                Rect r = panels.pixelRects[i];
                RaylibApi.DrawRectangle((int)r.x, (int)(Height() - r.yMax), (int)r.width, (int)r.height, panels.colors[i]);
            }

            RaylibApi.EndScissorMode();
        }

        private static int Height() => RaylibApi.GetRenderHeight();

        public void Dispose()
        {
            meshes.Dispose();
            textures.Dispose();
            shader.Dispose();
        }
    }
}
