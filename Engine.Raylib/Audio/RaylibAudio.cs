/*
 * Plays the audio model's voices through raylib. Update first drains the model's events through
 * Apply, which creates, pauses and releases the aliases held in playing, then brings those aliases
 * in line with the listener's pause and each voice's volume, pitch and looping. ClipSound uploads
 * a clip's samples on first use, and the aliases of that clip share them. Aliases must therefore
 * be released before their clip's sound is unloaded, the order Dispose keeps.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The world's audio model on the default device: each voice of the model is a raylib sound
    /// alias of its clip, so one clip can sound several times at once; volume and pitch follow
    /// the model every frame. Without a device (no sound card) the queue is still drained and
    /// nothing sounds; the model keeps its own state and timing.
    /// </summary>
    internal sealed class RaylibAudio : IDisposable
    {
        private readonly AudioEngine engine;
        /// <summary>
        /// Keyed by reference, so a clip's own equality plays no part. Entries stay until Dispose.
        /// </summary>
        private readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Keyed by the id the voice had when it started. The model reuses voice objects under new
        /// ids, so an entry whose key differs from its voice's id is stale.
        /// </summary>
        private readonly Dictionary<int, (Sound Sound, AudioVoice Voice)> playing = new();
        private readonly List<int> finished = new();
        /// <summary>
        /// The listener pause last applied to the aliases; Update compares it with the engine's to
        /// act only when it changes.
        /// </summary>
        private bool listenerPaused;

        public RaylibAudio(World world)
        {
            engine = AudioEngine.For(world);
            RaylibApi.InitAudioDevice();
            deviceReady = RaylibApi.IsAudioDeviceReady();
            if (!deviceReady)
            {
                Log.Warning("No audio device could be opened; the game runs silent.");
            }
        }

        public bool deviceReady { get; }

        /// <summary>Once a frame, after the world's frame: follows what the model started, stopped and changed.</summary>
        public void Update()
        {
            while (engine.TryTakeEvent(out AudioVoiceEvent change))
            {
                if (deviceReady)
                {
                    Apply(change);
                }
            }

            if (!deviceReady)
            {
                return;
            }

            // Runs after the events, so a sound started in the frame the listener pauses is paused
            // here too. On resuming, voices paused on their own stay paused.
            if (engine.listenerPaused != listenerPaused)
            {
                listenerPaused = engine.listenerPaused;
                foreach (var (sound, voice) in playing.Values)
                {
                    if (listenerPaused)
                    {
                        RaylibApi.PauseSound(sound);
                    }
                    else if (!voice.isPaused)
                    {
                        RaylibApi.ResumeSound(sound);
                    }
                }
            }

            foreach (var (id, (sound, voice)) in playing)
            {
                if (voice.id != id)
                {
                    // The model reused the voice for another sound; its own Stop event came first.
                    finished.Add(id);
                    continue;
                }

                // Volume 1.4 becomes 1, and a pitch of zero or below becomes 0.01.
                RaylibApi.SetSoundVolume(sound, Math.Clamp(voice.effectiveVolume, 0f, 1f));
                RaylibApi.SetSoundPitch(sound, Math.Max(voice.pitch, 0.01f));
                // A raylib sound plays once, so a loop is started again when it is found ended.
                // Paused sounds also count as not playing, and without the pause checks they would
                // restart from the beginning.
                if (voice.loop && !voice.isPaused && !listenerPaused && !RaylibApi.IsSoundPlaying(sound))
                {
                    RaylibApi.PlaySound(sound);
                }
            }

            // Release removes entries from playing, so it waits until the loop over that
            // dictionary is done.
            foreach (int id in finished)
            {
                Release(id);
            }

            finished.Clear();
        }

        public void Dispose()
        {
            // Without a device Apply never ran, so there is nothing to unload or close.
            if (!deviceReady)
            {
                return;
            }

            // Works on a copy of the keys because Release changes the dictionary.
            foreach (int id in new List<int>(playing.Keys))
            {
                Release(id);
            }

            foreach (Sound sound in clips.Values)
            {
                RaylibApi.UnloadSound(sound);
            }

            clips.Clear();
            RaylibApi.CloseAudioDevice();
        }

        private void Apply(in AudioVoiceEvent change)
        {
            switch (change.type)
            {
                case AudioVoiceEventType.Play:
                    Release(change.voiceId);
                    // Events are read after the model queued them, so the voice may already carry
                    // another id or its clip may be gone. If id 7's voice is now 9, the event for
                    // 7 starts nothing.
                    if (change.voice.id != change.voiceId || change.voice.clip.isDestroyed)
                    {
                        return;
                    }

                    Sound alias = RaylibApi.LoadSoundAlias(ClipSound(change.voice.clip));
                    RaylibApi.SetSoundVolume(alias, Math.Clamp(change.voice.effectiveVolume, 0f, 1f));
                    RaylibApi.SetSoundPitch(alias, Math.Max(change.voice.pitch, 0.01f));
                    if (!listenerPaused)
                    {
                        RaylibApi.PlaySound(alias);
                    }

                    playing[change.voiceId] = (alias, change.voice);
                    break;
                case AudioVoiceEventType.Stop:
                    Release(change.voiceId);
                    break;
                case AudioVoiceEventType.Pause:
                    if (playing.TryGetValue(change.voiceId, out var paused))
                    {
                        RaylibApi.PauseSound(paused.Sound);
                    }

                    break;
                case AudioVoiceEventType.Resume:
                    // While the listener is paused this does nothing; Update resumes the alias
                    // when the listener does, as the voice is no longer paused.
                    if (playing.TryGetValue(change.voiceId, out var resumed) && !listenerPaused)
                    {
                        RaylibApi.ResumeSound(resumed.Sound);
                    }

                    break;
                case AudioVoiceEventType.Seek:
                    // Raylib plays sounds from their start only: a jump to the start restarts the sound, others keep playing.
                    if (playing.TryGetValue(change.voiceId, out var sought) && change.voice.time <= 0f)
                    {
                        RaylibApi.StopSound(sought.Sound);
                        RaylibApi.PlaySound(sought.Sound);
                    }

                    break;
            }
        }

        private void Release(int voiceId)
        {
            // An id with no entry is ignored, so callers need not check first.
            if (playing.Remove(voiceId, out var entry))
            {
                RaylibApi.StopSound(entry.Sound);
                RaylibApi.UnloadSoundAlias(entry.Sound);
            }
        }

        // The clip's samples as 16-bit PCM, uploaded once per clip.
        private unsafe Sound ClipSound(AudioClip clip)
        {
            if (clips.TryGetValue(clip, out Sound sound))
            {
                return sound;
            }

            ReadOnlySpan<float> samples = clip.sampleData;
            // Room for at least one sample, so an empty clip does not ask for zero bytes.
            short* pcm = (short*)RaylibApi.MemAlloc((uint)(Math.Max(samples.Length, 1) * sizeof(short)));
            for (int i = 0; i < samples.Length; i++)
            {
                // Full scale 1 maps to 32767 and -1 to -32767. Louder samples are clamped instead
                // of wrapping round: 2 gives 65534, stored as 32767.
                pcm[i] = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), short.MinValue, short.MaxValue);
            }

            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = (uint)clip.channels,
                Data = pcm,
            };
            sound = RaylibApi.LoadSoundFromWave(wave);
            // Raylib has copied the samples into its own buffer by now, so the temporary one can
            // go.
            RaylibApi.MemFree(pcm);
            clips[clip] = sound;
            return sound;
        }
    }
}
