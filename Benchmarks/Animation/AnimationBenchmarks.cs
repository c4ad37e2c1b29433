/*
 * Measures one simulated frame of 1/60 second in four separate worlds: idle, loopables only,
 * transformations only, and both kinds together. Setup builds each world by making it
 * World.processDefault and then creating scene objects, so the builders never name the world they
 * fill. It then steps all four until their animations are running. The benchmark methods hand
 * their world to Step, which makes it the default again before advancing it. The worlds live on
 * between calls, so each measured frame continues from the last one, which is why the animations
 * must not run out.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Benchmarks.Animation
{
    /// <summary>
    /// One frame of a busy animated scene, headless: 1,000 endless loopables (moves, turns and scales, each on
    /// its own object) and one owner driving transformations of 200 targets, restarting them as they end.
    /// The baseline is the same number of objects with idle components, so the difference is the animation.
    /// </summary>
    [MemoryDiagnoser]
    public class AnimationBenchmarks
    {
        /// <summary>
        /// The benchmark descriptions spell out these counts as text, 1,200 being the sum of the
        /// two, so change them together.
        /// </summary>
        private const int Loopables = 1000;
        private const int Targets = 200;

        private World animated = null!;
        private World loopablesOnly = null!;
        private World transformationsOnly = null!;
        private World idle = null!;

        private sealed class Idle : Component
        {
            protected override void Update()
            {
            }
        }

        /// <summary>Drives one set of transformations over every target, as a screen drives its transition.</summary>
        private sealed class TransformationOwner : Component
        {
            /// <summary>
            /// Starts as Empty because the component is added before BuildTransformations assigns
            /// the real set, and Update calls this field without a null check.
            /// </summary>
            public Transformations live = Transformations.Empty;

            protected override void Update()
            {
                live.Update(Time.deltaTime);
                // Checked after the update, so a set that ends in this frame is restarted at once
                // and the next frame has work again. Without it, later frames would measure a
                // finished set.
                if (live.IsDone())
                {
                    live.Restarted();
                }
            }
        }

        [GlobalSetup]
        public void Setup()
        {
            idle = new World(new ManualClock());
            World.processDefault = idle;
            // One idle component for each loopable and each target, 1,200 in all. The single
            // TransformationOwner of the animated world is not matched here.
            for (int i = 0; i < Loopables + Targets; i++)
            {
                new SceneObject("idle " + i).AddComponent<Idle>();
            }

            animated = Make(loopables: true, transformations: true);
            loopablesOnly = Make(loopables: true, transformations: false);
            transformationsOnly = Make(loopables: false, transformations: true);

            // Warm them up so the timers, start values and lists exist before measuring.
            for (int i = 0; i < 120; i++)
            {
                // 120 steps of 1/60 second make two simulated seconds, longer than the longest
                // duration set below, which is 1.1.
                Step(idle);
                Step(animated);
                Step(loopablesOnly);
                Step(transformationsOnly);
            }
        }

        /// <summary>
        /// The world becomes the default before anything is built, because the builders create
        /// their objects without passing a world. Afterwards the default stays on this world until
        /// the next Make or Step changes it.
        /// </summary>
        private static World Make(bool loopables, bool transformations)
        {
            var world = new World(new ManualClock());
            World.processDefault = world;
            if (loopables)
            {
                BuildLoopables();
            }

            if (transformations)
            {
                BuildTransformations();
            }

            return world;
        }

        private static void BuildLoopables()
        {
            for (int i = 0; i < Loopables; i++)
            {
                var host = new SceneObject("animated " + i);
                // The object is inactive while its component is added and set up, so the animation
                // first becomes active with all its settings in place.
                host.SetActive(false);
                // The remainder deals the kinds out in turn: of 1,000 objects, 334 move, 333 turn
                // and 333 scale.
                TransformAnimation animation = (i % 3) switch
                {
                    0 => host.AddComponent<TranslationAnimation>(),
                    1 => host.AddComponent<RotationAnimation>(),
                    _ => host.AddComponent<ScaleAnimation>(),
                };
                animation.loops = 0;
                animation.alternate = true;
                // Durations run from 0.5 to 1.1 in steps of 0.1, so the loopables do not all turn
                // round in the same frame. For i = 8 the remainder is 1, giving 0.6.
                animation.duration = 0.5f + i % 7 * 0.1f;
                animation.axes = i % 2 == 0 ? Axes.XY : Axes.Z;
                animation.relativeValues = true;
                animation.zeroValue = 1f;
                animation.oneValue = 1.5f;
                animation.timeScaling = TimeScaling.Menus;
                host.SetActive(true);
                animation.Restart(true);
            }
        }

        private static void BuildTransformations()
        {
            var definitions = new TargetedTransformationDefinition[Targets];
            for (int i = 0; i < Targets; i++)
            {
                var target = new SceneObject("target " + i).transform;
                // Gives the targets distinct places along X, while the position transformation
                // below works on Y.
                target.localPosition = new Vector3(i, 0f, 0f);
                definitions[i] = new TargetedTransformationDefinition
                {
                    target = target,
                    transformations = new TransformationDefinitions
                    {
                        transformations = new[]
                        {
                            new TransformationDefinition { type = TransformationType.Position, axes = Axes.Y, curve = new ProgressCurveDefinition { duration = 0.6f }, zeroValue = -100f, oneValue = 0f, relativeValues = true },
                            new TransformationDefinition { type = TransformationType.Scale, axes = Axes.XYZ, curve = new ProgressCurveDefinition { delay = 0.1f, duration = 0.3f }, zeroValue = 0f, oneValue = 1f },
                        },
                    },
                };
            }

            var owner = new SceneObject("owner").AddComponent<TransformationOwner>();
            // One Transformations object covers all 200 targets, so a single owner drives them.
            // The position curve lasts 0.6 and the scale curve ends at 0.1 + 0.3 = 0.4, so
            // position decides when the set is done.
            owner.live = new TargetedTransformationDefinitions { definitions = definitions }.Instantiate(0f, false);
            // Called once the targets stand in their places, since the position transformation
            // uses relative values.
            owner.live.SetStartValues();
        }

        /// <summary>
        /// All four worlds share the static default, which Setup leaves on the last world built.
        /// Setting it on each step keeps code that reads it during the step on the world being
        /// stepped.
        /// </summary>
        private static void Step(World world)
        {
            World.processDefault = world;
            world.Step(1f / 60f);
        }

        [Benchmark(Baseline = true, Description = "frame, 1,200 idle components")]
        public void IdleFrame() => Step(idle);

        [Benchmark(Description = "frame, 1,000 loopables + 200 transformation targets")]
        public void AnimatedFrame() => Step(animated);

        [Benchmark(Description = "frame, 1,000 loopables")]
        public void LoopablesFrame() => Step(loopablesOnly);

        [Benchmark(Description = "frame, 200 transformation targets")]
        public void TransformationsFrame() => Step(transformationsOnly);
    }
}
