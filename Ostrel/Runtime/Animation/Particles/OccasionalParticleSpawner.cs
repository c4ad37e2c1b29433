using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Now and then, while emitting, drops a particle at a random place inside its own UI rectangle.</summary>
    public class OccasionalParticleSpawner : Component
    {
        public bool emitting = true;
        public Template particle = null!;
        public Span timeBetween = new(1f, 1f);
        public TimeScaling timeScaling;

        private ProgressTimer timer = ProgressTimer.Simple(1f);
        private Vector2 bounds;

        public bool Emitting => emitting;

        protected override void Start()
        {
            timer = ProgressTimer.Simple(timeBetween.Randomize());
            var rect = (transform as RectTransform)?.rect ?? default;
            bounds = new Vector2(rect.width, rect.height);
        }

        protected override void Update()
        {
            if (emitting)
            {
                DoUpdate(TimeScales.GetDeltaTime(timeScaling));
            }
        }

        public void SetEmitting(bool value) => emitting = value;

        /// <summary>
        /// One long frame can drop several particles; with an interval that can be 0 it drops at most one a
        /// frame, which is as often as anyone sees them anyway.
        /// </summary>
        public void DoUpdate(float time)
        {
            bool oncePerFrame = timeBetween.Min() <= 0f;
            while (true)
            {
                timer.Update(time);
                if (!timer.Done)
                {
                    return;
                }

                time = timer.GetSpillTime();
                timer.RestartWithNewDuration(timeBetween.Randomize());
                Drop();
                if (oncePerFrame)
                {
                    return;
                }
            }
        }

        private void Drop()
        {
            float x = RandomFloat.Range(-bounds.X / 2f, bounds.X / 2f);
            float y = RandomFloat.Range(-bounds.Y / 2f, bounds.Y / 2f);
            ObjectTemplates.InstantiateLocal(particle, transform, new Vector3(x, y, 0f));
        }
    }
}
