using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Plays clips into a mixer group. Its clock is real time times pitch (sound does not slow with
    /// the time scale) and stands while the listener is paused. <see cref="isPlaying"/> covers the
    /// main clip only (also while a delayed play waits); one-shots overlap it and each other.
    /// </summary>
    public sealed class AudioSource : Component
    {
        private readonly List<AudioVoice> oneShots = new(4);
        private AudioVoice? mainVoice;
        private float delayRemaining = -1f;
        private bool paused;
        private float mainTime;
        private bool hasStarted;

        public AudioClip? clip { get; set; }

        public float volume
        {
            get => volumeValue;
            set => volumeValue = Math.Clamp(value, 0f, 1f);
        }

        /// <summary>Speed of playback: 2 plays an octave up in half the time.</summary>
        public float pitch { get; set; } = 1f;

        /// <summary>Also changes a clip already playing: turned off, the clip ends after its current pass.</summary>
        public bool loop
        {
            get => loopValue;
            set
            {
                loopValue = value;
                if (mainVoice is not null)
                {
                    mainVoice.loop = value;
                }
            }
        }

        public bool mute { get; set; }

        /// <summary>Plays the clip when the source starts (and on each later enabling).</summary>
        public bool playOnAwake { get; set; } = true;

        public AudioMixerGroup? outputAudioMixerGroup { get; set; }

        /// <summary>Kept for content; everything here is heard in 2D.</summary>
        public float spatialBlend { get; set; }

        /// <summary>Playing, paused, or waiting out a delay.</summary>
        public bool isPlaying => (mainVoice is not null || delayRemaining >= 0f) && !paused;

        /// <summary>Seconds into the main clip.</summary>
        public float time
        {
            get => mainVoice?.time ?? mainTime;
            set
            {
                float length = clip?.length ?? 0f;
                mainTime = Math.Clamp(value, 0f, length);
                if (mainVoice is not null)
                {
                    mainVoice.time = mainTime;
                    Engine.Raise(AudioVoiceEventType.Seek, mainVoice);
                }
            }
        }

        private float volumeValue = 1f;
        private bool loopValue;

        private AudioEngine Engine => AudioEngine.For(sceneObject.world);

        /// <summary>Starts the clip from the beginning now (restarting it when it plays).</summary>
        public void Play()
        {
            StopMain();
            StartMain();
        }

        /// <summary>Starts the clip after <paramref name="delay"/> seconds; until then <see cref="isPlaying"/> is already true.</summary>
        public void PlayDelayed(float delay)
        {
            StopMain();
            if (delay <= 0f)
            {
                StartMain();
                return;
            }

            if (clip is not null)
            {
                delayRemaining = delay;
            }
        }

        /// <summary>Plays <paramref name="oneShot"/> once over whatever else the source plays.</summary>
        public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
        {
            ArgumentNullException.ThrowIfNull(oneShot);
            if (!isActiveAndEnabled)
            {
                Log.Warning("Audio source on " + name + " cannot play a one-shot while disabled");
                return;
            }

            oneShots.Add(Engine.Start(this, oneShot, loop: false, oneShot: true, volumeScale, 0f));
        }

        /// <summary>Silences everything the source plays, one-shots included.</summary>
        public void Stop()
        {
            StopMain();
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                Engine.Stop(oneShots[i]);
            }

            oneShots.Clear();
        }

        public void Pause()
        {
            if (paused || (mainVoice is null && delayRemaining < 0f))
            {
                return;
            }

            paused = true;
            if (mainVoice is not null)
            {
                mainVoice.isPaused = true;
                Engine.Raise(AudioVoiceEventType.Pause, mainVoice);
            }
        }

        public void UnPause()
        {
            if (!paused)
            {
                return;
            }

            paused = false;
            if (mainVoice is not null)
            {
                mainVoice.isPaused = false;
                Engine.Raise(AudioVoiceEventType.Resume, mainVoice);
            }
        }

        /// <summary>Advances the source's clocks by <paramref name="realSeconds"/>, as each frame does.</summary>
        public void Advance(float realSeconds)
        {
            if (realSeconds <= 0f || Engine.listenerPaused)
            {
                return;
            }

            float rate = Math.Max(0f, pitch);
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                var voice = oneShots[i];
                voice.time += realSeconds * rate;
                if (voice.time >= voice.clip.length)
                {
                    Engine.Stop(voice);
                    oneShots.RemoveAt(i);
                }
            }

            if (paused)
            {
                return;
            }

            if (delayRemaining >= 0f)
            {
                delayRemaining -= realSeconds;
                if (delayRemaining > 0f)
                {
                    return;
                }

                // The part of the frame after the delay ran out already counts as played.
                float over = -delayRemaining;
                delayRemaining = -1f;
                StartMain();
                realSeconds = over;
            }

            if (mainVoice is null)
            {
                return;
            }

            float length = mainVoice.clip.length;
            mainVoice.time += realSeconds * rate;
            if (mainVoice.time >= length)
            {
                if (mainVoice.loop && length > 0f)
                {
                    mainVoice.time %= length;
                }
                else
                {
                    StopMain();
                }
            }
        }

        protected override void Start()
        {
            hasStarted = true;
            if (playOnAwake && clip is not null && !isPlaying)
            {
                Play();
            }
        }

        protected override void OnEnable()
        {
            if (hasStarted && playOnAwake && clip is not null)
            {
                Play();
            }
        }

        protected override void OnDisable() => Stop();

        protected override void Update() => Advance(sceneObject.world.time.unscaledDeltaTime);

        private void StartMain()
        {
            paused = false;
            if (clip is null)
            {
                return;
            }

            if (!isActiveAndEnabled)
            {
                Log.Warning("Audio source on " + name + " cannot play while disabled");
                return;
            }

            mainTime = 0f;
            mainVoice = Engine.Start(this, clip, loop, oneShot: false, 1f, 0f);
        }

        private void StopMain()
        {
            delayRemaining = -1f;
            paused = false;
            if (mainVoice is not null)
            {
                mainTime = 0f;
                Engine.Stop(mainVoice);
                mainVoice = null;
            }
        }
    }
}
