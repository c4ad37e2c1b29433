using System;
using System.Collections;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Performance.Pools;
using Pellgrove.Ostrel.Runtime.UI.Preloading;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Performance
{
    /// <summary>
    /// Warms up, a slice per frame behind the loading screen, everything that would stutter on first use: the bugs,
    /// an egg of every kind, each theme's objects, the diorama, the object pools, the persistent objects, the map, the
    /// star's ripple, and every colour grade.
    /// A stage that fails is logged and skipped, so the game always starts. At the end the warm-up objects go with the
    /// preloader's own object.
    /// </summary>
    public sealed class GamePreloader : Preloader
    {
        public Engine.Template[] bugTemplates = Array.Empty<Engine.Template>();
        public Engine.Template? eggTemplate;
        public Engine.Template? themedObjectsTemplate;
        public Engine.Template? dioramaTemplate;
        public SceneObject? mapContainer;
        public int bugsPerFrame = 4;
        public int eggsPerFrame = 4;
        public int gridSize = 4;
        public float spacingXz = 3f;
        public float spacingY = 3f;
        public ObjectPoolSet? objectPoolSet;
        public ObjectPoolArray[] objectPoolGroups = Array.Empty<ObjectPoolArray>();
        public TemplateInstantiator[] persistentTemplateInstantiators = Array.Empty<TemplateInstantiator>();
        public ShockwaveEffect? shockwaveEffect;
        public PostProcessVolume? volume;
        public PostProcessProfile[] volumeProfiles = Array.Empty<PostProcessProfile>();
        public int bugWeight = 1;
        public int eggWeight = 1;
        public int themeWeight = 2;
        public int dioramaWeight = 2;
        public int objectPoolGroupWeight = 2;
        public int persistentTemplateWeight = 1;
        public int mapInitializationWeight = 4;
        public int shockwaveEffectWeight = 1;
        public int volumeProfileWeight = 1;

        /// <summary>
        /// How many slices of the warm-up (a few bugs, a few eggs, a theme, the diorama, the map, ...) one frame holds.
        /// What a slice makes stays until the warm-up ends, so it is drawn in the frames after it whichever frame made
        /// it; each colour grade still has a frame of its own.
        /// </summary>
        public int slicesPerFrame = 1;

        // Yielded by a stage where the frame may end, against null where it must.
        private static readonly object Slice = new();

        private GameContextCache c;

        public Vector3 GetPositionForIndex(PreloadProgress progress)
        {
            int i = progress.GetGridPositioningIndex();
            int g = Math.Max(1, gridSize);
            int layer = i / (g * g);
            int r = i % (g * g);
            int column = r % g;
            int row = r / g;
            return new Vector3(spacingXz * (column - g / 2), spacingXz * layer, spacingY * (g / 2 - row));
        }

        public override IEnumerator PreloadRoutine(Action<float> notifyProgress, Callback notifyDone)
        {
            var progress = new PreloadProgress();
            var bugs = progress.Add(bugTemplates.Length, bugWeight);
            var eggs = progress.Add(eggTemplate is null ? 0 : Enum.GetValues<BugCode>().Length, eggWeight);
            var themes = progress.Add(themedObjectsTemplate is null ? 0 : c.Get.Cfg.Themes.All().Length, themeWeight);
            var diorama = progress.Add(dioramaTemplate is null ? 0 : 1, dioramaWeight);
            var pools = progress.Add(objectPoolGroups.Length, objectPoolGroupWeight);
            var persistent = progress.Add(persistentTemplateInstantiators.Length, persistentTemplateWeight);
            var map = progress.Add(1, mapInitializationWeight);
            var shockwave = progress.Add(Alive(shockwaveEffect) ? 1 : 0, shockwaveEffectWeight);
            var profiles = progress.Add(Alive(volume) ? volumeProfiles.Length : 0, volumeProfileWeight);
            void Report() => notifyProgress(progress.GetWeightedProgress());

            // The game's screens are colour-graded, so their pictures are drawn off-screen: graded from the start, the
            // warm-up draws every kind where the game will, and what the driver prepares for it is what the game uses.
            if (Alive(volume) && volumeProfiles.Length > 0)
            {
                volume!.enabled = true;
                volume.profile = volumeProfiles[0];
            }

            Report();
            yield return null;

            var stages = new[]
            {
                Stage("bugs", BugsStage(progress, bugs, Report)),
                Stage("eggs", EggsStage(progress, eggs, Report)),
                Stage("themes", ThemesStage(progress, themes, Report)),
                Stage("diorama", OneItemStage(diorama, Report, () => ObjectTemplates.InstantiateLocal(dioramaTemplate!, transform, GetPositionForIndex(progress)))),
                Stage("object pools", PoolsStage(pools, Report)),
                Stage("persistent objects", PersistentStage(persistent, Report)),
                Stage("map", OneItemStage(map, Report, InitializeMap)),
                Stage("shockwave", OneItemStage(shockwave, Report, () => shockwaveEffect!.Trigger(ShockwaveType.StarReached, Vector3.Zero))),
                Stage("colour grades", ProfilesStage(profiles, Report)),
            };
            int slices = 0;
            foreach (var stage in stages)
            {
                foreach (var step in stage)
                {
                    // A slice may share its frame with the next ones; anything else is a frame of its own.
                    if (ReferenceEquals(step, Slice) && ++slices < Math.Max(1, slicesPerFrame))
                    {
                        continue;
                    }

                    slices = 0;
                    yield return null;
                }
            }

            Finish();
            notifyDone();
        }

        /// <summary>Runs a stage a step at a time; a failure ends the stage with an error in the log, and the warm-up goes on.</summary>
        private static System.Collections.Generic.IEnumerable<object?> Stage(string name, IEnumerator stage)
        {
            while (true)
            {
                bool more;
                try
                {
                    more = stage.MoveNext();
                }
                catch (Exception e)
                {
                    L.ErrorAlways("The warm-up of the " + name + " failed; the game starts without it", e, LC.Performance);
                    yield break;
                }

                if (!more)
                {
                    yield break;
                }

                yield return stage.Current;
            }
        }

        private IEnumerator BugsStage(PreloadProgress progress, PartialProgress bugs, Action report)
        {
            while (bugs.HasNext())
            {
                for (int n = 0; n < Math.Max(1, bugsPerFrame) && bugs.HasNext(); n++)
                {
                    ObjectTemplates.InstantiateLocal(bugTemplates[bugs.Index()], transform, GetPositionForIndex(progress));
                    bugs.Next();
                }

                report();
                yield return Slice;
            }
        }

        private IEnumerator EggsStage(PreloadProgress progress, PartialProgress eggs, Action report)
        {
            var kinds = Enum.GetValues<BugCode>();
            while (eggs.HasNext())
            {
                for (int n = 0; n < Math.Max(1, eggsPerFrame) && eggs.HasNext(); n++)
                {
                    var egg = ObjectTemplates.InstantiateLocal(eggTemplate!, transform, GetPositionForIndex(progress));
                    egg.GetComponent<EggPhysical>()?.Initialize(kinds[eggs.Index()], c.Get.Cfg.Eggs);
                    eggs.Next();
                }

                report();
                yield return Slice;
            }
        }

        private IEnumerator ThemesStage(PreloadProgress progress, PartialProgress themes, Action report)
        {
            var all = c.Get.Cfg.Themes.All();
            while (themes.HasNext())
            {
                var objects = ObjectTemplates.InstantiateLocal(themedObjectsTemplate!, transform, GetPositionForIndex(progress));
                objects.GetComponent<ThemedObjects>()?.ApplyTheme(all[themes.Index()]);
                themes.Next();
                report();
                yield return Slice;
            }
        }

        private IEnumerator PoolsStage(PartialProgress pools, Action report)
        {
            while (pools.HasNext())
            {
                foreach (var pool in objectPoolGroups[pools.Index()].pools)
                {
                    pool.Initialize();
                }

                pools.Next();
                report();
                yield return Slice;
            }

            if (Alive(objectPoolSet))
            {
                objectPoolSet!.VerifyAllInitialized();
            }
        }

        private IEnumerator PersistentStage(PartialProgress persistent, Action report)
        {
            while (persistent.HasNext())
            {
                persistentTemplateInstantiators[persistent.Index()].Instantiate();
                persistent.Next();
                report();
                yield return Slice;
            }
        }

        private static IEnumerator OneItemStage(PartialProgress part, Action report, Action work)
        {
            if (!part.HasNext())
            {
                yield break;
            }

            work();
            part.Next();
            report();
            yield return Slice;
        }

        private void InitializeMap()
        {
            c.Get.MapParent.Map.InitializeFromProgress();
            if (Alive(mapContainer))
            {
                mapContainer!.SetActive(true);
            }
        }

        private IEnumerator ProfilesStage(PartialProgress profiles, Action report)
        {
            if (!profiles.HasNext())
            {
                yield break;
            }

            volume!.enabled = true;
            while (profiles.HasNext())
            {
                volume.profile = volumeProfiles[profiles.Index()];
                profiles.Next();
                report();

                // Each grade is drawn in a frame of its own, and once more after, unless that frame may hold more.
                yield return null;
                yield return Slice;
            }
        }

        private void Finish()
        {
            if (Alive(shockwaveEffect))
            {
                shockwaveEffect!.TerminateEffect();
            }

            if (Alive(volume))
            {
                volume!.enabled = false;
                volume.profile = null;
            }

            if (Alive(mapContainer))
            {
                mapContainer!.SetActive(false);
            }

            Destroy(sceneObject);
        }
    }
}
