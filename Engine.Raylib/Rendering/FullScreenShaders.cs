namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The GLSL of the full-screen programs. Every one reads the picture so far as texture0 at
    /// fragTexCoord (y up) and may use screenSize (pixels); a full-screen pass's material properties
    /// arrive as uniforms of the same names.
    /// </summary>
    internal static class FullScreenShaders
    {
        public const string Vertex = @"#version 330
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
uniform mat4 mvp;
out vec2 fragTexCoord;
void main()
{
    fragTexCoord = vertexTexCoord;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
";

        /// <summary>
        /// The blended post-processing: the bloom picture added by its strength, saturation, contrast
        /// and brightness as offsets from 0 (-1 takes all of it away, 1 doubles it), a colour filter
        /// multiplied in, and a vignette darkening the corners by its strength (0..1).
        /// </summary>
        public const string ColorGrading = @"#version 330
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 screenSize;
uniform float saturation;
uniform float contrast;
uniform float brightness;
uniform float vignette;
uniform vec4 colorFilter;
uniform sampler2D bloomTexture;
uniform float bloom;
out vec4 finalColor;
void main()
{
    vec3 c = texture(texture0, fragTexCoord).rgb;
    c += texture(bloomTexture, fragTexCoord).rgb * bloom;
    c *= 1.0 + brightness;
    c = (c - 0.5) * (1.0 + contrast) + 0.5;
    float grey = dot(c, vec3(0.2126, 0.7152, 0.0722));
    c = mix(vec3(grey), c, 1.0 + saturation);
    c *= colorFilter.rgb;
    vec2 centred = fragTexCoord - 0.5;
    centred.x *= screenSize.x / max(screenSize.y, 1.0);
    float edge = smoothstep(0.35, 0.95, length(centred) * 1.2);
    c *= 1.0 - clamp(vignette, 0.0, 1.0) * edge;
    finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
}
";

        /// <summary>
        /// One direction of a Gaussian blur, nine taps <c>texelStep</c> apart (uv units). With a
        /// threshold of 0 or more each tap keeps only what is brighter than it: the bloom's bright pass.
        /// </summary>
        public const string Blur = @"#version 330
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 texelStep;
uniform float threshold;
out vec4 finalColor;
vec3 tap(vec2 uv)
{
    vec3 c = texture(texture0, uv).rgb;
    if (threshold >= 0.0)
    {
        float bright = max(c.r, max(c.g, c.b));
        c *= clamp((bright - threshold) / max(1.0 - threshold, 1e-3), 0.0, 1.0);
    }
    return c;
}
void main()
{
    float w[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);
    vec3 c = tap(fragTexCoord) * w[0];
    for (int i = 1; i < 5; i++)
    {
        c += (tap(fragTexCoord + texelStep * float(i)) + tap(fragTexCoord - texelStep * float(i))) * w[i];
    }
    finalColor = vec4(c, 1.0);
}
";

        /// <summary>
        /// A ripple ring spreading from a focal point (viewport x, y): the picture is pushed outwards
        /// in a band of the given width around the ring at _Progress, magnified by _Magnification.
        /// </summary>
        public const string Shockwave = @"#version 330
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec4 _FocalPoint;
uniform float _ScreenRatio;
uniform float _Sharpness;
uniform float _Tallness;
uniform float _Progress;
uniform float _Magnification;
uniform float _Width;
out vec4 finalColor;
void main()
{
    vec2 offset = fragTexCoord - _FocalPoint.xy;
    offset.x *= _ScreenRatio;
    float distance = length(offset);
    float band = max(_Width, 1e-4);
    float x = (distance - _Progress) / band;
    float ring = exp(-pow(abs(x), max(_Sharpness, 0.5)) * 4.0) * (1.0 + _Tallness);
    vec2 direction = distance > 1e-5 ? offset / distance : vec2(0.0);
    direction.x /= max(_ScreenRatio, 1e-4);
    vec2 uv = fragTexCoord - direction * ring * _Magnification * band;
    // A faint warm glow along the crest, so the ring also reads over flat colour.
    vec3 crest = vec3(1.0, 0.93, 0.78) * ring * _Magnification * 0.3;
    finalColor = vec4(texture(texture0, uv).rgb + crest, 1.0);
}
";
    }
}
