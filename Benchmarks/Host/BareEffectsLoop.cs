/*
 * Draws a frozen moment of a scene with effects directly through raylib. The constructor copies
 * the live particles, canvas, camera and effect settings, so later changes in the engine's scene
 * do not show. Each frame draws meshes and particles into picture, blurs it through halfA into
 * halfB, combines picture and halfB into graded, and sends graded through the shockwave to the
 * window, with the canvas last. Each pass reads what an earlier one wrote, so their order matters.
 * The constructor loads textures and shaders, so it needs an open raylib window, and Dispose
 * releases what it loaded.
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
    /// What a hand-written raylib program would do for a picture with effects on it: the sky and the meshes as the
    /// bare loop draws them, the particles of the moment as camera-facing quads with their system's picture in one batch
    /// per system, all into a picture of its own, then the same full-screen passes as the host: the bloom's two blurs,
    /// the grade and the shockwave, into the window, and the screen's canvas over it. Everything is worked out once; a
    /// frame only draws.
    /// </summary>
    internal sealed unsafe class BareEffectsLoop : IDisposable
    {
        /// <summary>
        /// Goes to the first blur pass alone. The second gets -1, as its input has already been
        /// through the pass with this threshold.
        /// </summary>
        private const float BloomThreshold = 0.7f;

        private readonly BareLoop meshes;
        /// <summary>
        /// Count is how many entries GetParticles filled, and only those are drawn. Texture is an
        /// id owned by soft or by the window's texture cache, which is why Dispose unloads soft but
        /// none of these.
        /// </summary>
        private readonly List<(Particle[] Particles, int Count, BlendMode Blend, uint Texture)> systems = new();
        private readonly BareCanvas screen;
        private readonly Raylib_cs.Texture2D soft;
        private readonly Camera3D camera;
        /// <summary>
        /// The camera's right and up axes in engine space. Every particle quad is spread along
        /// these two, which turns it to face the camera.
        /// </summary>
        private readonly Vector3 right;
        private readonly Vector3 up;
        private readonly RenderTexture2D picture;
        private readonly RenderTexture2D graded;
        private readonly RenderTexture2D halfA;
        private readonly RenderTexture2D halfB;
        private readonly Raylib_cs.Shader blur;
        private readonly Raylib_cs.Shader grading;
        private readonly Raylib_cs.Shader shockwave;
        private readonly int blurStep;
        private readonly int blurThreshold;
        private readonly int gradingBloomTexture;
        private readonly int width;
        private readonly int height;

        public BareEffectsLoop(LevelSceneWindow window, Pellgrove.Engine.Camera source, List<MeshRenderer> renderers, IReadOnlyList<ParticleSystem> particleSystems, PostProcessSettings grade, Pellgrove.Engine.Material ripple)
        {
            // The image lives in main memory only until its pixels are in a texture, so it is
            // unloaded straight after the upload.
            Raylib_cs.Image image = RaylibApi.GenImageGradientRadial(32, 32, 0.1f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
            soft = RaylibApi.LoadTextureFromImage(image);
            RaylibApi.UnloadImage(image);
            RaylibApi.SetTextureFilter(soft, TextureFilter.Bilinear);

            // BareLoop needs a panel canvas, so it gets one with no panels. The visible canvas is
            // drawn by BareCanvas after the full-screen passes, so that they do not alter it.
            meshes = new BareLoop(source, renderers, BenchmarkCanvas.Build(0));
            camera = RaylibSpace.ToCamera3D(source.view);
            right = Vector3.Transform(Vector3.UnitX, source.view.rotation);
            up = Vector3.Transform(Vector3.UnitY, source.view.rotation);
            foreach (var system in particleSystems)
            {
                var live = new Particle[system.particleCount];
                int count = system.GetParticles(live);
                for (int i = 0; i < count; i++)
                {
                    if (system.main.simulationSpace == ParticleSystemSimulationSpace.Local)
                    {
                        // Local particles are stored relative to their system, so they are moved
                        // to world space with the transform of this moment. Particles in other
                        // simulation spaces are used as they come.
                        live[i].position = Vector3.Transform(live[i].position, system.transform.localToWorldMatrix);
                    }

                    // The material's colour is multiplied in now, so the vertex colour alone
                    // carries both when drawing. A system without a material keeps its particle
                    // colours.
                    live[i].color *= system.material?.color ?? Pellgrove.Engine.Color.white;
                }

                // The system's own picture (the confetti's strips, say), else a soft dot.
                var picture = system.material?.mainTexture;
                uint texture = picture is null ? soft.Id : window.renderer.textureCache.Resolve(picture).Id;
                // Only a material marked transparent gives alpha blending. A system with an opaque
                // material, or with none, is drawn additively.
                systems.Add((live, count, system.material is { transparent: true } ? BlendMode.Alpha : BlendMode.Additive, texture));
            }

            // Sizes are read once and the render textures are made to match, so after a window
            // resize a new instance is needed.
            width = RaylibApi.GetRenderWidth();
            height = RaylibApi.GetRenderHeight();
            screen = new BareCanvas(window.canvas, height);
            picture = RaylibApi.LoadRenderTexture(width, height);
            graded = RaylibApi.LoadRenderTexture(width, height);
            // The blur works at half size in both directions. The division drops a remainder, so a
            // width of 1081 gives 540.
            halfA = RaylibApi.LoadRenderTexture(width / 2, height / 2);
            halfB = RaylibApi.LoadRenderTexture(width / 2, height / 2);

            blur = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, FullScreenShaders.Blur);
            blurStep = RaylibApi.GetShaderLocation(blur, "texelStep");
            blurThreshold = RaylibApi.GetShaderLocation(blur, "threshold");

            grading = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, FullScreenShaders.ColorGrading);
            gradingBloomTexture = RaylibApi.GetShaderLocation(grading, "bloomTexture");
            var size = new Vector2(width, height);
            var filter = grade.GetColor(PostProcessSettings.ColorFilter);
            // These uniforms hold for every frame. A shader program keeps its uniform values, so
            // setting them once is enough.
            Set(grading, "screenSize", size);
            Set(grading, "saturation", grade.GetFloat(PostProcessSettings.Saturation));
            Set(grading, "contrast", grade.GetFloat(PostProcessSettings.Contrast));
            Set(grading, "brightness", grade.GetFloat(PostProcessSettings.Brightness));
            Set(grading, "vignette", grade.GetFloat(PostProcessSettings.Vignette));
            Set(grading, "bloom", grade.GetFloat(PostProcessSettings.Bloom));
            var filterValue = new Vector4(filter.r, filter.g, filter.b, filter.a);
            // The value is handed to the graphics driver during the call, so a pointer to a local
            // is enough.
            RaylibApi.SetShaderValue(grading, RaylibApi.GetShaderLocation(grading, "colorFilter"), &filterValue, ShaderUniformDataType.Vec4);

            shockwave = RaylibApi.LoadShaderFromMemory(FullScreenShaders.Vertex, FullScreenShaders.Shockwave);
            Set(shockwave, "screenSize", size);
            var focal = ripple.GetVector("_FocalPoint");
            RaylibApi.SetShaderValue(shockwave, RaylibApi.GetShaderLocation(shockwave, "_FocalPoint"), &focal, ShaderUniformDataType.Vec4);
            // Each name serves both as the material's property and as the shader's uniform, so one
            // string copies the value across.
            foreach (var name in new[] { "_ScreenRatio", "_Sharpness", "_Tallness", "_Progress", "_Magnification", "_Width" })
            {
                Set(shockwave, name, ripple.GetFloat(name));
            }
        }

        public int ParticleCount
        {
            get
            {
                int total = 0;
                foreach (var system in systems)
                {
                    total += system.Count;
                }

                return total;
            }
        }

        public void Frame()
        {
            RaylibApi.BeginDrawing();
            DrawOnly();
            RaylibApi.EndDrawing();
        }

        /// <summary>The frame's drawing, between the caller's BeginDrawing and EndDrawing.</summary>
        public void DrawOnly()
        {
            RaylibApi.BeginTextureMode(picture);
            // This clears the picture first and leaves the meshes' depth in it, which the
            // particles are then tested against.
            meshes.DrawOnly();
            DrawParticles();
            RaylibApi.EndTextureMode();

            // The step is a fraction of the texture. Scaling by height / width makes the
            // horizontal step as long in pixels as the vertical one: at 1080 by 1920 it is 0.0296
            // of the width, or 32 pixels, and 1/60 of the height is also 32.
            var texel = new Vector2(1f / 60f * height / width, 0f);
            Pass(picture.Texture, blur, halfA, () => SetBlur(texel, BloomThreshold));
            Pass(halfA.Texture, blur, halfB, () => SetBlur(new Vector2(0f, 1f / 60f), -1f));
            // The grade reads the sharp picture as its source and the blurred halfB as a second
            // texture. That second binding is set every frame because raylib clears extra texture
            // slots whenever it flushes a batch.
            Pass(picture.Texture, grading, graded, () => RaylibApi.SetShaderValueTexture(grading, gradingBloomTexture, halfB.Texture));
            Pass(graded.Texture, shockwave, null, () => { });
            screen.Draw();
        }

        public int CanvasQuadCount => screen.quadCount;

        public void Dispose()
        {
            meshes.Dispose();
            RaylibApi.UnloadTexture(soft);
            RaylibApi.UnloadRenderTexture(picture);
            RaylibApi.UnloadRenderTexture(graded);
            RaylibApi.UnloadRenderTexture(halfA);
            RaylibApi.UnloadRenderTexture(halfB);
            RaylibApi.UnloadShader(blur);
            RaylibApi.UnloadShader(grading);
            RaylibApi.UnloadShader(shockwave);
        }

        private void DrawParticles()
        {
            RaylibApi.BeginMode3D(camera);
            // raylib buffers vertices and draws them later with whatever state is then in force,
            // so pending work is flushed before the state changes.
            Rlgl.DrawRenderBatchActive();
            // With depth writing off, meshes still hide particles behind them, but particles do
            // not cut holes in one another.
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
            foreach (var (particles, count, blend, texture) in systems)
            {
                Rlgl.SetBlendMode(blend);
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
                for (int i = 0; i < count; i++)
                {
                    var p = particles[i];
                    float half = p.size * 0.5f;
                    Rlgl.Color4ub(ToByte(p.color.r), ToByte(p.color.g), ToByte(p.color.b), ToByte(p.color.a));
                    Corner(p.position - right * half - up * half, 0f, 0f);
                    Corner(p.position + right * half - up * half, 1f, 0f);
                    Corner(p.position + right * half + up * half, 1f, 1f);
                    Corner(p.position - right * half + up * half, 0f, 1f);
                }

                Rlgl.End();
                // Flushed per system, so each system's quads are drawn with its own blend mode
                // before the next one sets another.
                Rlgl.DrawRenderBatchActive();
            }

            // Puts back the usual state, which the full-screen passes and the next frame's meshes
            // rely on.
            Rlgl.SetTexture(0);
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthMask();
            RaylibApi.EndMode3D();
        }

        // One full-screen draw of a picture through a program into a target (the window when none).
        private void Pass(Raylib_cs.Texture2D source, Raylib_cs.Shader program, RenderTexture2D? into, Action uniforms)
        {
            if (into.HasValue)
            {
                RaylibApi.BeginTextureMode(into.Value);
            }

            // The source is stretched over the whole target, or over the window when there is
            // none. This is how the half-size pictures are filled and later spread out again.
            int w = into?.Texture.Width ?? width;
            int h = into?.Texture.Height ?? height;
            RaylibApi.BeginShaderMode(program);
            // Must run after BeginShaderMode. Switching programs flushes the batch, and that flush
            // would drop an extra texture bound earlier.
            uniforms();
            // Render textures are stored bottom row first, so the negative source height turns the
            // picture upright.
            RaylibApi.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
            RaylibApi.EndShaderMode();
            if (into.HasValue)
            {
                RaylibApi.EndTextureMode();
            }
        }

        /// <summary>
        /// One blur program serves both directions, so step and threshold are set again before each
        /// of its two draws.
        /// </summary>
        private void SetBlur(Vector2 step, float threshold)
        {
            RaylibApi.SetShaderValue(blur, blurStep, &step, ShaderUniformDataType.Vec2);
            RaylibApi.SetShaderValue(blur, blurThreshold, &threshold, ShaderUniformDataType.Float);
        }

        /// <summary>
        /// Looks the uniform up by name on each call, which suits the constructor. The blur
        /// uniforms that change during a frame use stored locations instead.
        /// </summary>
        private static void Set(Raylib_cs.Shader program, string name, float value) =>
            RaylibApi.SetShaderValue(program, RaylibApi.GetShaderLocation(program, name), &value, ShaderUniformDataType.Float);

        private static void Set(Raylib_cs.Shader program, string name, Vector2 value) =>
            RaylibApi.SetShaderValue(program, RaylibApi.GetShaderLocation(program, name), &value, ShaderUniformDataType.Vec2);

        /// <summary>
        /// Takes engine coordinates and converts them to raylib's. The texture coordinate comes
        /// first because each vertex takes the one current when it is added.
        /// </summary>
        private static void Corner(Vector3 world, float u, float v)
        {
            Vector3 p = RaylibSpace.ToRaylib(world);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }

        /// <summary>
        /// Multiplied colours can leave the range 0 to 1, so the result is clamped before the cast,
        /// which would otherwise wrap. For example 1.2 becomes 306 and then 255, and -0.1 becomes
        /// 0.
        /// </summary>
        private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }
}
