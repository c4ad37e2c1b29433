/*
 * Opens the demo level DemoLevels.Effects in a TestWorld and asserts on the scene objects around
 * the board. One test looks straight after opening and compares background, particles, volume
 * profile and spotlight with values read from the level's own theme and configuration. The other
 * plays the level's stored solution, with an undo after a first trial move, while a RippleWatch
 * samples the shockwave.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Tests.Input;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Effects
{
    /// <summary>The game scene dresses the level it opens and shows every move, undo and the end, wired as the game runs.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class GameSceneEffectsTests
    {
        [Fact]
        public void TheOpenedLevelHasItsThemesSkyMotesAndGradeAndTheSpotlightFitsItAtOnce()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, DemoLevels.Effects.name);
            var theme = level.Manager.Parameters!.GetEffectiveTheme(level.Context.Cfg.Themes);
            var root = level.Context.transform;

            var blender = root.sceneObject.GetComponentInChildren<BackgroundBlender>()!;
            Assert.Same(theme.MainBackgroundTexture, blender.Material.GetTexture(BackgroundBlender.Texture1Id));
            Assert.Same(theme.EnvironmentParticlesTemplate, root.sceneObject.GetComponentInChildren<DynamicEnvironmentParticles>()!.CurrentParticlesTemplate);
            Assert.Same(theme.VolumeProfile, root.sceneObject.GetComponentInChildren<DynamicPostProcessing>()!.InVolume!.profile);

            var resizer = root.sceneObject.GetComponentInChildren<SpotlightResizer>()!;
            // The expected angle is computed again from the platform cells and the camera's X
            // rotation rather than written down as a number.
            var fit = level.Context.Cfg.Levels.CalculateLevelDimensionData(level.Manager.Parameters.LevelDef.GetPlatformCells(), level.Context.GameCameraConfigurator.GetRotation().X);
            Assert.Equal(fit.spotlightSize.to, resizer.spotlight.spotAngle, 3);
            // The right angle alone is not enough: a resizer at rest is what tells an immediate
            // fit from an animated one.
            Assert.False(resizer.Animating);
        }

        [Fact]
        public void EveryStarRipplesTheScreenAnUndoNudgesAndFlashesAndTheLastStarsEndInCelebration()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, DemoLevels.Effects.name);
            var shockwave = level.Context.shockwaveEffect!;
            var undos = level.Context.Cfg.Undos;
            var solution = level.Manager.Parameters!.LevelDef.solution;
            // One watch serves all the moves, because it spots a new ripple by comparing progress
            // with its previous look.
            var ripples = new RippleWatch(shockwave);

            void Play(int index)
            {
                var move = solution[index];
                Assert.True(level.Manager.Move(level.ActorAt(move.x, move.z), move.direction));
                level.StepUntil(
                    () =>
                    {
                        // Looking comes before the idle check, so the frame on which the turn ends
                        // is sampled too.
                        ripples.Look();
                        return level.Manager.levelMovement.CurrentTurnState == Runtime.Mechanics.Levels.LevelMovement.TurnState.Idle;
                    },
                    "the move never finished");
            }

            Play(0);
            // Taking move 0 back lets the loop below play the solution from index 0; ripples seen
            // during the trial move stay in the list.
            level.Manager.Undo();
            Assert.Equal(Loopable.State.Active, undos.CameraShakeAnimation!.CurrentState);
            Assert.Equal(Loopable.State.Active, undos.PostProcessingAnimation!.CurrentState);

            for (int i = 0; i < solution.Length; i++)
            {
                Play(i);
            }

            Assert.Equal(new[] { "Star ripple", "Star ripple", "Star ripple", "Star ripple", "Star ripple", "Last star ripple" }, ripples.Started);
            Assert.Contains(level.Manager.Volatiles.Cast<Transform>(), t => t.name == Celebration.Name + "(Clone)");
            level.StepUntil(() => !shockwave.Live, "the ripple never ended");
            Assert.False(shockwave.pass.enabled);
        }
    }
}
