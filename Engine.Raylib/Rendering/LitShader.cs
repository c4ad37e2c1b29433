using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The shader of lit surfaces: ambient light plus directional, spot (soft between the inner and
    /// outer cone) and point lights, vertex colours times the material colour and texture, and the
    /// material's alpha. It is two programs of the same shading: one written out for the first
    /// <see cref="WrittenOutLights"/> lights, the other looping over up to <see cref="MaxLights"/>;
    /// the lights of each view pick one. A driver that compiles a program when it is first drawn with,
    /// as the software renderers do, then compiles the one the game draws with, and the cheaper one.
    /// </summary>
    internal sealed unsafe class LitShader : IDisposable
    {
        public const int MaxLights = 8;

        /// <summary>How many lights the cheaper program adds up: as many as a board of the game has.</summary>
        public const int WrittenOutLights = 2;

        private readonly int[] types = new int[MaxLights];
        private readonly Vector3[] positions = new Vector3[MaxLights];
        private readonly Vector3[] directions = new Vector3[MaxLights];
        private readonly Vector3[] colors = new Vector3[MaxLights];
        private readonly float[] ranges = new float[MaxLights];
        private readonly Vector2[] cones = new Vector2[MaxLights];
        private readonly Program few = new(MeshShaderSources.LitFewLights);
        private readonly Program any = new(MeshShaderSources.Lit);

        public LitShader()
        {
            current = few.mesh;
        }

        /// <summary>The program the lights last set were given to, which draws lit surfaces until they are set again.</summary>
        public MeshShader current { get; private set; }

        /// <summary>Raylib's material of <see cref="current"/>, which carries it into each draw.</summary>
        public Raylib_cs.Material material => current.material;

        /// <summary>The world's lights of the layers the camera sees, up to <see cref="MaxLights"/>.</summary>
        public void SetLights(RenderRegistry registry, int cullingMask)
        {
            int count = 0;
            var lights = registry.lights;
            for (int i = 0; i < lights.Count && count < MaxLights; i++)
            {
                Light light = lights[i];
                if ((cullingMask & (1 << light.sceneObject.layer)) == 0 || light.intensity <= 0f)
                {
                    continue;
                }

                Transform t = light.transform;
                types[count] = (int)light.type;
                positions[count] = RaylibSpace.ToRaylib(t.position);
                directions[count] = RaylibSpace.ToRaylib(Vector3.Normalize(t.forward));
                Color c = light.color;
                colors[count] = new Vector3(c.r, c.g, c.b) * light.intensity;
                ranges[count] = MathF.Max(light.range, 1e-3f);
                float outer = MathF.Cos(Math.Clamp(light.spotAngle, 0.1f, 179f) * 0.5f * MathF.PI / 180f);
                float inner = MathF.Cos(Math.Clamp(light.innerSpotAngle, 0f, light.spotAngle) * 0.5f * MathF.PI / 180f);
                cones[count] = new Vector2(MathF.Max(inner, outer + 1e-4f), outer);
                count++;
            }

            Program program = count <= WrittenOutLights ? few : any;
            current = program.mesh;
            Color ambient = registry.ambientLight;
            program.Set(new Vector3(ambient.r, ambient.g, ambient.b), count, types, positions, directions, colors, ranges, cones);
        }

        public void Dispose()
        {
            few.mesh.Dispose();
            any.mesh.Dispose();
        }

        /// <summary>One of the two programs and where its light uniforms are.</summary>
        private sealed class Program
        {
            private readonly int ambientLoc;
            private readonly int countLoc;
            private readonly int typeLoc;
            private readonly int positionLoc;
            private readonly int directionLoc;
            private readonly int colorLoc;
            private readonly int rangeLoc;
            private readonly int coneLoc;

            public Program(string fragmentSource)
            {
                mesh = new MeshShader(fragmentSource, new[] { Material.MainTextureProperty });
                Raylib_cs.Shader shader = mesh.shader;
                ambientLoc = RaylibApi.GetShaderLocation(shader, "ambient");
                countLoc = RaylibApi.GetShaderLocation(shader, "lightCount");
                typeLoc = RaylibApi.GetShaderLocation(shader, "lightType");
                positionLoc = RaylibApi.GetShaderLocation(shader, "lightPosition");
                directionLoc = RaylibApi.GetShaderLocation(shader, "lightDirection");
                colorLoc = RaylibApi.GetShaderLocation(shader, "lightColor");
                rangeLoc = RaylibApi.GetShaderLocation(shader, "lightRange");
                coneLoc = RaylibApi.GetShaderLocation(shader, "lightCone");
            }

            public MeshShader mesh { get; }

            public void Set(Vector3 ambient, int count, int[] types, Vector3[] positions, Vector3[] directions, Vector3[] colors, float[] ranges, Vector2[] cones)
            {
                Raylib_cs.Shader shader = mesh.shader;
                RaylibApi.SetShaderValue(shader, ambientLoc, &ambient, ShaderUniformDataType.Vec3);
                RaylibApi.SetShaderValue(shader, countLoc, &count, ShaderUniformDataType.Int);
                if (count == 0)
                {
                    return;
                }

                fixed (int* p = types)
                {
                    RaylibApi.SetShaderValueV(shader, typeLoc, p, ShaderUniformDataType.Int, count);
                }

                fixed (Vector3* p = positions)
                {
                    RaylibApi.SetShaderValueV(shader, positionLoc, p, ShaderUniformDataType.Vec3, count);
                }

                fixed (Vector3* p = directions)
                {
                    RaylibApi.SetShaderValueV(shader, directionLoc, p, ShaderUniformDataType.Vec3, count);
                }

                fixed (Vector3* p = colors)
                {
                    RaylibApi.SetShaderValueV(shader, colorLoc, p, ShaderUniformDataType.Vec3, count);
                }

                fixed (float* p = ranges)
                {
                    RaylibApi.SetShaderValueV(shader, rangeLoc, p, ShaderUniformDataType.Float, count);
                }

                fixed (Vector2* p = cones)
                {
                    RaylibApi.SetShaderValueV(shader, coneLoc, p, ShaderUniformDataType.Vec2, count);
                }
            }
        }
    }
}
