/*
 * Checks the bug models built in code against what the game expects of them: size, animator
 * parameters, clip targets and timing. The theory runs over each BugCode value, while the two
 * facts use one kind each to follow the animation through time. The models are built inside a
 * TestWorld, and poses and states change only as that world is stepped, so each check of movement
 * comes after a step.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Models
{
    public class BugModelsTests
    {
        /// <summary>
        /// Reads the enum itself, so a new BugCode is tested without a change here.
        /// </summary>
        public static IEnumerable<object[]> Kinds() => Enum.GetValues<BugCode>().Select(code => new object[] { code });

        [Theory]
        [MemberData(nameof(Kinds))]
        public void EveryKindStandsInItsCellBelowTheActorTopWithAnIdleTheGraphicsCanDrive(BugCode code)
        {
            using var world = new TestWorld();
            var bug = BugModels.Build(code);

            // Feet on the platform (flyers hover a little), no more than a horn or a tail above where a
            // bug bouncing over it lands, and no wider than its cell.
            var (min, max) = ModelBounds.Of(bug);
            // The altitude is measured from the board's zero, so the platform top is taken off to
            // get a height above the model's feet.
            float actorTop = Altitudes.ByLevel[AltitudeLevel.ActorTopLow] - Altitudes.LowPlatformTop;
            // A model without meshes fails here, since its minimum is then still float.MaxValue.
            Assert.InRange(min.Y, -0.03f, 0.12f);
            Assert.InRange(max.Y, 0.15f, actorTop + 0.08f);
            // Takes the farthest reach from the root on either side of X or Z, so a model that is
            // off centre fails even when its total width would fit.
            Assert.InRange(MathF.Max(MathF.Max(-min.X, max.X), MathF.Max(-min.Z, max.Z)), 0.1f, 0.55f);

            var animator = bug.GetComponent<Animator>();
            Assert.NotNull(animator);
            var controller = animator!.controller!;
            var parameters = controller.parameterList.ToDictionary(p => p.name, p => p.type);
            Assert.Equal(AnimatorControllerParameterType.Float, parameters[BugAnimation.IdleSpeed]);
            Assert.Equal(AnimatorControllerParameterType.Float, parameters[BugAnimation.IdleOffset]);
            Assert.Equal(AnimatorControllerParameterType.Trigger, parameters[BugAnimation.Reset]);

            // Every part a clip moves exists, and the root itself is never moved: the game places it.
            foreach (var state in controller.stateList.Where(s => s.clip is not null))
            {
                foreach (var curve in state.clip!.clipCurves)
                {
                    // An empty path would address the root, whose position belongs to the game.
                    Assert.NotEqual(string.Empty, curve.path);
                    Assert.True(bug.transform.Find(curve.path) is not null, state.clip.name + " moves a missing part " + curve.path);
                }
            }

            world.StepFrames(30);
            // Looks at the outcome as well as the curves: after 30 animated frames the root must
            // still be at zero.
            Assert.Equal(Vector3.Zero, bug.transform.localPosition);
        }

        [Fact]
        public void TheIdleLoopsWithoutAJumpAndTheOffsetShiftsIt()
        {
            using var world = new TestWorld();
            var idle = BugModels.Model(BugCode.Bumblebee).Idle();
            var first = BugModels.Build(BugCode.Bumblebee);
            var shifted = BugModels.Build(BugCode.Bumblebee);
            shifted.GetComponent<Animator>()!.SetFloat(BugAnimation.IdleOffset, 0.5f);
            var wing = first.transform.Find("Model/Wing R")!;
            var pivot = first.transform.Find("Model")!;

            // A tiny first step makes the animators write a pose, so the start values come from
            // the clip and not from the model as built.
            world.Step(0.001f);
            var startHeight = pivot.localPosition.Y;
            float startFlap = wing.localEulerAngles.Z;
            Assert.NotEqual(startHeight, shifted.transform.Find("Model")!.localPosition.Y);

            // One loop in steps of 0.01 s, so a length of 1.2 s would give 120 frames. The length
            // should lie close to a multiple of 0.01, or the rounding ends the loop slightly off
            // its start.
            int frames = (int)MathF.Round(idle.length / 0.01f);
            world.StepFrames(frames, 0.01f);
            Assert.Equal(startHeight, pivot.localPosition.Y, 3);
            // Compared in whole degrees, because a fast wing turns visibly within a small timing
            // error.
            Assert.Equal(startFlap, wing.localEulerAngles.Z, 0);
        }

        [Fact]
        public void AReactionPlaysThroughAndAResetCutsItShort()
        {
            using var world = new TestWorld();
            var scorpion = BugModels.Build(BugCode.Scorpion);
            var animator = scorpion.GetComponent<Animator>()!;
            world.Step();

            animator.SetTrigger(BugAnimation.Attack);
            world.Step();
            Assert.Equal("Scorpion attack", animator.GetCurrentStateName());
            animator.SetTrigger(BugAnimation.Reset);
            // Ten frames are meant to be too few for the attack to end by itself, so reaching the
            // idle shows that the reset cut it off.
            world.StepFrames(10);
            Assert.Equal(BugAnimation.IdleState, animator.GetCurrentStateName());

            // A reaction left alone ends back in the idle.
            animator.SetTrigger(BugAnimation.Touched);
            world.Step();
            Assert.Equal("Scorpion touched", animator.GetCurrentStateName());
            world.StepFrames(90);
            Assert.Equal(BugAnimation.IdleState, animator.GetCurrentStateName());
        }
    }
}
