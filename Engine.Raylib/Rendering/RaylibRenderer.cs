using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Draws one world's render model with raylib: each camera in depth order into its target
    /// (the window or a render texture), cleared as it asks, opaque renderers first and then the
    /// transparent ones back to front without depth writes. It also backs the model's render
    /// textures and pixel reads. Nothing in the drawing loop allocates once meshes are uploaded.
    /// </summary>
    public sealed class RaylibRenderer : IRenderHost, IDisposable
    {
        private readonly RenderRegistry registry;
        private readonly MeshCache meshes = new();
        private readonly TextureCache textures = new();
        private readonly LitShader lit = new();
        private readonly List<(MeshRenderer Renderer, float Depth)> transparent = new(64);
        private readonly List<Camera> cameraOrder = new(8);
        private readonly Comparison<(MeshRenderer Renderer, float Depth)> farthestFirst =
            (a, b) => b.Depth.CompareTo(a.Depth);

        public RaylibRenderer(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            registry = RenderRegistry.For(world);
            registry.host = this;
        }

        /// <summary>Meshes currently on the GPU.</summary>
        public int uploadedMeshCount => meshes.count;

        public bool SupportsRenderTextureFormat(RenderTextureFormat format) => true;

        public void CreateRenderTexture(RenderTexture texture) => textures.Target(texture);

        public void ReleaseRenderTexture(RenderTexture texture) => textures.ReleaseTarget(texture);

        public unsafe void ReadPixels(RenderTexture? source, int x, int y, int width, int height, Color32[] into)
        {
            ArgumentNullException.ThrowIfNull(into);
            Rlgl.DrawRenderBatchActive();
            if (source is null)
            {
                // Raylib hands the window's pixels top row first; ours run from the bottom.
                int screenWidth = RaylibApi.GetRenderWidth();
                int screenHeight = RaylibApi.GetRenderHeight();
                byte* screen = Rlgl.ReadScreenPixels(screenWidth, screenHeight);
                try
                {
                    CopyRows(screen, screenWidth, screenHeight, true, x, y, width, height, into);
                }
                finally
                {
                    RaylibApi.MemFree(screen);
                }

                return;
            }

            RenderTexture2D target = textures.Target(source);
            var texture = target.Texture;
            byte* pixels = (byte*)Rlgl.ReadTexturePixels(texture.Id, texture.Width, texture.Height, texture.Format);
            try
            {
                CopyRows(pixels, texture.Width, texture.Height, false, x, y, width, height, into);
            }
            finally
            {
                RaylibApi.MemFree(pixels);
            }
        }

        /// <summary>
        /// Draws every enabled camera of the world, lowest depth first (call between the host's
        /// BeginDrawing and EndDrawing); the window is black where no camera draws.
        /// </summary>
        public void RenderFrame()
        {
            List<Camera> enabled = PickingWorld.For(registry.world).cameras;
            cameraOrder.Clear();
            for (int i = 0; i < enabled.Count; i++)
            {
                // Insertion keeps cameras of equal depth in the order they were enabled.
                Camera camera = enabled[i];
                int at = cameraOrder.Count;
                while (at > 0 && cameraOrder[at - 1].depth > camera.depth)
                {
                    at--;
                }

                cameraOrder.Insert(at, camera);
            }

            RaylibApi.ClearBackground(Raylib_cs.Color.Black);
            for (int i = 0; i < cameraOrder.Count; i++)
            {
                Camera camera = cameraOrder[i];
                if (!camera.isActiveAndEnabled)
                {
                    continue;
                }

                var pass = new ViewPass
                {
                    view = camera.view,
                    clearColor = camera.clearFlags == CameraClearFlags.SolidColor || camera.clearFlags == CameraClearFlags.Skybox,
                    clearDepth = camera.clearFlags != CameraClearFlags.Nothing,
                    background = camera.backgroundColor,
                    cullingMask = camera.cullingMask,
                };
                DrawView(pass);
            }

            cameraOrder.Clear();
            EndFrame();
        }

        /// <summary>Draws one camera's view now (call between the host's BeginDrawing and EndDrawing).</summary>
        internal void DrawView(in ViewPass pass)
        {
            Rlgl.DrawRenderBatchActive();
            bool intoTexture = pass.target is not null;
            int targetWidth;
            int targetHeight;
            if (intoTexture)
            {
                RenderTexture2D target = textures.Target(pass.target!);
                RaylibApi.BeginTextureMode(target);
                targetWidth = target.Texture.Width;
                targetHeight = target.Texture.Height;
            }
            else
            {
                targetWidth = RaylibApi.GetRenderWidth();
                targetHeight = RaylibApi.GetRenderHeight();
            }

            CameraView view = pass.view;
            int px = (int)MathF.Round(view.pixelPosition.X);
            int py = (int)MathF.Round(view.pixelPosition.Y);
            int pw = (int)MathF.Round(view.pixelSize.X);
            int ph = (int)MathF.Round(view.pixelSize.Y);
            if (pw > 0 && ph > 0)
            {
                // OpenGL's viewport and scissor count from the bottom left, as our screen points do.
                Rlgl.Viewport(px, py, pw, ph);
                Clear(pass, px, py, pw, ph);
                Matrix4x4 savedProjection = Rlgl.GetMatrixProjection();
                Matrix4x4 savedModelView = Rlgl.GetMatrixModelview();
                Rlgl.SetMatrixProjection(RaylibSpace.ProjectionMatrix(view));
                Rlgl.SetMatrixModelView(RaylibSpace.ViewMatrix(view));
                Rlgl.EnableDepthTest();
                lit.SetLights(registry, pass.cullingMask);
                DrawRenderers(view, pass.cullingMask);
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthTest();
                Rlgl.SetMatrixProjection(savedProjection);
                Rlgl.SetMatrixModelView(savedModelView);
                Rlgl.Viewport(0, 0, targetWidth, targetHeight);
            }

            if (intoTexture)
            {
                RaylibApi.EndTextureMode();
                pass.target!.MarkDrawn();
            }
        }

        /// <summary>Once per drawn frame, after the last view.</summary>
        internal void EndFrame() => meshes.EndFrame();

        public void Dispose()
        {
            if (ReferenceEquals(registry.host, this))
            {
                registry.host = null;
            }

            meshes.Dispose();
            textures.Dispose();
            lit.Dispose();
        }

        private static void Clear(in ViewPass pass, int x, int y, int width, int height)
        {
            if (!pass.clearColor && !pass.clearDepth)
            {
                return;
            }

            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            if (pass.clearColor)
            {
                Color c = pass.background;
                Rlgl.ClearColor(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
                Rlgl.ClearScreenBuffers();
            }
            else
            {
                GlDepth.Clear();
            }

            Rlgl.DisableScissorTest();
        }

        private void DrawRenderers(in CameraView view, int cullingMask)
        {
            Vector3 eye = view.position;
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, view.rotation);
            var renderers = registry.meshRenderers;
            transparent.Clear();
            for (int i = 0; i < renderers.Count; i++)
            {
                MeshRenderer renderer = renderers[i];
                if (!Visible(renderer, cullingMask))
                {
                    continue;
                }

                if (renderer.renderQueue >= RenderQueue.Transparent)
                {
                    float depth = Vector3.Dot(renderer.bounds.center - eye, forward);
                    transparent.Add((renderer, depth));
                    continue;
                }

                Draw(renderer);
            }

            if (transparent.Count == 0)
            {
                return;
            }

            transparent.Sort(farthestFirst);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            for (int i = 0; i < transparent.Count; i++)
            {
                Draw(transparent[i].Renderer);
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            transparent.Clear();
        }

        private static bool Visible(MeshRenderer renderer, int cullingMask) =>
            renderer.enabled && (cullingMask & (1 << renderer.sceneObject.layer)) != 0;

        private unsafe void Draw(MeshRenderer renderer)
        {
            Mesh? mesh = renderer.mesh;
            if (mesh is null || mesh.isDestroyed || renderer.materialCount == 0)
            {
                return;
            }

            GpuMesh gpu = meshes.Get(mesh);
            if (!gpu.drawable)
            {
                return;
            }

            Matrix4x4 model = RaylibSpace.ModelMatrix(renderer.transform.localToWorldMatrix);
            for (int m = 0; m < renderer.materialCount; m++)
            {
                Material material = renderer.GetSharedMaterial(m);
                MaterialMap* map = &lit.material.Maps[(int)MaterialMapIndex.Albedo];
                map->Color = ToRaylib(material.color);
                map->Texture = textures.Resolve(material.mainTexture);
                RaylibApi.DrawMesh(gpu.mesh, lit.material, model);
            }
        }

        private static Raylib_cs.Color ToRaylib(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

        private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

        private static unsafe void CopyRows(byte* source, int sourceWidth, int sourceHeight, bool topRowFirst, int x, int y, int width, int height, Color32[] into)
        {
            for (int row = 0; row < height; row++)
            {
                int sourceRow = topRowFirst ? sourceHeight - 1 - (y + row) : y + row;
                if (sourceRow < 0 || sourceRow >= sourceHeight)
                {
                    continue;
                }

                for (int col = 0; col < width; col++)
                {
                    int sx = x + col;
                    if (sx < 0 || sx >= sourceWidth)
                    {
                        continue;
                    }

                    byte* p = source + (sourceRow * sourceWidth + sx) * 4;
                    into[row * width + col] = new Color32(p[0], p[1], p[2], p[3]);
                }
            }
        }
    }
}
