using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One graphics quality level: its name and what the host draws with while it is current. Content defines the
    /// levels; the defaults are the host's best picture.
    /// </summary>
    public sealed class QualityLevel
    {
        public const float MinimumRenderScale = 0.25f;

        private readonly float scale = 1f;
        private readonly float density = 1f;
        private readonly int samples = 4;

        public QualityLevel(string name)
        {
            if (string.IsNullOrEmpty(name))
            {
                throw new ArgumentException("A quality level needs a name", nameof(name));
            }

            this.name = name;
        }

        public string name { get; }

        /// <summary>
        /// Samples per pixel that smooth the edges of meshes: 0 for none; the desktop host gives 4 for any count above 0.
        /// The window takes it when it opens, so a change shows from the next start.
        /// </summary>
        public int antiAliasing
        {
            get => samples;
            init => samples = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(antiAliasing), value, "A sample count is 0 or more");
        }

        /// <summary>
        /// The share of the window's width and height at which the cameras drawing into the window draw, stretched over
        /// the window afterwards (from 0.25 to 1). The screen canvas is drawn over it at the window's own size.
        /// </summary>
        public float renderScale
        {
            get => scale;
            init => scale = value >= MinimumRenderScale && value <= 1f
                ? value
                : throw new ArgumentOutOfRangeException(nameof(renderScale), value, "A render scale lies between 0.25 and 1");
        }

        /// <summary>Whether post-processing volumes and full-screen passes change the picture.</summary>
        public bool postProcessing { get; init; } = true;

        /// <summary>The share (0 to 1) of the particles that particle systems emit: rates, bursts and scripted emissions alike.</summary>
        public float particleDensity
        {
            get => density;
            init => density = value >= 0f && value <= 1f
                ? value
                : throw new ArgumentOutOfRangeException(nameof(particleDensity), value, "A particle density lies between 0 and 1");
        }
    }
}
