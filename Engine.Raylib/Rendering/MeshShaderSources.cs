namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The GLSL of the mesh shaders. All share one vertex stage; every fragment stage multiplies
    /// texture0 by the material colour (colDiffuse) and the vertex colour.
    /// </summary>
    internal static class MeshShaderSources
    {
        public const string Vertex = @"#version 330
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

        // The lit shading, but for how many lights are added up: the looping program takes any number up to eight; the
        // other writes out the first two, which reads the light arrays at fixed places, far cheaper for a driver that
        // compiles a program when it is first drawn with, and is what the game's boards need.
        private const string LitShading = @"#version 330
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
vec3 lightFrom(int i, vec3 n)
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
    return lightColor[i] * max(dot(n, toLight), 0.0) * strength;
}
void main()
{
    vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 n = normalize(fragNormal);
    if (!gl_FrontFacing) n = -n;
    vec3 light = ambient;
";

        private const string LitEnd = @"    finalColor = vec4(base.rgb * light, base.a);
}
";

        /// <summary>Lit, adding up to eight lights in a loop.</summary>
        public const string Lit = LitShading + @"    for (int i = 0; i < lightCount; i++)
    {
        light += lightFrom(i, n);
    }
" + LitEnd;

        /// <summary>Lit, adding up to <see cref="LitShader.WrittenOutLights"/> lights written out one by one.</summary>
        public const string LitFewLights = LitShading + @"    if (lightCount > 0)
    {
        light += lightFrom(0, n);
    }
    if (lightCount > 1)
    {
        light += lightFrom(1, n);
    }
" + LitEnd;

        public const string Unlit = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
out vec4 finalColor;
void main()
{
    finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
}
";

        /// <summary>Two pictures cross-faded by _Blend, then tinted towards the hue _MapHue (turns) by _MapBlend.</summary>
        public const string BackgroundBlend = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 colDiffuse;
uniform float _Blend;
uniform float _MapBlend;
uniform float _MapHue;
out vec4 finalColor;
vec3 toHsv(vec3 c)
{
    vec4 k = vec4(0.0, -1.0 / 3.0, 2.0 / 3.0, -1.0);
    vec4 p = mix(vec4(c.bg, k.wz), vec4(c.gb, k.xy), step(c.b, c.g));
    vec4 q = mix(vec4(p.xyw, c.r), vec4(c.r, p.yzx), step(p.x, c.r));
    float d = q.x - min(q.w, q.y);
    return vec3(abs(q.z + (q.w - q.y) / (6.0 * d + 1e-10)), d / (q.x + 1e-10), q.x);
}
vec3 toRgb(vec3 c)
{
    vec3 p = abs(fract(c.xxx + vec3(1.0, 2.0 / 3.0, 1.0 / 3.0)) * 6.0 - 3.0);
    return c.z * mix(vec3(1.0), clamp(p - 1.0, 0.0, 1.0), c.y);
}
void main()
{
    vec4 old = texture(texture0, fragTexCoord);
    vec4 current = texture(texture1, fragTexCoord);
    vec4 c = mix(old, current, clamp(_Blend, 0.0, 1.0));
    vec3 hsv = toHsv(c.rgb);
    vec3 tinted = toRgb(vec3(fract(_MapHue), max(hsv.y, 0.45), hsv.z));
    c.rgb = mix(c.rgb, tinted, clamp(_MapBlend, 0.0, 1.0));
    finalColor = c * colDiffuse * fragColor;
}
";
    }
}
