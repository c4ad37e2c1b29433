/*
 * Keeps one world's scene builders by name and swaps the active scene. Load tears the old scene
 * down, makes the new one current, runs its builder and wakes the roots that builder left behind.
 * LoadAsync puts a name in a queue, and RunQueuedLoads later passes it through the same Load.
 * Objects moved to the persistent scene are no longer among the active scene's roots, so Unload
 * passes them by. One flag spans teardown, building and activation, so scene changes cannot nest.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>The scenes of one world: the registry, the active scene, the objects kept across loads and queued loads.</summary>
    internal sealed class SceneSet
    {
        private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
        /// <summary>
        /// Kept in request order with duplicates: a name queued twice is loaded twice.
        /// </summary>
        private readonly List<(string Name, AsyncOperation Operation)> queued = new();
        /// <summary>
        /// True from teardown to the end of activation. The sceneUnloaded handlers of a Load run
        /// inside that span and cannot load; sceneLoaded handlers run after it and can.
        /// </summary>
        private bool loading;

        public SceneSet()
        {
            // Starts with an empty loaded scene, so activeScene is not null before the first Load
            // and that Load has something to unload.
            activeScene = new Scene("Untitled", isLoaded: true);
            persistent = new Scene("DontDestroyOnLoad", isLoaded: true);
        }

        public Scene activeScene { get; private set; }

        public Scene persistent { get; }

        public Action<Scene>? sceneLoaded;

        public Action<Scene>? sceneUnloaded;

        public bool hasQueuedLoads => queued.Count > 0;

        public void Register(string name, Action build)
        {
            ArgumentException.ThrowIfNullOrEmpty(name);
            ArgumentNullException.ThrowIfNull(build);
            builders[name] = build;
        }

        public bool IsRegistered(string name) => builders.ContainsKey(name);

        public void Load(string name)
        {
            // Looked up before anything is torn down: an unknown name leaves the active scene
            // untouched.
            if (!builders.TryGetValue(name, out var build))
            {
                throw new ArgumentException("No scene named \"" + name + "\" is registered", nameof(name));
            }

            if (loading)
            {
                throw new InvalidOperationException("Scene \"" + name + "\" cannot be loaded while another scene is being built or torn down");
            }

            loading = true;
            try
            {
                var old = activeScene;
                // Runs before activeScene changes, so sceneUnloaded handlers still see the old
                // scene as the active one.
                Unload(old);

                var scene = new Scene(name, isLoaded: false);
                activeScene = scene;
                build();

                // Objects come alive together once the builder has wired them all, as a loaded scene does.
                scene.isLoaded = true;
                // A copy, because waking one root may add or remove others; marked[i] must keep
                // matching roots[i].
                var roots = scene.roots.ToArray();
                var marked = new bool[roots.Length];
                for (int i = 0; i < roots.Length; i++)
                {
                    marked[i] = roots[i].MarkActivation();
                }

                for (int i = 0; i < roots.Length; i++)
                {
                    // Checked again because finishing an earlier root may have switched this one
                    // off since it was marked.
                    if (marked[i] && roots[i].activeInHierarchy)
                    {
                        roots[i].FinishActivation();
                    }
                }
            }
            finally
            {
                loading = false;
            }

            Raise(sceneLoaded, activeScene);
        }

        public AsyncOperation LoadAsync(string name)
        {
            // Checked here as well as in Load, so a wrong name throws at the caller and not later
            // in the frame loop.
            if (!builders.ContainsKey(name))
            {
                throw new ArgumentException("No scene named \"" + name + "\" is registered", nameof(name));
            }

            var operation = new AsyncOperation();
            queued.Add((name, operation));
            return operation;
        }

        /// <summary>Runs the loads queued before this frame began.</summary>
        public void RunQueuedLoads()
        {
            if (queued.Count == 0)
            {
                return;
            }

            // Copied and cleared first, so a load requested by a builder or handler during this
            // loop waits for the next call.
            var pending = queued.ToArray();
            queued.Clear();
            foreach (var (name, operation) in pending)
            {
                try
                {
                    Load(name);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                // Reached after a failed load too, so a routine that waits on the operation goes
                // on; isDone means the attempt has ended.
                operation.Complete();
            }
        }

        public void KeepAcrossLoads(SceneObject sceneObject)
        {
            if (sceneObject.isDestroyed)
            {
                return;
            }

            if (sceneObject.transform.parent is not null)
            {
                Log.Warning("DontDestroyOnLoad works on root objects only; " + sceneObject.name + " has a parent");
                return;
            }

            var scene = sceneObject.rootScene;
            if (scene is null || ReferenceEquals(scene, persistent))
            {
                return;
            }

            // Leaves the old list before joining the new one, so one scene holds the root and
            // Unload of the old scene does not destroy it.
            scene.roots.Remove(sceneObject);
            sceneObject.rootScene = persistent;
            persistent.roots.Add(sceneObject);
            sceneObject.RefreshActivation();
        }

        /// <summary>Disables every object of the scene, then destroys them all, then says the scene is gone.</summary>
        public void Unload(Scene scene)
        {
            // Cleared first, so that refreshing the roots below finds them in a scene that is no
            // longer loaded.
            scene.isLoaded = false;
            var roots = scene.roots.ToArray();
            for (int i = 0; i < roots.Length; i++)
            {
                roots[i].RefreshActivation();
            }

            for (int i = 0; i < roots.Length; i++)
            {
                roots[i].DestroyNow();
            }

            Raise(sceneUnloaded, scene);
        }

        /// <summary>The loaded scenes searched by the find operations: the active one, then the persistent one.</summary>
        public void CollectRoots(List<SceneObject> roots)
        {
            roots.AddRange(activeScene.roots);
            roots.AddRange(persistent.roots);
        }

        private static void Raise(Action<Scene>? handlers, Scene scene)
        {
            if (handlers is null)
            {
                return;
            }

            // Called one by one, because a plain multicast call would stop at the first handler
            // that throws.
            foreach (Action<Scene> handler in handlers.GetInvocationList())
            {
                try
                {
                    handler(scene);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
