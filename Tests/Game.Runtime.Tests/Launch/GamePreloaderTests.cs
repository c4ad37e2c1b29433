/*
 * Drives the preloader's routine frame by frame and checks what each frame has produced. Setup
 * builds a map that is not yet initialised plus a preloader with bug templates, Start launches the
 * routine with callbacks that fill a Run, and the tests then step the world and read the
 * preloader's children, the map's state, the pools and the Run. Settings such as weights, grades
 * and pools have to be in place before Start, because the routine begins to run inside that call.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Performance;
using Pellgrove.Game.Runtime.Tests.Map;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Map;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The game's warm-up behind the loading screen: its slices per frame, its weighted progress, and that it always ends.</summary>
    [Collection(GameEventsCollection.Name)]
    public class GamePreloaderTests
    {
        private sealed class Piece : Ostrel.Runtime.Performance.Pools.PooledObject
        {
            public override void Reuse(object? customization)
            {
            }
        }

        /// <summary>
        /// Holds what the routine's two callbacks deliver: the progress values in the order they
        /// were reported, and whether the end was signalled. It fills up as the world is stepped.
        /// </summary>
        private sealed class Run
        {
            public readonly List<float> reports = new();
            public bool done;
        }

        private static (MapWorld World, GamePreloader Preloader) Setup(int bugTemplates)
        {
            // The map is left uninitialised so that readying it is work for the preloader; a test
            // can then see a level become Unlocked as proof of that stage. The caller disposes the
            // returned world.
            var w = new MapWorld().Level("1", 0f).Start(initialize: false);
            var holder = new SceneObject("Preloader");
            var preloader = holder.AddComponent<GamePreloader>();
            var templates = new Engine.Template[bugTemplates];
            for (int i = 0; i < bugTemplates; i++)
            {
                templates[i] = new Engine.Template("Bug " + i, () => new SceneObject("Bug"));
            }

            preloader.bugTemplates = templates;
            preloader.bugsPerFrame = 2;
            return (w, preloader);
        }

        private static Run Start(GamePreloader preloader)
        {
            var run = new Run();
            preloader.StartRoutine(preloader.PreloadRoutine(run.reports.Add, () => run.done = true));
            return run;
        }

        /// <summary>
        /// With a grid of 4 and a spacing of 3, a layer holds 16 places and starts at (-6, 0, 6).
        /// Index 5 is one along and one row on, giving -6 + 3 = -3 and 6 - 3 = 3; index 15 is the
        /// layer's last place; index 16 returns to the first corner one spacing higher.
        /// </summary>
        [Theory]
        [InlineData(0, -6f, 0f, 6f)]
        [InlineData(5, -3f, 0f, 3f)]
        [InlineData(15, 3f, 0f, -3f)]
        [InlineData(16, -6f, 3f, 6f)]
        public void Warm_up_objects_fill_a_grid_layer_by_layer(int made, float x, float y, float z)
        {
            using var world = new Engine.Testing.TestWorld();
            var preloader = new SceneObject("Preloader").AddComponent<GamePreloader>();
            preloader.gridSize = 4;
            preloader.spacingXz = 3f;
            preloader.spacingY = 3f;
            var progress = new PreloadProgress();
            progress.Add(20, 1).currentItemIndex = made;

            Assert.Equal(new Vector3(x, y, z), preloader.GetPositionForIndex(progress));
        }

        [Fact]
        public void The_bugs_come_a_few_per_frame_and_the_map_is_readied_before_the_warm_up_ends_and_goes()
        {
            var (w, preloader) = Setup(3);
            using var world = w;
            var run = Start(preloader);

            // Three bugs at two per frame: none during Start itself, two after the first step, and
            // the remaining one after the second.
            Assert.Equal(0, preloader.transform.childCount);
            w.World.Step();
            Assert.Equal(2, preloader.transform.childCount);
            w.World.Step();
            Assert.Equal(3, preloader.transform.childCount);
            w.World.StepFrames(4);

            Assert.True(run.done);
            Assert.Equal(MapLevelState.Unlocked, w["1"].State);
            Assert.Equal(1f, run.reports[^1]);
            // A sorted set drops duplicates and orders the rest, so equality with the list holds
            // only if the reports rise strictly.
            Assert.Equal(run.reports, new SortedSet<float>(run.reports));
            Assert.False(EngineObject.Alive(preloader));
        }

        [Fact]
        public void Graded_from_the_start_a_frame_may_hold_every_slice_but_each_colour_grade_has_a_frame_of_its_own()
        {
            var (w, preloader) = Setup(3);
            using var world = w;
            // Enough room for all bugs and the map in one frame, so that only the colour grades
            // can stretch the warm-up over further frames.
            preloader.slicesPerFrame = 100;
            var volume = preloader.sceneObject.AddComponent<PostProcessVolume>();
            volume.enabled = false;
            var grades = new[] { new PostProcessProfile("Dawn"), new PostProcessProfile("Dusk") };
            preloader.volume = volume;
            preloader.volumeProfiles = grades;
            var run = Start(preloader);

            // No step has run yet: the volume is switched on and given its first grade within
            // Start.
            Assert.True(volume.enabled);
            Assert.Same(grades[0], volume.profile);
            w.World.Step();
            // All three bugs exist after one step although bugsPerFrame is 2, because one frame
            // now takes several slices.
            Assert.Equal(3, preloader.transform.childCount);
            Assert.Equal(MapLevelState.Unlocked, w["1"].State);
            Assert.Same(grades[0], volume.profile);
            Assert.False(run.done);
            w.World.Step();
            Assert.Same(grades[1], volume.profile);
            Assert.False(run.done);
            w.World.Step();

            Assert.True(run.done);
            Assert.False(EngineObject.Alive(preloader));
        }

        [Fact]
        public void With_nothing_weighing_anything_the_progress_is_complete_from_the_start()
        {
            var (w, preloader) = Setup(2);
            using var world = w;
            // With both weights at zero the total is zero, and a plain ratio would be 0/0. Each
            // report must be 1 instead, while the bugs are still to be made.
            preloader.bugWeight = 0;
            preloader.mapInitializationWeight = 0;
            var run = Start(preloader);
            w.World.StepFrames(6);

            Assert.True(run.done);
            Assert.All(run.reports, p => Assert.Equal(1f, p));
        }

        [Fact]
        public void The_pools_fill_a_group_a_frame_and_one_that_no_group_fills_is_reported()
        {
            var (w, preloader) = Setup(0);
            using var world = w;
            var set = new SceneObject("Pools").AddComponent<Ostrel.Runtime.Performance.Pools.ObjectPoolSet>();
            var pools = new Ostrel.Runtime.Performance.Pools.ObjectPool[3];
            for (int i = 0; i < pools.Length; i++)
            {
                var holder = new SceneObject("Pool " + i);
                // The holder is off while the pool is set up, so the pool wakes with
                // initializeOnAwake already false and its template and capacity in place. Filling
                // is then left to the preloader.
                holder.SetActive(false);
                pools[i] = holder.AddComponent<Ostrel.Runtime.Performance.Pools.ObjectPool>();
                pools[i].initializeOnAwake = false;
                pools[i].template = new Engine.Template("Piece " + i, () =>
                {
                    var piece = new SceneObject("Piece");
                    piece.AddComponent<Piece>();
                    return piece;
                });
                pools[i].capacity = 2;
                holder.SetActive(true);
            }

            set.pools = pools;
            preloader.objectPoolSet = set;
            // The groups cover pools 0 and 1 only. Pool 2 belongs to the set but to no group,
            // which is what the expected exception names.
            preloader.objectPoolGroups = new[]
            {
                new Ostrel.Runtime.Performance.Pools.ObjectPoolArray { pools = new[] { pools[0] } },
                new Ostrel.Runtime.Performance.Pools.ObjectPoolArray { pools = new[] { pools[1] } },
            };
            w.World.ExpectLog(LogLevel.Error, "The warm-up of the object pools failed");
            w.World.ExpectLog(LogLevel.Exception, "but \"Pool 2\" was not");
            var run = Start(preloader);
            w.World.Step();
            // One group per frame: after the first step the second group's pool must still be
            // empty.
            Assert.True(pools[0].IsInitialized());
            Assert.False(pools[1].IsInitialized());
            w.World.StepFrames(8);

            Assert.True(pools[1].IsInitialized());
            Assert.True(run.done);
        }

        [Fact]
        public void A_stage_that_fails_is_logged_and_the_warm_up_still_ends()
        {
            var (w, preloader) = Setup(1);
            using var world = w;
            // Takes away what the map stage needs, so that it throws; the routine must log this
            // and still signal its end and remove itself.
            w.Context.mapParent = null!;
            w.World.ExpectLog(LogLevel.Error, "The warm-up of the map failed; the game starts without it");
            w.World.ExpectLog(LogLevel.Exception, "The game context has no mapParent");
            var run = Start(preloader);
            w.World.StepFrames(6);

            Assert.True(run.done);
            Assert.False(EngineObject.Alive(preloader));
        }
    }
}
