using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The one shader every mesh is drawn with: ambient light plus directional, spot (soft between
    /// the inner and outer cone) and point lights, vertex colours times the material colour and
    /// texture, and the material's alpha.
    /// </summary>
    internal sealed unsafe class LitShader : IDisposable
    {
        public const int MaxLights = 8;

        private const string VertexSource = @"#version 330
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;
uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
out vec3 fragPosition;
out vec2 fragTexCoord;
out vec4 fragColor;
out vec3 fragNormal;
void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
";

        private const string FragmentSource = @"#version 330
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 ambient;
uniform int lightCount;
uniform int lightType[8];
uniform vec3 lightPosition[8];
uniform vec3 lightDirection[8];
uniform vec3 lightColor[8];
uniform float lightRange[8];
uniform vec2 lightCone[8];
out vec4 finalColor;
void main()
{
    vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 n = normalize(fragNormal);
    if (!gl_FrontFacing) n = -n;
    vec3 light = ambient;
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight;
        float strength = 1.0;
        if (lightType[i] == 1)
        {
            toLight = -lightDirection[i];
        }
        else
        {
            vec3 d = lightPosition[i] - fragPosition;
            float distance = length(d);
            toLight = d / max(distance, 1e-4);
            float falloff = clamp(1.0 - distance / lightRange[i], 0.0, 1.0);
            strength = falloff * falloff;
            if (lightType[i] == 0)
            {
                float along = dot(-toLight, lightDirection[i]);
                strength *= smoothstep(lightCone[i].y, lightCone[i].x, along);
            }
        }
        light += lightColor[i] * max(dot(n, toLight), 0.0) * strength;
    }
    finalColor = vec4(base.rgb * light, base.a);
}
";

        private readonly int ambientLoc;
        private readonly int countLoc;
        private readonly int typeLoc;
        private readonly int positionLoc;
        private readonly int directionLoc;
        private readonly int colorLoc;
        private readonly int rangeLoc;
        private readonly int coneLoc;

        private readonly int[] types = new int[MaxLights];
        private readonly Vector3[] positions = new Vector3[MaxLights];
        private readonly Vector3[] directions = new Vector3[MaxLights];
        private readonly Vector3[] colors = new Vector3[MaxLights];
        private readonly float[] ranges = new float[MaxLights];
        private readonly Vector2[] cones = new Vector2[MaxLights];

        public LitShader()
        {
            shader = RaylibApi.LoadShaderFromMemory(VertexSource, FragmentSource);
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RaylibApi.GetShaderLocation(shader, "matModel");
            shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = RaylibApi.GetShaderLocation(shader, "matNormal");
            ambientLoc = RaylibApi.GetShaderLocation(shader, "ambient");
            countLoc = RaylibApi.GetShaderLocation(shader, "lightCount");
            typeLoc = RaylibApi.GetShaderLocation(shader, "lightType");
            positionLoc = RaylibApi.GetShaderLocation(shader, "lightPosition");
            directionLoc = RaylibApi.GetShaderLocation(shader, "lightDirection");
            colorLoc = RaylibApi.GetShaderLocation(shader, "lightColor");
            rangeLoc = RaylibApi.GetShaderLocation(shader, "lightRange");
            coneLoc = RaylibApi.GetShaderLocation(shader, "lightCone");
            material = RaylibApi.LoadMaterialDefault();
            material.Shader = shader;
        }

        public Raylib_cs.Shader shader { get; }

        /// <summary>Raylib's material that carries the shader, the colour and the texture of each draw.</summary>
        public Raylib_cs.Material material;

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

            Color ambient = registry.ambientLight;
            Vector3 ambientValue = new(ambient.r, ambient.g, ambient.b);
            RaylibApi.SetShaderValue(shader, ambientLoc, &ambientValue, ShaderUniformDataType.Vec3);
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

        public void Dispose()
        {
            // The material's maps go with it; the shader is ours and unloaded with it.
            RaylibApi.UnloadMaterial(material);
        }
    }
}
