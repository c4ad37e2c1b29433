using System;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Particles;
using Pellgrove.Ostrel.Runtime.Animation.Simple;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>
    /// Plays the showcase on its own: the panels slide in, a finger flings the list and later taps a card, and
    /// sparks flow from the orb to the counter now and then. The finger is injected into the input like a real
    /// one, on a finger of its own, so a mouse can join in at any time.
    /// </summary>
    public sealed class DemoDirector : Component
    {
        private const int Finger = 7;

        public EdgeAnimationAdapter[] slides = Array.Empty<EdgeAnimationAdapter>();
        public RectTransform list = null!;
        public Flows flows = null!;
        public FlowParameters flow = null!;
        public PressAnimation orbPress = null!;
        public ScaleAnimation counterPulse = null!;
        public ParticleSequenceSpawner burst = null!;
        public Text counter = null!;
        public float firstFlowAt = 1.5f;
        public float flowEvery = 4f;

        private float time;
        private float nextFlow;
        private int collected;
        private int step;

        /// <summary>The finger's moves: when, where across the list (−0.5..0.5 of its width), and what kind.</summary>
        private static readonly (float At, float Across, TouchPhase Phase)[] Gestures =
        {
            (1.00f, 0.30f, TouchPhase.Began),
            (1.05f, 0.24f, TouchPhase.Moved),
            (1.10f, 0.16f, TouchPhase.Moved),
            (1.15f, 0.06f, TouchPhase.Moved),
            (1.20f, -0.06f, TouchPhase.Moved),
            (1.25f, -0.18f, TouchPhase.Moved),
            (1.28f, -0.24f, TouchPhase.Ended),
            (3.40f, 0.37f, TouchPhase.Began),
            (3.45f, 0.37f, TouchPhase.Ended),
        };

        protected override void Start()
        {
            foreach (var slide in slides)
            {
                slide.Restart();
            }

            nextFlow = firstFlowAt;
        }

        protected override void Update()
        {
            time += Time.deltaTime;
            while (step < Gestures.Length && time >= Gestures[step].At)
            {
                var gesture = Gestures[step++];
                var centre = list.position;
                float width = list.rect.width * list.lossyScale.X;
                World.Current.input.InjectTouch(Finger, gesture.Phase, new Vector2(centre.X + gesture.Across * width, centre.Y));
            }

            if (time >= nextFlow)
            {
                nextFlow += flowEvery;
                StartFlow();
            }
        }

        private void StartFlow()
        {
            orbPress.PressTemporary(0.35f);
            var started = flows.Create(flow);
            started.SetFirstParticleReachedDestinationAction(() => counterPulse.Restart(true));
            int count = flow.particleProvider.ListParticleTemplates().Length;
            started.SetFlowCompletedAction(() =>
            {
                collected += count;
                counter.text = collected.ToString(CultureInfo.InvariantCulture);
                counterPulse.Restart(true);
                burst.Spawn(0.3f, 8, null);
            });
        }
    }
}
