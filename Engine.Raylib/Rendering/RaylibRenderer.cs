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
        private readonly MeshShaders shaders = new();
        private readonly EffectDrawer effects = new();
        private readonly PostStack post;
        private readonly List<MeshRenderer> opaque = new(256);
        private readonly List<MeshRenderer> transparent = new(64);

        public RaylibRenderer(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            registry = RenderRegistry.For(world);
            post = new PostStack(textures);
            registry.host = this;
        }

        /// <summary>The model's textures on the GPU, shared with the canvas drawing.</summary>
        internal TextureCache textureCache => textures;

        public bool SupportsRenderTextureFormat(RenderTextureFormat format) => true;

        public void CreateRenderTexture(RenderTexture texture) => textures.Target(texture);

        public void ReleaseRenderTexture(RenderTexture texture) => textures.ReleaseTarget(texture);

        public void ReleaseTexture(Texture texture) => textures.Release(texture);

        /// <summary>Pictures uploaded and render targets made for the model's textures that are still held.</summary>
        public int liveTextureCount => textures.liveCount;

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
        /// Draws every enabled camera of the world in depth order, each with the canvases drawn over it,
        /// then the post-processing and full-screen passes over the window's picture (call between the
        /// host's BeginDrawing and EndDrawing); the window is black where no camera draws.
        /// </summary>
        public void RenderFrame()
        {
            int width = RaylibApi.GetRenderWidth();
            int height = RaylibApi.GetRenderHeight();
            RaylibApi.ClearBackground(Raylib_cs.Color.Black);
            IReadOnlyList<Camera> cameras = registry.GetCamerasInDrawOrder();

            // The window is graded as its main camera sees it: from where it stands, with what reaches its layers.
            Camera? eye = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                Camera camera = cameras[i];
                if (camera.isActiveAndEnabled && camera.targetTexture is null && (eye is null || camera.CompareTag(Camera.MainCameraTag)))
                {
                    eye = camera;
                }
            }

            int eyeMask = eye?.cullingMask ?? ~0;
            Vector3 viewPoint = eye?.transform.position ?? Vector3.Zero;
            QualityLevel quality = registry.currentQuality;
            bool graded = quality.postProcessing && post.IsActive(registry, eyeMask, PostPasses.Included);
            var frame = new WindowFrame(width, height, quality.renderScale);
            RenderTexture2D? picture = graded || frame.scaled ? post.Begin(frame.pictureWidth, frame.pictureHeight) : null;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].isActiveAndEnabled)
                {
                    DrawCamera(cameras[i], picture, frame);
                }
            }

            if (graded)
            {
                post.Finish(registry, viewPoint, eyeMask, PostPasses.Included, null, frame.pictureWidth, frame.pictureHeight);
            }
            else if (picture.HasValue)
            {
                post.Present(picture.Value);
            }

            if (frame.scaled)
            {
                // A smaller picture would blur the cameras' canvases; they are drawn over it at the window's size.
                for (int i = 0; i < cameras.Count; i++)
                {
                    if (cameras[i].isActiveAndEnabled && cameras[i].targetTexture is null)
                    {
                        DrawOverlay(cameras[i], null, height);
                    }
                }
            }

            EndFrame();
        }

        /// <summary>Draws one camera now, into its target texture or the window.</summary>
        public void RenderCamera(Camera camera)
        {
            ArgumentNullException.ThrowIfNull(camera);
            DrawCamera(camera, null, new WindowFrame(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight(), 1f));
        }

        /// <summary>Adds (or replaces) the full-screen program that materials with this shader name run (GLSL 330 fragment source).</summary>
        public void RegisterFullScreenShader(string shaderName, string fragmentSource) => post.Register(shaderName, fragmentSource);

        /// <summary>The canvas drawing, for the canvases drawn over a camera or in the world; set by <see cref="RaylibCanvas"/>.</summary>
        internal ICanvasPainter? canvasPainter { get; set; }

        // Draws a camera into its target texture (graded on the way when a volume reaches it, then its
        // canvases over it), else into the window's picture: the window itself, or the off-screen
        // picture while the window is post-processed.
        private void DrawCamera(Camera camera, RenderTexture2D? windowPicture, WindowFrame frame)
        {
            Rlgl.DrawRenderBatchActive();
            RenderTexture? targetTexture = camera.targetTexture;
            if (targetTexture is null)
            {
                DrawScene(camera, windowPicture, frame.pictureWidth, frame.pictureHeight, frame.scale);
                if (!frame.scaled)
                {
                    DrawOverlay(camera, windowPicture, frame.pictureHeight);
                }

                return;
            }

            if (targetTexture.isDestroyed)
            {
                return;
            }

            RenderTexture2D target = textures.Target(targetTexture);
            int targetWidth = target.Texture.Width;
            int targetHeight = target.Texture.Height;
            if (camera.allowPostProcessing && post.IsActive(registry, camera.cullingMask, PostPasses.Left))
            {
                RenderTexture2D picture = post.Begin(targetWidth, targetHeight, target.Texture);
                DrawScene(camera, picture, targetWidth, targetHeight, 1f);
                post.Finish(registry, camera.transform.position, camera.cullingMask, PostPasses.Left, target, targetWidth, targetHeight);
            }
            else
            {
                DrawScene(camera, target, targetWidth, targetHeight, 1f);
            }

            DrawOverlay(camera, target, targetHeight);
            targetTexture.MarkDrawn();
        }

        private void DrawOverlay(Camera camera, RenderTexture2D? into, int height)
        {
            if (canvasPainter is null)
            {
                return;
            }

            if (into.HasValue)
            {
                RaylibApi.BeginTextureMode(into.Value);
            }

            canvasPainter.DrawOver(camera, height);
            if (into.HasValue)
            {
                RaylibApi.EndTextureMode();
            }
        }

        // A window camera's view is in window pixels; drawn into a smaller picture, it shrinks by the render scale.
        private void DrawScene(Camera camera, RenderTexture2D? target, int targetWidth, int targetHeight, float scale)
        {
            if (target.HasValue)
            {
                RaylibApi.BeginTextureMode(target.Value);
            }

            CameraView view = camera.view;
            int px = (int)MathF.Round(view.pixelPosition.X * scale);
            int py = (int)MathF.Round(view.pixelPosition.Y * scale);
            int pw = (int)MathF.Round(view.pixelSize.X * scale);
            int ph = (int)MathF.Round(view.pixelSize.Y * scale);
            if (pw > 0 && ph > 0)
            {
                // OpenGL's viewport and scissor count from the bottom left, as our screen points do.
                Rlgl.Viewport(px, py, pw, ph);
                Clear(camera, px, py, pw, ph);
                Matrix4x4 savedProjection = Rlgl.GetMatrixProjection();
                Matrix4x4 savedModelView = Rlgl.GetMatrixModelview();
                Rlgl.SetMatrixProjection(RaylibSpace.ProjectionMatrix(view));
                Rlgl.SetMatrixModelView(RaylibSpace.ViewMatrix(view));
                Rlgl.EnableDepthTest();
                shaders.lit.SetLights(registry, camera.cullingMask);
                DrawRenderers(camera);
                effects.Draw(registry, view, camera.cullingMask, textures);
                canvasPainter?.DrawInWorld(camera);
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthTest();
                Rlgl.SetMatrixProjection(savedProjection);
                Rlgl.SetMatrixModelView(savedModelView);
                Rlgl.Viewport(0, 0, targetWidth, targetHeight);
            }

            if (target.HasValue)
            {
                RaylibApi.EndTextureMode();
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
            post.Dispose();
            effects.Dispose();
            textures.Dispose();
            shaders.Dispose();
        }

        private static void Clear(Camera camera, int x, int y, int width, int height)
        {
            CameraClearFlags flags = camera.clearFlags;
            if (flags == CameraClearFlags.Nothing)
            {
                return;
            }

            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            if (flags == CameraClearFlags.Depth)
            {
                GlDepth.Clear();
            }
            else
            {
                Color c = camera.backgroundColor;
                Rlgl.ClearColor(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
                Rlgl.ClearScreenBuffers();
            }

            Rlgl.DisableScissorTest();
        }

        private void DrawRenderers(Camera camera)
        {
            registry.CollectVisible(camera, opaque, transparent);
            for (int i = 0; i < opaque.Count; i++)
            {
                Draw(opaque[i]);
            }

            if (transparent.Count > 0)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
                for (int i = 0; i < transparent.Count; i++)
                {
                    Draw(transparent[i]);
                }

                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableDepthMask();
            }

            opaque.Clear();
            transparent.Clear();
        }

        private void Draw(MeshRenderer renderer)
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
                MeshShader shader = shaders.For(material);
                shader.Apply(material, textures);
                RaylibApi.DrawMesh(gpu.mesh, shader.material, model);
            }
        }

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
