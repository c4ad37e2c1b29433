/*
 * Runs as a small state machine that Step advances once per frame. Initiate fetches the templates,
 * sends particle 0 and draws a random gap for each later one. Step then sends what is due through
 * EmitDue and EmitParticle, moves the particles already flying, reports the first arrival and
 * calls Terminate once the last one sent has arrived. These methods share particlesEmitted, which
 * is both the number sent and the next free index in particles and particleTemplates. Initiate has
 * to run first, as Step does nothing while the state is Idle.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Positions;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>
    /// Sends a stream of particles from an origin to a destination (coins flying to a counter), with a sound
    /// at the origin while they leave, one on the first arrival and one at the end, and callbacks for the
    /// first arrival and the end. <see cref="Flows"/> creates flows and clears them away.
    /// </summary>
    public class Flow : Component
    {
        /// <summary>
        /// Initiate leads to Spawning, or straight to Finishing when there is no gap to wait for (0
        /// or 1 particles). Abort can replace either with Aborted, and Terminate sets AnimationDone
        /// from Finishing or Aborted.
        /// </summary>
        public enum State
        {
            Idle = 0,
            Spawning = 1,
            Finishing = 2,
            Aborted = 3,
            AnimationDone = 4,
        }

        public ProgressCurveDefinition mainMovementCurve = new();
        public ProgressCurveDefinition originOffsetCurve = new();
        public FlowOffsetType offsetType;
        public Vector3Span offsetSpan = new();
        public TransformationDefinitions transformationDefinitions = new();
        public AudioSource? originAudio;
        public AudioSource? destinationAudio;
        public AudioSource? completedAudio;
        public TimeScaling timeScaling;

        private State state;
        private FlowParameters? parameters;
        private CustomizableTemplate[] particleTemplates = Array.Empty<CustomizableTemplate>();
        private PositionProvider? originProvider;
        private PositionProvider? destinationProvider;
        private FlowParticle[] particles = Array.Empty<FlowParticle>();
        /// <summary>
        /// Entry i is the wait between particle i and particle i + 1, so there is one entry fewer
        /// than there are particles.
        /// </summary>
        private float[] emissionTimes = Array.Empty<float>();
        private ProgressTimer? emissionTimer;
        private int particlesEmitted;
        private bool firstParticleReachedDestination;
        private Action? firstParticleReachedDestinationAction;
        private Action? flowCompletedAction;

        public State CurrentState => state;

        public int ParticlesEmitted => particlesEmitted;

        /// <summary>
        /// Holds one action, so a later call replaces the earlier one. It does not run if the flow
        /// is empty or is aborted before Step has noticed the first arrival.
        /// </summary>
        public void SetFirstParticleReachedDestinationAction(Action action) => firstParticleReachedDestinationAction = action;

        /// <summary>
        /// Runs after an abort as well, once the particles under way have arrived.
        /// </summary>
        public void SetFlowCompletedAction(Action action) => flowCompletedAction = action;

        /// <summary>
        /// Starts the flow: the first particle leaves at once. A flow without particles completes on its first
        /// frame, after its owner has had the chance to set the callbacks.
        /// </summary>
        public void Initiate(FlowParameters flowParameters)
        {
            particleTemplates = flowParameters.particleProvider.ListParticleTemplates();
            int count = particleTemplates.Length;
            parameters = flowParameters;
            particlesEmitted = 0;
            firstParticleReachedDestination = false;
            if (count <= 0)
            {
                particles = Array.Empty<FlowParticle>();
                emissionTimes = Array.Empty<float>();
                // Step finds Finishing with particlesEmitted at 0 and terminates without indexing
                // the empty array.
                state = State.Finishing;
                return;
            }

            originProvider = PositionProviders.ForTransform(flowParameters.origin, flowParameters.dynamicOrigin);
            destinationProvider = PositionProviders.ForTransform(flowParameters.destination, flowParameters.dynamicDestination);
            particles = new FlowParticle[count];
            // EmitParticle reads the parameters, both providers, the particle array and the zeroed
            // counter, so all of them must be set before this call.
            EmitParticle();

            emissionTimes = new float[count - 1];
            for (int i = 0; i < emissionTimes.Length; i++)
            {
                emissionTimes[i] = flowParameters.emissionInterval.Randomize();
            }

            if (originAudio is not null)
            {
                // A lone particle never passes through EmitDue, which switches this loop off once
                // the last particle has left, so a loop here would keep IsDone false.
                originAudio.loop = count > 1;
                originAudio.Play();
            }

            if (destinationAudio is not null)
            {
                destinationAudio.loop = count > 1;
            }

            if (count == 1)
            {
                state = State.Finishing;
            }
            else
            {
                emissionTimer = ProgressTimer.Simple(emissionTimes[0]);
                state = State.Spawning;
            }
        }

        /// <summary>No further particles leave; those on their way finish their flight, and the flow then completes.</summary>
        public void Abort()
        {
            if (state is not (State.Spawning or State.Finishing))
            {
                return;
            }

            // From here Step neither emits nor reports a first arrival. Clearing the loops, rather
            // than stopping the sounds, lets the current pass of each play out.
            state = State.Aborted;
            StopLooping(originAudio);
            StopLooping(destinationAudio);
        }

        /// <summary>
        /// The sounds count because Flows destroys the whole object once this is true, which would
        /// cut them off. A missing or destroyed source counts as silent.
        /// </summary>
        public bool IsDone() => state == State.AnimationDone && !Playing(originAudio) && !Playing(destinationAudio) && !Playing(completedAudio);

        /// <summary>
        /// Adds up the gaps Initiate drew, so the answer stays the same for the whole flow: four
        /// particles with gaps of 0.1 give 0.3, a single particle gives 0.
        /// </summary>
        public float GetEmissionDuration()
        {
            float sum = 0f;
            foreach (float time in emissionTimes)
            {
                sum += time;
            }

            return sum;
        }

        public float GetParticleTravelTime() => mainMovementCurve.TotalDuration();

        public float GetTotalDuration() => GetEmissionDuration() + GetParticleTravelTime();

        protected override void Update() => Step(TimeScales.GetDeltaTime(timeScaling));

        /// <summary>One frame of the flow.</summary>
        public void Step(float deltaTime)
        {
            int flyingBefore = particlesEmitted;
            if (state == State.Spawning)
            {
                EmitDue(deltaTime);
            }

            if (state is State.Spawning or State.Finishing or State.Aborted)
            {
                // Particles that left during this frame were already moved by the time since they left.
                for (int i = 0; i < flyingBefore; i++)
                {
                    particles[i].Update(deltaTime);
                }

                // Particle 0 left first and so stands for the first arrival. The flag is needed
                // because Arrived stays true on later frames.
                if (state != State.Aborted && !firstParticleReachedDestination && particlesEmitted > 0 && particles[0].Arrived)
                {
                    firstParticleReachedDestination = true;
                    destinationAudio?.Play();
                    firstParticleReachedDestinationAction?.Invoke();
                }
            }

            // Looks only at the particle that left last, relying on earlier ones having arrived by
            // then. After an abort that is the last one sent, not the last one planned.
            if (state is State.Finishing or State.Aborted && (particlesEmitted == 0 || particles[particlesEmitted - 1].Arrived))
            {
                Terminate();
            }
        }

        /// <summary>
        /// Sends every particle that fell due in this frame and moves each by the time since it was
        /// due. With gaps of 0.1 and a frame of 0.25, the second particle starts 0.15 into its
        /// flight and the third 0.05. The loop ends at the latest when the last particle has left.
        /// </summary>
        private void EmitDue(float deltaTime)
        {
            var timer = emissionTimer!;
            timer.Update(deltaTime);
            while (timer.Done)
            {
                float sinceDue = timer.GetSpillTime();
                EmitParticle().Update(sinceDue);
                if (particlesEmitted >= particles.Length)
                {
                    StopLooping(originAudio);
                    state = State.Finishing;
                    return;
                }

                // With two particles sent, the gap before the third is entry 1. The check above
                // must come first, as no gap follows the last particle.
                timer.RestartWithNewDuration(emissionTimes[particlesEmitted - 1]);
                timer.Update(sinceDue);
            }
        }

        private FlowParticle EmitParticle()
        {
            var flowParameters = parameters!;
            var start = originProvider!.Get();
            var template = particleTemplates[particlesEmitted];
            var instance = template.InstantiateWorld(flowParameters.particleParent, start);
            var offset = offsetSpan.Randomize();
            switch (offsetType)
            {
                case FlowOffsetType.Absolute:
                    break;
                case FlowOffsetType.ScaledByMovementDistance:
                    // An offset of 0.2 over a distance of 10 becomes 2. The distance is measured
                    // once at departure, so a destination that moves later does not rescale the
                    // drift.
                    offset *= System.Numerics.Vector3.Distance(start, destinationProvider!.Get());
                    break;
                default:
                    throw new UnrecognizedValueException(offsetType);
            }

            var transformations = transformationDefinitions.Instantiate(instance.transform, 0f, false, null);
            var particle = new FlowParticle(instance, start, destinationProvider!, mainMovementCurve.CreateTimer(null, 0f),
                originOffsetCurve.CreateTimer(null, 0f), offset, transformations);
            transformations.SetStartValues();
            particles[particlesEmitted] = particle;
            particlesEmitted++;
            return particle;
        }

        /// <summary>
        /// The action runs while the state is still Finishing or Aborted; AnimationDone follows
        /// only after it returns. The counter and the gaps are kept, so ParticlesEmitted and the
        /// durations can still be read.
        /// </summary>
        private void Terminate()
        {
            StopLooping(destinationAudio);
            completedAudio?.Play();
            flowCompletedAction?.Invoke();
            particles = Array.Empty<FlowParticle>();
            parameters = null;
            state = State.AnimationDone;
        }

        private static void StopLooping(AudioSource? source)
        {
            if (source is not null)
            {
                source.loop = false;
            }
        }

        private static bool Playing(AudioSource? source) => source is not null && Alive(source) && source.isPlaying;
    }
}
