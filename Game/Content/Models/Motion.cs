using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Writes one animation clip over the named parts of a model.</summary>
    public sealed class Motion
    {
        public Motion(string name, float length, bool loop)
        {
            clip = new AnimationClip(name) { loop = loop, length = length };
        }

        public AnimationClip clip { get; }

        /// <summary>A channel swinging about its rest value; whole cycles, so it loops seamlessly.</summary>
        public Motion Sway(string path, AnimatedProperty property, float rest, float amplitude, int cycles = 1, float phase = 0f)
        {
            clip.SetCurve(path, property, Waves.Sine(clip.length, rest, amplitude, cycles, phase));
            return this;
        }

        /// <summary>A channel passing through the values at even steps over the clip.</summary>
        public Motion Through(string path, AnimatedProperty property, params float[] values)
        {
            clip.SetCurve(path, property, Waves.Through(clip.length, values));
            return this;
        }
    }
}
