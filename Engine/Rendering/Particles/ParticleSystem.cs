using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Particles simulated in the model on scaled time, drawn by the host as camera-facing quads
    /// of <see cref="material"/>: its texture (a soft dot without one) tinted by its colour, added to the
    /// light behind them, or blended over it when the material is transparent. Each system draws from its own random sequence, seeded from
    /// <see cref="Rng"/> at each play (or from <see cref="randomSeed"/>), so a seeded run repeats.
    /// </summary>
    public sealed class ParticleSystem : Component, IRenderListed
    {
        private static readonly Vector3 gravity = new(0f, -9.81f, 0f);

        private Particle[] particles = Array.Empty<Particle>();
        private int count;
        private ParticleRandom random;
        private float emitDebt;
        private float thinningDebt;
        private bool autoPlayed;

        public ParticleMainModule main { get; } = new();

        public ParticleEmissionModule emission { get; } = new();

        public ParticleShapeModule shape { get; } = new();

        public ParticleColorOverLifetimeModule colorOverLifetime { get; } = new();

        public ParticleSizeOverLifetimeModule sizeOverLifetime { get; } = new();

        public ParticleSpeedOverLifetimeModule speedOverLifetime { get; } = new();

        /// <summary>What the host draws each particle with; its default material when null.</summary>
        public Material? material { get; set; }

        public int sortingOrder { get; set; }

        /// <summary>Draw a fresh seed from <see cref="Rng"/> at every play; off, <see cref="randomSeed"/> is used.</summary>
        public bool useAutoRandomSeed { get; set; } = true;

        public uint randomSeed { get; set; }

        /// <summary>Playing: emitting, or waiting for its emitted particles to die.</summary>
        public bool isPlaying { get; private set; }

        public bool isEmitting { get; private set; }

        public bool isStopped => !isPlaying;

        /// <summary>Seconds into the current cycle.</summary>
        public float time { get; private set; }

        public int particleCount => count;

        /// <summary>The live particles, for the host to draw; valid until the next step.</summary>
        public ReadOnlySpan<Particle> liveParticles => particles.AsSpan(0, count);

        int IRenderListed.renderSlot { get; set; } = -1;

        /// <summary>Copies the live particles into <paramref name="into"/> and returns how many there were.</summary>
        public int GetParticles(Particle[] into)
        {
            ArgumentNullException.ThrowIfNull(into);
            int n = Math.Min(into.Length, count);
            Array.Copy(particles, into, n);
            return n;
        }

        public void Play(bool withChildren = true)
        {
            ForEach(withChildren, static system => system.PlaySelf());
        }

        public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
        {
            if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear)
            {
                ForEach(withChildren, static system => system.StopSelf(true));
            }
            else
            {
                ForEach(withChildren, static system => system.StopSelf(false));
            }
        }

        public void Clear(bool withChildren = true)
        {
            ForEach(withChildren, static system => system.count = 0);
        }

        /// <summary>Emits particles now, playing or not.</summary>
        public void Emit(int n)
        {
            if (n < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(n), n, "Cannot emit a negative number of particles");
            }

            if (!isPlaying && count == 0)
            {
                Reseed();
            }

            int thinned = Thinned(n);
            for (int i = 0; i < thinned && EmitOne(); i++)
            {
            }
        }

        /// <summary>Advances the system by <paramref name="deltaTime"/> seconds, as each frame does with the scaled delta.</summary>
        public void Simulate(float deltaTime)
        {
            if (deltaTime <= 0f)
            {
                return;
            }

            Age(deltaTime);
            if (isEmitting)
            {
                EmitOver(deltaTime);
            }

            if (!isEmitting && count == 0)
            {
                isPlaying = false;
            }
        }

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).particleSystems.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).particleSystems.Remove(this);

        protected override void Start()
        {
            if (!autoPlayed)
            {
                autoPlayed = true;
                if (main.playOnAwake && !isPlaying)
                {
                    PlaySelf();
                }
            }
        }

        protected override void Update() => Simulate(sceneObject.world.time.deltaTime);

        private void PlaySelf()
        {
            autoPlayed = true;
            if (isEmitting)
            {
                return;
            }

            if (!isPlaying)
            {
                Reseed();
            }

            time = 0f;
            emitDebt = 0f;
            isPlaying = true;
            isEmitting = true;

            // Bursts at the very start of a cycle fire with the play, not a frame later.
            FireBursts(-1f, 0f);
        }

        private void StopSelf(bool clear)
        {
            isEmitting = false;
            if (clear)
            {
                count = 0;
            }

            if (count == 0)
            {
                isPlaying = false;
            }
        }

        private void Reseed() => random = new ParticleRandom(useAutoRandomSeed ? (uint)Rng.Range(int.MinValue, int.MaxValue) : randomSeed);

        private void Age(float deltaTime)
        {
            Vector3 pull = gravity * (main.gravityModifier * deltaTime);
            var tint = colorOverLifetime;
            var sizing = sizeOverLifetime.enabled ? sizeOverLifetime.size : null;
            var pacing = speedOverLifetime.enabled ? speedOverLifetime.speed : null;
            for (int i = 0; i < count; i++)
            {
                ref Particle p = ref particles[i];
                p.remainingLifetime -= deltaTime;
                if (p.remainingLifetime <= 0f)
                {
                    // The last particle takes the dead one's place; look at this slot again.
                    particles[i] = particles[count - 1];
                    count--;
                    i--;
                    continue;
                }

                float age = p.normalizedAge;
                p.velocity += pull;
                p.position += p.velocity * (deltaTime * (pacing?.Evaluate(age) ?? 1f));
                p.color = tint.enabled ? p.startColor * Color.Lerp(tint.startColor, tint.endColor, age) : p.startColor;
                p.size = p.startSize * (sizing?.Evaluate(age) ?? 1f);
            }
        }

        private void EmitOver(float deltaTime)
        {
            float duration = Math.Max(main.duration, 1e-3f);
            float previous = time;
            float now = time + deltaTime;
            if (emission.enabled)
            {
                emitDebt += emission.rateOverTime * deltaTime * Density();
                int whole = (int)emitDebt;
                emitDebt -= whole;
                for (int i = 0; i < whole && EmitOne(); i++)
                {
                }
            }

            // One frame may run past the end of a cycle, or through several short ones.
            while (now >= duration)
            {
                FireBursts(previous, duration);
                if (!main.loop)
                {
                    time = duration;
                    StopSelf(false);
                    return;
                }

                now -= duration;
                previous = 0f;
                FireBursts(-1f, 0f);
            }

            FireBursts(previous, now);
            time = now;
        }

        // Bursts whose time lies in (from, to].
        private void FireBursts(float from, float to)
        {
            if (!emission.enabled)
            {
                return;
            }

            var bursts = emission.bursts;
            for (int b = 0; b < bursts.Count; b++)
            {
                var burst = bursts[b];
                if (burst.time > from && burst.time <= to)
                {
                    int thinned = Thinned(burst.count);
                    for (int i = 0; i < thinned && EmitOne(); i++)
                    {
                    }
                }
            }
        }

        private float Density() => RenderRegistry.For(sceneObject.world).currentQuality.particleDensity;

        // The quality level's share of n; what falls short of a whole particle carries over to the next emission.
        private int Thinned(int n)
        {
            float density = Density();
            if (density >= 1f)
            {
                return n;
            }

            thinningDebt += n * density;
            int whole = (int)thinningDebt;
            thinningDebt -= whole;
            return whole;
        }

        private bool EmitOne()
        {
            int capacity = Math.Max(0, main.maxParticles);
            if (count >= capacity)
            {
                return false;
            }

            if (particles.Length < capacity)
            {
                // Grown once to the cap, so that a playing system never allocates.
                Array.Resize(ref particles, capacity);
            }

            Vector3 position;
            Vector3 direction;
            if (!shape.enabled)
            {
                position = Vector3.Zero;
                direction = Vector3.UnitZ;
            }
            else if (shape.shapeType == ParticleSystemShapeType.Sphere)
            {
                direction = OnUnitSphere();
                position = direction * (shape.radius * MathF.Cbrt(random.NextUnit()));
            }
            else
            {
                float around = random.NextUnit() * 2f * MathF.PI;
                float reach = MathF.Sqrt(random.NextUnit());
                var offset = new Vector2(MathF.Cos(around), MathF.Sin(around)) * reach;
                position = new Vector3(offset * shape.radius, 0f);
                float tilt = Math.Clamp(shape.angle, 0f, 90f) * (MathF.PI / 180f) * reach;
                direction = Vector3.Normalize(new Vector3(offset.X == 0f && offset.Y == 0f ? Vector2.Zero : Vector2.Normalize(offset) * MathF.Sin(tilt), MathF.Cos(tilt)));
            }

            if (main.simulationSpace == ParticleSystemSimulationSpace.World)
            {
                position = transform.TransformPoint(position);
                direction = transform.TransformDirection(direction);
            }

            float lifetime = Math.Max(main.startLifetime.Draw(ref random), 1e-4f);
            var startColor = main.startColor;
            float startSize = main.startSize.Draw(ref random);
            particles[count++] = new Particle
            {
                position = position,
                velocity = direction * main.startSpeed.Draw(ref random),
                startSize = startSize,
                size = sizeOverLifetime.enabled ? startSize * sizeOverLifetime.size.Evaluate(0f) : startSize,
                startColor = startColor,
                color = colorOverLifetime.enabled ? startColor * colorOverLifetime.startColor : startColor,
                remainingLifetime = lifetime,
                startLifetime = lifetime,
            };
            return true;
        }

        private Vector3 OnUnitSphere()
        {
            float z = random.Range(-1f, 1f);
            float around = random.NextUnit() * 2f * MathF.PI;
            float ring = MathF.Sqrt(Math.Max(0f, 1f - z * z));
            return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
        }

        private void ForEach(bool withChildren, Action<ParticleSystem> action)
        {
            if (!withChildren)
            {
                action(this);
                return;
            }

            foreach (var system in GetComponentsInChildren<ParticleSystem>(true))
            {
                action(system);
            }
        }
    }
}
