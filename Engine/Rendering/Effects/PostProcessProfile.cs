using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Named post-processing settings a volume applies, such as "saturation", "contrast",
    /// "brightness", "vignette", "bloom", "blur" (floats) and "colorFilter" (a colour). Only the settings
    /// a profile names take part in blending; see <see cref="PostProcessSettings"/> for the neutral values.
    /// </summary>
    public sealed class PostProcessProfile : Asset
    {
        private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

        public PostProcessProfile(string name = "PostProcessProfile")
            : base(name)
        {
        }

        public IReadOnlyDictionary<string, float> floatSettings => floats;

        public IReadOnlyDictionary<string, Color> colorSettings => colors;

        public void SetFloat(string setting, float value)
        {
            ArgumentNullException.ThrowIfNull(setting);
            colors.Remove(setting);
            floats[setting] = value;
        }

        public void SetColor(string setting, Color value)
        {
            ArgumentNullException.ThrowIfNull(setting);
            floats.Remove(setting);
            colors[setting] = value;
        }

        public bool TryGetFloat(string setting, out float value) => floats.TryGetValue(setting, out value);

        public bool TryGetColor(string setting, out Color value) => colors.TryGetValue(setting, out value);

        public bool HasSetting(string setting) => floats.ContainsKey(setting) || colors.ContainsKey(setting);

        public bool RemoveSetting(string setting) => floats.Remove(setting) | colors.Remove(setting);
    }
}
