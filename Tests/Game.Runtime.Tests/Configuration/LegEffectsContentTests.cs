/*
 * Checks the effects configured for the legs of each bug's movement, and the validator that
 * reports broken ones. The first two tests build the board configuration and expect it to be in
 * order: no reported problems, a move sound per bug, and the right size at the end of each leg.
 * The last one damages the snail's movement on purpose and expects the validator to name each
 * defect. All of them go through the movements of a configuration context created inside a test
 * world.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Configuration
{
    /// <summary>The effects the content gives every leg, and the check that keeps them whole.</summary>
    public sealed class LegEffectsContentTests
    {
        [Fact]
        public void EveryLegsEffectsAreWholeAndEveryBugHasItsOwnMoveSound()
        {
            using var world = new TestWorld();
            var cfg = BoardConfiguration.CreateContext();
            Assert.Empty(EffectsValidation.Validate(cfg.Movements));

            foreach (var code in System.Enum.GetValues<BugCode>())
            {
                // The move sound is read from the component on the template's prototype, so no bug
                // has to be placed on a board.
                var stack = cfg.UnitMapper.GetGameBugTemplate(code)!.Prototype.GetComponent<ActorPhysical>()!;
                Assert.NotNull(stack.GetAudioClip(BugAudioClip.Move));
                Assert.NotEmpty(cfg.Movements.ForBug(code).walk.effects.audio);
            }
        }

        [Fact]
        public void ABugThatDropsIntoTheAbyssIsGoneByTheLegsEndAndEveryOtherLegEndsAtFullSize()
        {
            using var world = new TestWorld();
            var movements = BoardConfiguration.CreateContext().Movements;
            foreach (var code in System.Enum.GetValues<BugCode>())
            {
                var movement = movements.ForBug(code);
                // Reflection goes over the public fields, so a leg added to the movement later is
                // checked without a change here, provided its type is one the switch knows.
                foreach (var field in typeof(MovementCfg).GetFields())
                {
                    // Wall legs keep the bug's curve under another name. Legs of other types, and
                    // those without a curve, give null and are skipped.
                    var scale = field.GetValue(movement) switch
                    {
                        MoveLegCfg move => move.scale,
                        SineLegCfg sine => sine.scale,
                        WallLegCfg wall => wall.scaleBug,
                        _ => null,
                    };
                    if (scale is null)
                    {
                        continue;
                    }

                    // The field name decides the rule: a leg whose name ends in Abyss must shrink
                    // the bug to 0, and the others must bring it back to 1.
                    bool intoTheAbyss = field.Name.EndsWith("Abyss", System.StringComparison.Ordinal);
                    // An empty curve counts as full size, as it leaves the scale alone.
                    float end = scale.IsNotEmpty() ? scale.Evaluate(1f) : 1f;
                    Assert.True(
                        System.MathF.Abs(end - (intoTheAbyss ? 0f : 1f)) < 1e-4f,
                        $"{code} {field.Name} ends at scale {end}");
                }
            }
        }

        [Fact]
        public void TheCheckFindsASilentSoundAMissingTriggerALingeringObjectAndABoardEffectWithNothingToActOn()
        {
            using var world = new TestWorld();
            var movements = BoardConfiguration.CreateContext().Movements;
            var snail = movements.ForBug(BugCode.Snail);
            // Each effect given to the walk carries one defect, and the stop leg below gets a
            // fifth, one for each expected message.
            Fx.Set(
                snail.walk,
                new AudioEffectCfg(),
                Fx.Animate(AnimationTarget.LegActor, "cartwheel", At.Start),
                Fx.Spawn(new Template("Litter", () => new SceneObject("Litter")), At.Start),
                Fx.Board(CustomEffectType.TrampolineTrigger, At.Start));
            Fx.Set(snail.stop, Fx.Animate(AnimationTarget.MergeDestinationActor, "squash", At.End));

            var problems = EffectsValidation.Validate(movements);
            // The comparison covers order and count, so the validator must report the walk before
            // the stop, keep the order of the effects, and find nothing wrong with the other bugs.
            Assert.Equal(
                new[]
                {
                    "Snail walk: a sound without a clip",
                    "Snail walk: its animator has no \"cartwheel\"",
                    "Snail walk: Litter never removes itself",
                    "Snail walk: TrampolineTrigger has nothing to act on there",
                    "Snail stop: the MergeDestinationActor exists only on its own leg",
                },
                problems.ToArray());
        }
    }
}
