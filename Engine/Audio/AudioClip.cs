using System;
using System.IO;

namespace Pellgrove.Engine
{
    /// <summary>Sound as PCM float samples (-1..1), interleaved by channel.</summary>
    public sealed class AudioClip : Asset
    {
        private readonly float[] data;

        private AudioClip(string name, int samples, int channels, int frequency, float[] data)
            : base(name)
        {
            this.samples = samples;
            this.channels = channels;
            this.frequency = frequency;
            this.data = data;
        }

        /// <summary>Sample frames per channel.</summary>
        public int samples { get; }

        public int channels { get; }

        /// <summary>Sample frames per second.</summary>
        public int frequency { get; }

        /// <summary>Seconds at pitch 1.</summary>
        public float length => (float)samples / frequency;

        /// <summary>The interleaved samples, for the host's output.</summary>
        public ReadOnlySpan<float> sampleData => data;

        /// <summary>A clip of <paramref name="samples"/> frames from interleaved <paramref name="data"/> (copied; missing samples are silence).</summary>
        public static AudioClip Create(string name, int samples, int channels, int frequency, ReadOnlySpan<float> data)
        {
            ArgumentNullException.ThrowIfNull(name);
            if (samples < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(samples), samples, "A clip cannot have fewer than no samples");
            }

            if (channels < 1 || channels > 8)
            {
                throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has 1 to 8 channels");
            }

            if (frequency <= 0)
            {
                throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "A clip needs a positive sample rate");
            }

            var copy = new float[(long)samples * channels];
            data.Slice(0, Math.Min(data.Length, copy.Length)).CopyTo(copy);
            return new AudioClip(name, samples, channels, frequency, copy);
        }

        /// <summary>Copies samples from frame <paramref name="offsetSamples"/> into <paramref name="into"/>; false when the offset is outside the clip.</summary>
        public bool GetData(float[] into, int offsetSamples)
        {
            ArgumentNullException.ThrowIfNull(into);
            long start = (long)offsetSamples * channels;
            if (offsetSamples < 0 || start > data.Length)
            {
                return false;
            }

            int n = (int)Math.Min(into.Length, data.Length - start);
            Array.Copy(data, start, into, 0, n);
            return true;
        }

        /// <summary>A clip from a WAV file: PCM of 8, 16, 24 or 32 bits, or 32-bit float. Broken files fail with <see cref="InvalidDataException"/>.</summary>
        public static AudioClip FromWav(string name, byte[] wav) => WavReader.Read(name, wav);

        public static AudioClip LoadWav(string path) => FromWav(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
    }
}
