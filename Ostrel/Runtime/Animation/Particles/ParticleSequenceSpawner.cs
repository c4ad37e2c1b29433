/*
 * Turns one Spawn call into a timed series: DoSpawn drops the first particle at once and sets a
 * timer for the even gap, and UpdateWithTime drops the rest until spawnCount reaches totalCount.
 * The state decides whether a new call starts a series, and it returns to Ready with the last
 * particle.
 */
using System;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Template.Selection;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Spawns a given number of particles evenly over a given time, scattered around its position.</summary>
    public class ParticleSequenceSpawner : Component
    {
        public enum State
        {
            Ready = 0,
            Spawning = 1,
        }

        public CustomizableTemplateSelector templateSelector = null!;
        public Vector3 spreadVector;
        public TimeScaling timeScaling;

        private State state;
        private ProgressTimer? spawnTimer;
        private int totalCount;
        private int spawnCount;
        private Transform? parentOverride;

        public State CurrentState => state;

        /// <summary>
        /// Particles at 0, T/(count − 1), …, T. While a sequence runs a new call only changes where its remaining
        /// particles go.
        /// </summary>
        public void Spawn(float totalDuration, int count, Transform? newParentOverride)
        {
            // Set before the state is checked, so that a running sequence picks up the new parent
            // for its remaining particles. Duration and count are validated even when the running
            // sequence will ignore them.
            parentOverride = newParentOverride;
            if (totalDuration < 0f)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Negative total duration is not allowed, received {0}", totalDuration));
            }

            if (count < 1)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Count must be at least 1, received {0}", count));
            }

            if (state == State.Ready)
            {
                DoSpawn(count, totalDuration);
            }
        }

        private void DoSpawn(int count, float totalDuration)
        {
            totalCount = count;
            spawnCount = 0;
            // Five particles over 2 seconds have four gaps of 0.5. A single particle has no gap,
            // and dividing by count - 1 would divide by zero, so it gets no timer and the state
            // stays Ready.
            spawnTimer = count > 1 ? ProgressTimer.Simple(totalDuration / (count - 1)) : null;
            SpawnParticle();
            state = spawnCount < totalCount ? State.Spawning : State.Ready;
        }

        /// <summary>
        /// A direct call also raises spawnCount, which a running sequence compares with its total.
        /// </summary>
        public void SpawnParticle()
        {
            var offset = spreadVector.RandomizeAroundOrigin();
            var template = templateSelector.Next();
            // Under an override the particle still appears around this spawner's world position.
            // If the override is missing or has been destroyed, the particle goes under this
            // transform, with the offset in local space.
            if (parentOverride is not null && Alive(parentOverride))
            {
                template.InstantiateWorld(parentOverride, transform.position + offset);
            }
            else
            {
                template.InstantiateLocal(transform, offset);
            }

            spawnCount++;
        }

        protected override void Update() => UpdateWithTime(TimeScales.GetDeltaTime(timeScaling));

        public void UpdateWithTime(float time)
        {
            if (state != State.Spawning || spawnTimer is null)
            {
                return;
            }

            // Carries the time left over from one gap into the next, so a long frame loses no
            // particles: with gaps of 0.5, a frame of 1.2 drops two and leaves the timer at 0.2.
            while (true)
            {
                spawnTimer.Update(time);
                if (!spawnTimer.Done)
                {
                    return;
                }

                SpawnParticle();
                if (spawnCount >= totalCount)
                {
                    state = State.Ready;
                    return;
                }

                // Has to be read before Restart, which begins the next gap.
                time = spawnTimer.GetSpillTime();
                spawnTimer.Restart();
            }
        }
    }
}
