using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The blended post-processing values the host applies this frame, starting from neutral
    /// values that change nothing. Reused from frame to frame.
    /// </summary>
    public sealed class PostProcessSettings
    {
        public const string Saturation = "saturation";
        public const string Contrast = "contrast";
        public const string Brightness = "brightness";
        public const string Vignette = "vignette";
        /// <summary>Glow around the bright parts of the picture: 0 none, 1 strong.</summary>
        public const string Bloom = "bloom";

        /// <summary>How soft the whole picture goes (a dialog's backdrop, say): 0 sharp, 1 well blurred.</summary>
        public const string Blur = "blur";
        public const string ColorFilter = "colorFilter";

        private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

        public PostProcessSettings()
        {
            Reset();
        }

        /// <summary>The neutral value of a float setting: 0 for every setting named here (they are offsets and strengths).</summary>
        public static float NeutralFloat(string setting) => 0f;

        /// <summary>The neutral value of a colour setting: white (a filter that keeps every colour).</summary>
        public static Color NeutralColor(string setting) => Color.white;

        public float GetFloat(string setting) => floats.TryGetValue(setting, out float value) ? value : NeutralFloat(setting);

        public Color GetColor(string setting) => colors.TryGetValue(setting, out Color value) ? value : NeutralColor(setting);

        public IReadOnlyDictionary<string, float> floatSettings => floats;

        public IReadOnlyDictionary<string, Color> colorSettings => colors;

        internal void Reset()
        {
            floats.Clear();
            colors.Clear();
            floats[Saturation] = 0f;
            floats[Contrast] = 0f;
            floats[Brightness] = 0f;
            floats[Vignette] = 0f;
            floats[Bloom] = 0f;
            floats[Blur] = 0f;
            colors[ColorFilter] = Color.white;
        }

        internal void BlendIn(PostProcessProfile profile, float weight)
        {
            foreach (var (setting, value) in profile.floatSettings)
            {
                float from = GetFloat(setting);
                floats[setting] = from + (value - from) * weight;
            }

            foreach (var (setting, value) in profile.colorSettings)
            {
                colors[setting] = Color.LerpUnclamped(GetColor(setting), value, weight);
            }
        }
    }
}
