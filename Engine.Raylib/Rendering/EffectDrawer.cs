/*
 * Draws a camera's particle systems and then its trails through rlgl's immediate-mode batch. Draw
 * works out the camera's axes once, turns depth writes and face culling off, emits quads through
 * Corner (textured particles) or Coloured (plain ribbons), and turns both back on. Since the quads
 * add to or blend over what is already in the picture and leave no depth behind, the solid scene
 * has to be drawn first. Systems, particles and trails are drawn in list order, without sorting.
 * The object owns one GPU texture, so it must be created and disposed while the window is open.
 */
using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Particles as soft camera-facing quads, added to the light behind them, and trails as
    /// camera-facing ribbons in their colours, blended over the scene; neither writes depth.
    /// </summary>
    internal sealed class EffectDrawer : IDisposable
    {
        /// <summary>
        /// Fallback picture for particles whose material has no usable texture: a white spot fading
        /// to transparent.
        /// </summary>
        private readonly Raylib_cs.Texture2D soft;

        public EffectDrawer()
        {
            Raylib_cs.Image image = RaylibApi.GenImageGradientRadial(32, 32, 0.1f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
            soft = RaylibApi.LoadTextureFromImage(image);
            // The pixels are on the GPU by now, so the copy in main memory can go.
            RaylibApi.UnloadImage(image);
            RaylibApi.SetTextureFilter(soft, TextureFilter.Bilinear);
        }

        public void Draw(RenderRegistry registry, in CameraView view, int cullingMask, TextureCache textures)
        {
            var systems = registry.particleSystems;
            var trails = registry.trailRenderers;
            // Leaving here keeps the GPU state untouched and saves the flushes below.
            if (systems.Count == 0 && trails.Count == 0)
            {
                return;
            }

            // All quads share these world-space axes, so they lie parallel to the view plane
            // instead of each turning towards the camera's position.
            Vector3 right = Vector3.Transform(Vector3.UnitX, view.rotation);
            Vector3 up = Vector3.Transform(Vector3.UnitY, view.rotation);
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, view.rotation);
            // Rlgl queues geometry; whatever is still waiting must be drawn before the state
            // changes, or it would lose its depth writes and culling.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();

            // Sparks and glows add light to what is behind them; a transparent material blends over it.
            for (int s = 0; s < systems.Count; s++)
            {
                ParticleSystem system = systems[s];
                // A layer is one bit of the mask: layer 3 is drawn only when bit 8 is set.
                if ((cullingMask & (1 << system.sceneObject.layer)) == 0 || system.particleCount == 0)
                {
                    continue;
                }

                Material? material = system.material;
                Texture? picture = material?.mainTexture;
                bool blended = material is not null && material.transparent;
                Rlgl.SetBlendMode(blended ? BlendMode.Alpha : BlendMode.Additive);
                Rlgl.SetTexture(picture is null || picture.isDestroyed ? soft.Id : textures.Resolve(picture).Id);
                Rlgl.Begin(DrawMode.Quads);
                bool local = system.main.simulationSpace == ParticleSystemSimulationSpace.Local;
                Matrix4x4 toWorld = system.transform.localToWorldMatrix;
                Color tint = material?.color ?? Color.white;
                ReadOnlySpan<Particle> particles = system.liveParticles;
                for (int i = 0; i < particles.Length; i++)
                {
                    Particle p = particles[i];
                    // Only the centre goes through the object's matrix; the particle's size is
                    // used as it is, so scaling the object spreads local particles without
                    // enlarging them.
                    Vector3 centre = local ? Vector3.Transform(p.position, toWorld) : p.position;
                    float half = p.size * 0.5f;
                    Color c = p.color * tint;
                    // Rlgl keeps the current colour, so setting it once covers all four corners.
                    Rlgl.Color4ub(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

                    // Our pictures keep their rows bottom up: v runs up the quad.
                    Corner(centre - right * half - up * half, 0f, 0f);
                    Corner(centre + right * half - up * half, 1f, 0f);
                    Corner(centre + right * half + up * half, 1f, 1f);
                    Corner(centre - right * half + up * half, 0f, 1f);
                }

                Rlgl.End();
                // Submits this system's quads while its own blend mode and texture still apply.
                Rlgl.DrawRenderBatchActive();
            }

            Rlgl.SetTexture(0);
            Rlgl.SetBlendMode(BlendMode.Alpha);

            Rlgl.Begin(DrawMode.Quads);
            for (int t = 0; t < trails.Count; t++)
            {
                TrailRenderer trail = trails[t];
                // Two points make the shortest ribbon; this check also keeps n - 1 below from
                // being zero.
                if ((cullingMask & (1 << trail.sceneObject.layer)) == 0 || trail.positionCount < 2)
                {
                    continue;
                }

                int n = trail.positionCount;
                for (int i = 0; i + 1 < n; i++)
                {
                    // Points run oldest first; the trail's start is at its object, the newest point.
                    float t0 = 1f - i / (float)(n - 1);
                    // With n = 5, the first segment runs from 1 to 0.75 and the last from 0.25 to
                    // 0.
                    float t1 = 1f - (i + 1) / (float)(n - 1);
                    Vector3 a = trail.GetPosition(i);
                    Vector3 b = trail.GetPosition(i + 1);
                    Vector3 along = b - a;
                    // Perpendicular to both the segment and the view direction, so the ribbon
                    // shows its full width to the camera.
                    Vector3 side = Vector3.Cross(along, forward);
                    float length = side.Length();
                    // The cross product vanishes when two points coincide or the segment runs
                    // straight along the view; dividing by it would give no usable direction.
                    if (length < 1e-6f)
                    {
                        continue;
                    }

                    side /= length;
                    Vector3 sideA = side * (trail.EvaluateWidth(t0) * 0.5f);
                    Vector3 sideB = side * (trail.EvaluateWidth(t1) * 0.5f);
                    Color ca = trail.EvaluateColor(t0);
                    Color cb = trail.EvaluateColor(t1);
                    // The corners go round the quad's edge, each with the colour and width of its
                    // own end, so both change smoothly along the segment.
                    Coloured(a - sideA, ca);
                    Coloured(b - sideB, cb);
                    Coloured(b + sideB, cb);
                    Coloured(a + sideA, ca);
                }
            }

            Rlgl.End();
            // Flushes before culling and depth writes return, because the queued ribbons need both
            // off.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthMask();
        }

        public void Dispose() => RaylibApi.UnloadTexture(soft);

        private static void Corner(Vector3 world, float u, float v)
        {
            Vector3 p = RaylibSpace.ToRaylib(world);
            // The texture coordinate comes first, since Vertex3f stores the vertex with whatever
            // coordinate and colour are current.
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }

        private static void Coloured(Vector3 world, Color c)
        {
            Vector3 p = RaylibSpace.ToRaylib(world);
            Rlgl.Color4ub(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }

        /// <summary>
        /// Rounds, then clamps: 0.5 becomes 128, and an over-bright 2.0 becomes 255 instead of
        /// wrapping round.
        /// </summary>
        private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }
}
