/*
 * Checks three components that react to level starts and menu transitions. DynamicPostProcessing
 * fades between two volumes that take turns as the incoming one, DynamicEnvironmentParticles
 * replaces its particle system while the old one dies out, and SpotlightResizer moves the light's
 * two angles. A test wires up one component first, then raises events and steps frames of 0.1 s,
 * since a component can only react to events raised after it exists. The fades here last one
 * second on a linear curve, so ten frames make a whole fade.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Visuals.VisualsScene;

namespace Pellgrove.Game.Runtime.Tests.Visuals
{
    /// <summary>The grade, the drifting particles and the spotlight follow the level in play and the screen shown.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class MoodTests
    {
        [Fact]
        public void TheFirstGradeIsThereAtOnceTheNextFadesOverItAndAChangeMidFadeStartsFromTheVolumeFadingIn()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var post = Post();
            // Held by name because InVolume and OutVolume swap between these two as grades change.
            var (one, two) = (post.volume1, post.volume2);

            // The first grade is there at once; the next one fades in over it.
            LevelStarting(0);
            Assert.Same(one, post.InVolume);
            Assert.Same(Theme(0).VolumeProfile, one.profile);
            Assert.Equal(1f, one.weight);
            Assert.False(post.Fading);

            LevelStarting(1);
            Assert.Same(two, post.InVolume);
            Assert.Same(Theme(1).VolumeProfile, two.profile);
            // Half a second into a one-second fade both weights are 0.5: the incoming one rises as
            // the outgoing one falls.
            world.StepFrames(5, 0.1f);
            Assert.Equal(0.5f, two.weight, 3);
            Assert.Equal(0.5f, one.weight, 3);
            world.StepFrames(6, 0.1f);
            Assert.Equal(1f, two.weight);
            // After the fade the outgoing volume is switched off and lets go of its profile, ready
            // to be the next incoming one.
            Assert.False(one.enabled);
            Assert.Null(one.profile);

            // The same theme again changes nothing.
            LevelStarting(1);
            Assert.False(post.Fading);

            // Volume one comes in again and has a weight of 0.3 after three frames. The next start
            // then makes it the outgoing volume at full weight, and volume two drops its old
            // profile to take theme 2.
            LevelStarting(0);
            world.StepFrames(3, 0.1f);
            LevelStarting(2);
            Assert.Same(one, post.OutVolume);
            Assert.Same(two, post.InVolume);
            Assert.Same(Theme(2).VolumeProfile, two.profile);
            Assert.Equal(1f, one.weight);
            world.StepFrames(11, 0.1f);
            Assert.Equal(1f, two.weight);
            Assert.False(one.enabled);
        }

        [Fact]
        public void TheFirstScreenTakesItsGradeAtOnceAndLaterScreensFadeTo()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var post = Post();
            var quiet = new PostProcessProfile("Quiet");
            // Only OtherMenu has a grade of its own, so the later move to the map must not replace
            // the level's grade.
            post.menuVolumeProfiles = new[] { new MenuVolumeProfile { menu = scene.OtherMenu, volumeProfile = quiet } };

            Ostrel.Runtime.UI.Navigation.MenuEvents.LaunchedAsInitialMenu(scene.OtherMenu);
            Assert.False(post.Fading);
            Assert.Same(quiet, post.InVolume!.profile);
            Assert.Equal(1f, post.InVolume.weight);
            // Nothing was shown before the first screen, so there is no volume to fade out.
            Assert.Null(post.OutVolume);

            LevelStarting(0);
            Assert.True(post.Fading);
            // A screen without a grade neither stops the running fade nor changes its target.
            Transition(scene.MapMenu, scene.GameMenu);
            Assert.True(post.Fading);
            Assert.Same(Theme(0).VolumeProfile, post.InVolume.profile);
        }

        [Fact]
        public void NewParticlesStartWhileTheOldLiveOutTheirLivesAndGoOnlyThen()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var holder = new SceneObject("Environment Particles");
            var particles = holder.AddComponent<DynamicEnvironmentParticles>();
            var clear = new SceneObject("Clear").AddComponent<Ostrel.Runtime.UI.Navigation.Menu>();
            // An entry with a null template asks for no particles, so entering this screen leaves
            // CurrentParticles null.
            particles.menuEnvironmentParticles = new[] { new MenuEnvironmentParticles { menu = clear, particlesTemplate = null } };

            LevelStarting(0);
            var meadow = particles.CurrentParticles!;
            Assert.Same(Theme(0).EnvironmentParticlesTemplate, particles.CurrentParticlesTemplate);
            // Six seconds, so that there are motes in the air before the theme changes.
            world.StepFrames(60, 0.1f);
            Assert.True(meadow.particleCount > 0);

            // The same theme keeps the running system instead of starting a fresh one.
            LevelStarting(0);
            Assert.Same(meadow, particles.CurrentParticles);

            // The old system stops emitting but its object stays, because its motes are still to
            // finish their lives.
            LevelStarting(1);
            Assert.False(meadow.isEmitting);
            Assert.NotNull(particles.CurrentParticles);
            world.Step(0.1f);
            Assert.True(EngineObject.Alive(meadow), "the old motes vanished in mid-air");

            Transition(clear, scene.GameMenu);
            Assert.Null(particles.CurrentParticles);
            // Twelve seconds let both retired systems run out. They must then be destroyed and not
            // merely hidden, so the holder ends up without children.
            world.StepFrames(120, 0.1f);
            Assert.False(EngineObject.Alive(meadow));
            Assert.Equal(0, particles.RetiringCount);
            Assert.Empty(holder.transform.Cast<Transform>());
        }

        /// <summary>
        /// Covers both kinds of first start: one from a link must fit the light within the event
        /// itself, the other glides over the curve's second.
        /// </summary>
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void TheSpotlightFitsTheLevelAtItsStartAtOnceForALinkAtLaunchAndGlidingOtherwise(bool firstStartFromLink)
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var light = new SceneObject("Spotlight").AddComponent<Light>();
            light.type = LightType.Spot;
            // Angles of 10 and 20 are the starting point from which the halfway values below are
            // worked out.
            light.innerSpotAngle = 10f;
            light.spotAngle = 20f;
            var rig = new SceneObject("Rig");
            rig.SetActive(false);
            var game = rig.AddComponent<Runtime.Mechanics.Positioning.GameCameraConfigurator>();
            game.rotation = new System.Numerics.Vector3(50f, 45f, 0f);
            rig.SetActive(true);
            var resizer = light.sceneObject.AddComponent<SpotlightResizer>();
            resizer.spotlight = light;
            resizer.gameCameraConfigurator = game;
            resizer.curve = new ProgressCurveDefinition { curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), duration = 1f };
            resizer.defaultSize = new Span(30f, 50f);
            resizer.menusThatResetSize = new[] { scene.MapMenu };

            LevelStarting(0, firstStartFromLink);
            var level = Pellgrove.Game.Runtime.Serialization.Levels.Encoding.LevelCodec.DecodeLevel(Pellgrove.Game.Content.Levels.DemoLevels.Effects.code);
            // The expected fit is computed apart from the resizer. The 50 repeats the x rotation
            // given to the camera configurator above and has to change with it.
            var fit = scene.Context.Cfg.Levels.CalculateLevelDimensionData(level.GetPlatformCells(), 50f).spotlightSize;
            if (!firstStartFromLink)
            {
                // Right after the event the light has not moved yet. Five of ten frames later each
                // angle is the mean of its start and its target, and six more pass the end.
                Assert.Equal(10f, light.innerSpotAngle, 3);
                world.StepFrames(5, 0.1f);
                Assert.Equal((10f + fit.from) / 2f, light.innerSpotAngle, 3);
                Assert.Equal((20f + fit.to) / 2f, light.spotAngle, 3);
                world.StepFrames(6, 0.1f);
            }

            // For a link no frame has been stepped by now, so the fit must already be in place.
            Assert.Equal(fit.from, light.innerSpotAngle, 3);
            Assert.Equal(fit.to, light.spotAngle, 3);
            Assert.False(resizer.Animating);

            // The map is listed in menusThatResetSize, so the light glides back to the default
            // span of 30 to 50.
            Transition(scene.MapMenu, scene.GameMenu);
            world.StepFrames(11, 0.1f);
            Assert.Equal(30f, light.innerSpotAngle, 3);
            Assert.Equal(50f, light.spotAngle, 3);
        }

        private static DynamicPostProcessing Post()
        {
            var holder = new SceneObject("Grade");
            // Inactive until the volumes, curve and duration are set, so the component wakes fully
            // wired.
            holder.SetActive(false);
            var post = holder.AddComponent<DynamicPostProcessing>();
            post.volume1 = new SceneObject("Grade 1").AddComponent<PostProcessVolume>();
            post.volume2 = new SceneObject("Grade 2").AddComponent<PostProcessVolume>();
            post.curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            post.animationDuration = 1f;
            holder.SetActive(true);
            return post;
        }
    }
}
