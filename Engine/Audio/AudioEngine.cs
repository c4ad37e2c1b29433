using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The audio of one world as the host plays it: the voices sounding now, and the changes since
    /// the host last looked (start, stop, pause, resume, seek). Without a host nothing drains the
    /// queue; it keeps only the latest changes, so a headless world never grows it without end.
    /// </summary>
    public sealed class AudioEngine
    {
        private const int QueueLimit = 1024;

        private static readonly ConditionalWeakTable<World, AudioEngine> engines = new();

        private readonly List<AudioVoice> live = new();
        private readonly Stack<AudioVoice> pool = new();
        private readonly Queue<AudioVoiceEvent> events = new();
        private int nextVoiceId;

        private AudioEngine()
        {
        }

        /// <summary>Voices that are playing or paused.</summary>
        public IReadOnlyList<AudioVoice> voices => live;

        /// <summary>The listener's gain (see <see cref="AudioListener.volume"/>).</summary>
        public float listenerVolume { get; set; } = 1f;

        /// <summary>While true the host holds every voice and the model's clocks stand (see <see cref="AudioListener.pause"/>).</summary>
        public bool listenerPaused { get; set; }

        public static AudioEngine current => For(World.Current);

        public static AudioEngine For(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            return engines.GetValue(world, _ => new AudioEngine());
        }

        /// <summary>The oldest change not yet taken.</summary>
        public bool TryTakeEvent(out AudioVoiceEvent voiceEvent) => events.TryDequeue(out voiceEvent);

        internal AudioVoice Start(AudioSource source, AudioClip clip, bool loop, bool oneShot, float volumeScale, float time)
        {
            var voice = pool.Count > 0 ? pool.Pop() : new AudioVoice();
            voice.id = ++nextVoiceId;
            voice.engine = this;
            voice.source = source;
            voice.clip = clip;
            voice.loop = loop;
            voice.isOneShot = oneShot;
            voice.volumeScale = volumeScale;
            voice.time = time;
            voice.isPaused = false;
            live.Add(voice);
            Raise(AudioVoiceEventType.Play, voice);
            return voice;
        }

        internal void Stop(AudioVoice voice)
        {
            if (!live.Remove(voice))
            {
                return;
            }

            Raise(AudioVoiceEventType.Stop, voice);
            pool.Push(voice);
        }

        internal void Raise(AudioVoiceEventType type, AudioVoice voice)
        {
            if (events.Count >= QueueLimit)
            {
                events.Dequeue();
            }

            events.Enqueue(new AudioVoiceEvent(type, voice));
        }
    }
}
