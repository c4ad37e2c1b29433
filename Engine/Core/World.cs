/*
 * Drives one engine instance frame by frame and moves components through their lifecycle. Step
 * fixes the order of a frame and makes this world current while it runs. Objects enter through
 * RegisterNewObject or InstantiateTemplate; activation then goes through ActivateComponent, which
 * wakes and enables a component and either queues it for RunStarts or registers it with the
 * per-frame lists that RunPass walks. DeactivateComponent takes it off those lists again. Destroys
 * queued during a frame wait for RunDestroys. Exceptions from component callbacks, systems and
 * quit handlers are logged, so one failing callback does not end the frame.
 */
using System;
using System.Collections.Generic;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One engine instance: its scenes, time, input, screen, routines and frame loop. Several can
    /// exist (one per test); the static facades (Time, Input, Screen, SceneManager) read the current one.
    /// </summary>
    public sealed class World : IDisposable
    {
        /// <summary>
        /// Flows with the execution context into the async work started from it; a value set inside
        /// such work does not flow back out, so parallel tests can each have their own world.
        /// </summary>
        private static readonly AsyncLocal<World?> currentOverride = new();
        private static readonly object defaultGate = new();
        private static World? defaultWorld;

        private readonly IClock clock;
        private readonly List<IWorldSystem> systems = new();
        /// <summary>
        /// Enabled components waiting for their first start. Entries are not taken out on disable
        /// or destroy; RunStarts checks and skips them.
        /// </summary>
        private readonly List<Component> startQueue = new();
        private readonly List<EngineObject> pendingDestroys = new();
        /// <summary>
        /// Each list works on its own slot field of the component, so a component can be in all
        /// three without one list overwriting another's slot.
        /// </summary>
        private readonly CallbackList fixedUpdates = new(c => c.fixedUpdateSlot, (c, slot) => c.fixedUpdateSlot = slot);
        private readonly CallbackList updates = new(c => c.updateSlot, (c, slot) => c.updateSlot = slot);
        private readonly CallbackList lateUpdates = new(c => c.lateUpdateSlot, (c, slot) => c.lateUpdateSlot = slot);
        private double lastClockSeconds;
        /// <summary>
        /// A depth and not a flag, because a builder may itself build another template; above zero,
        /// new objects join no scene.
        /// </summary>
        private int detachedDepth;
        private bool inFrame;
        private bool disposed;
        private Action? quittingHandlers;

        public World(IClock? clock = null)
        {
            this.clock = clock ?? new SystemClock();
            // The first RunFrame thus measures from construction instead of from the clock's zero.
            lastClockSeconds = this.clock.seconds;
            time = new WorldTime(this.clock);
            input = new InputState();
            screen = new ScreenState();
            scenes = new SceneSet();
            routines = new RoutineRunner(time);
            synchronizationContext = new EngineSynchronizationContext();
        }

        /// <summary>The world of this execution context: the one made current here, else the process default.</summary>
        public static World Current => currentOverride.Value ?? processDefault;

        /// <summary>The world used where none was made current; created on first use.</summary>
        public static World processDefault
        {
            get
            {
                lock (defaultGate)
                {
                    return defaultWorld ??= new World();
                }
            }

            set
            {
                ArgumentNullException.ThrowIfNull(value);
                lock (defaultGate)
                {
                    defaultWorld = value;
                }
            }
        }

        public WorldTime time { get; }

        public InputState input { get; }

        public ScreenState screen { get; }

        public EngineSynchronizationContext synchronizationContext { get; }

        public bool isQuitting { get; private set; }

        public bool isPaused { get; private set; }

        /// <summary>The frame rate this world's host aims for; -1 (or 0) leaves it to the host, which follows the display.</summary>
        public int targetFrameRate { get; set; } = -1;

        /// <summary>Raised by <see cref="Quit"/> after every component had its OnApplicationQuit.</summary>
        public event Action? quitting
        {
            add => quittingHandlers += value;
            remove => quittingHandlers -= value;
        }

        internal SceneSet scenes { get; }

        internal RoutineRunner routines { get; }

        /// <summary>Makes this world current for this execution context (and what it starts) until disposed.</summary>
        public IDisposable MakeCurrent()
        {
            var previous = currentOverride.Value;
            currentOverride.Value = this;
            return new CurrentScope(this, previous);
        }

        public void AddSystem(IWorldSystem system)
        {
            ArgumentNullException.ThrowIfNull(system);
            // A second add is ignored, so a system runs once per hook; systems run in the order
            // they were added.
            if (!systems.Contains(system))
            {
                systems.Add(system);
            }
        }

        public void RemoveSystem(IWorldSystem system) => systems.Remove(system);

        /// <summary>Runs one frame whose length is what the clock moved since the previous frame.</summary>
        public void RunFrame()
        {
            double now = clock.seconds;
            // A clock that went backwards gives a frame of length 0, not a negative one.
            float delta = (float)Math.Max(0, now - lastClockSeconds);
            lastClockSeconds = now;
            Step(delta);
        }

        /// <summary>
        /// Runs one frame: input, queued scene loads, starts, physics steps, Update, routines, posted
        /// work, LateUpdate, end-of-frame waits, deferred destroys, draw.
        /// </summary>
        public void Step(float unscaledDelta)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (inFrame)
            {
                throw new InvalidOperationException("A frame cannot be stepped from inside a frame");
            }

            // Static facades read World.Current, so callbacks need this world there for the length
            // of the frame. No scope is opened when it already is.
            IDisposable? scope = ReferenceEquals(Current, this) ? null : MakeCurrent();
            var previousContext = SynchronizationContext.Current;
            // Awaits inside callbacks capture this context, so their continuations are posted here
            // and run in Pump on the frame's thread.
            SynchronizationContext.SetSynchronizationContext(synchronizationContext);
            inFrame = true;
            try
            {
                // A direct Step resets the mark too, so a later RunFrame counts from this frame
                // and not from the last RunFrame.
                lastClockSeconds = clock.seconds;
                int physicsSteps = time.BeginFrame(unscaledDelta);
                input.BeginFrame();
                scenes.RunQueuedLoads();
                for (int i = 0; i < systems.Count; i++)
                {
                    RunSystem(systems[i], SystemHook.EarlyUpdate);
                }

                // Before physics and Update, so a component started here gets its first steps in
                // the same frame. One first enabled later in the frame starts in the next.
                RunStarts();
                // The step count comes from the time object: 3 runs the physics block three times
                // in this frame, 0 skips it, and fixedTime grows by fixedDeltaTime per step.
                for (int step = 0; step < physicsSteps; step++)
                {
                    time.inFixedTimeStep = true;
                    time.fixedTime += time.fixedDeltaTime;
                    try
                    {
                        RunPass(fixedUpdates, LifecycleCallbacks.FixedUpdate);
                        routines.RunFixed();
                        for (int i = 0; i < systems.Count; i++)
                        {
                            RunSystem(systems[i], SystemHook.PhysicsStep);
                        }
                    }
                    finally
                    {
                        time.inFixedTimeStep = false;
                    }
                }

                RunPass(updates, LifecycleCallbacks.Update);
                routines.RunFrame();
                // Continuations run after Update and the routines and still ahead of LateUpdate,
                // which sees their effects.
                synchronizationContext.Pump();
                RunPass(lateUpdates, LifecycleCallbacks.LateUpdate);
                for (int i = 0; i < systems.Count; i++)
                {
                    RunSystem(systems[i], SystemHook.LateFrame);
                }

                routines.RunEndOfFrame();
                // Destroys come ahead of Draw, so an object queued earlier in the frame is no
                // longer there to be drawn.
                RunDestroys();
                for (int i = 0; i < systems.Count; i++)
                {
                    RunSystem(systems[i], SystemHook.Draw);
                }
            }
            finally
            {
                // In a finally, so a frame that throws does not leave the world marked as busy or
                // its context installed on the thread.
                inFrame = false;
                SynchronizationContext.SetSynchronizationContext(previousContext);
                scope?.Dispose();
            }
        }

        /// <summary>Tells every live component the application quits, then raises <see cref="quitting"/>. Once only.</summary>
        public void Quit()
        {
            if (isQuitting)
            {
                return;
            }

            // Set before the callbacks, so a Quit called from one of them returns at once.
            isQuitting = true;
            foreach (var component in LiveComponents(LifecycleCallbacks.OnApplicationQuit))
            {
                Invoke(component, LifecycleCallbacks.OnApplicationQuit);
            }

            var handlers = quittingHandlers;
            if (handlers is null)
            {
                return;
            }

            // Called one by one, since invoking the combined delegate would stop at the first
            // handler that throws.
            foreach (Action handler in handlers.GetInvocationList())
            {
                try
                {
                    handler();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        /// <summary>The application lost (true) or regained (false) the foreground; on the desktop, window focus.</summary>
        public void SetApplicationPaused(bool paused)
        {
            // Repeating the current state is ignored, so components see only real changes.
            if (isPaused == paused)
            {
                return;
            }

            isPaused = paused;
            foreach (var component in LiveComponents(LifecycleCallbacks.OnApplicationPause))
            {
                try
                {
                    component.InvokeOnApplicationPause(paused);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        /// <summary>Tears down every scene (disable, then destroy) and leaves the world unusable.</summary>
        public void Dispose()
        {
            if (disposed)
            {
                return;
            }

            IDisposable? scope = ReferenceEquals(Current, this) ? null : MakeCurrent();
            try
            {
                // Callbacks raised by the teardown still see this world as current, since the
                // scope closes only afterwards.
                scenes.Unload(scenes.activeScene);
                scenes.Unload(scenes.persistent);
                pendingDestroys.Clear();
            }
            finally
            {
                // Set even when teardown throws; Step refuses to run from here on.
                disposed = true;
                scope?.Dispose();
                lock (defaultGate)
                {
                    // If this was the process default, it is let go, and the next read of
                    // processDefault creates a new world.
                    if (ReferenceEquals(defaultWorld, this))
                    {
                        defaultWorld = null;
                    }
                }
            }
        }

        // ---- Objects and components ----

        internal void RegisterNewObject(SceneObject sceneObject)
        {
            // While a template is being built, the object is left without a scene; the caller
            // attaches the finished tree or keeps it detached.
            if (detachedDepth == 0)
            {
                var scene = scenes.activeScene;
                sceneObject.rootScene = scene;
                scene.roots.Add(sceneObject);
            }

            sceneObject.RefreshActivation();
        }

        internal SceneObject BuildDetached(Template template)
        {
            detachedDepth++;
            SceneObject root;
            try
            {
                root = template.Build();
            }
            finally
            {
                // Undone even if the builder throws, or later objects would never join a scene.
                detachedDepth--;
            }

            // The builder must hand over a root that belongs to this world and hangs nowhere yet:
            // a child of the built tree, or an object already in a scene, is refused.
            if (root is null || root.isDestroyed || !ReferenceEquals(root.world, this)
                || root.transform.parent is not null || root.rootScene is not null)
            {
                throw new InvalidOperationException("The builder of template " + template.name + " must return the new root object it built");
            }

            return root;
        }

        /// <summary>
        /// position and rotation come as a pair: when position is given, rotation is read without a
        /// check. Both are world values, and the copy's own local scale is kept.
        /// </summary>
        internal SceneObject InstantiateTemplate(Template template, Transform? parent, bool worldPositionStays,
            System.Numerics.Vector3? position, System.Numerics.Quaternion? rotation)
        {
            var root = BuildDetached(template);
            root.name = template.name + "(Clone)";
            var transform = root.transform;
            if (position.HasValue)
            {
                // Placed before it is attached, so Awake already sees where the copy stands.
                if (parent is null)
                {
                    transform.SetLocalPositionAndRotation(position.Value, rotation!.Value);
                }
                else
                {
                    // World values are turned into the parent's local ones. For a parent at (10,
                    // 0, 0) without rotation or scaling, position (12, 0, 0) becomes (2, 0, 0).
                    transform.SetLocalPositionAndRotation(
                        parent.InverseTransformPoint(position.Value),
                        System.Numerics.Quaternion.Inverse(parent.rotation) * rotation!.Value);
                }

                // The local values are final now; SetParent with true would read them as world
                // values and convert them again.
                worldPositionStays = false;
            }

            if (parent is null)
            {
                transform.AttachToScene(scenes.activeScene);
            }
            else
            {
                transform.SetParent(parent, worldPositionStays);
            }

            return root;
        }

        /// <summary>
        /// Brings a component as far as its state allows and may be called repeatedly: awoken,
        /// isEnabledInWorld, started and startQueued each keep a stage from running twice.
        /// Callbacks can destroy or switch off the component, so its state is checked again after
        /// each.
        /// </summary>
        internal void ActivateComponent(Component component)
        {
            if (component.isDestroyed)
            {
                return;
            }

            if (!component.awoken)
            {
                // Set before the call, so activation triggered from within Awake does not wake it
                // twice.
                component.awoken = true;
                if (component.Has(LifecycleCallbacks.Awake))
                {
                    Invoke(component, LifecycleCallbacks.Awake);
                    if (component.isDestroyed || !component.sceneObject.activeInHierarchyCached)
                    {
                        return;
                    }
                }
            }

            // A disabled component has been awoken by now but goes no further until it is enabled.
            if (!component.enabled || component.isEnabledInWorld)
            {
                return;
            }

            component.isEnabledInWorld = true;
            if (component.Has(LifecycleCallbacks.OnEnable))
            {
                Invoke(component, LifecycleCallbacks.OnEnable);
                if (!component.isEnabledInWorld || component.isDestroyed)
                {
                    return;
                }
            }

            // Start runs once in a component's life; when re-enabled it goes straight back to its
            // step lists.
            if (component.started)
            {
                RegisterSteps(component);
            }
            else if (component.Has(LifecycleCallbacks.Stepped))
            {
                // Guards against a second entry when the component is switched off and on again
                // before RunStarts reaches it.
                if (!component.startQueued)
                {
                    component.startQueued = true;
                    startQueue.Add(component);
                }
            }
            else
            {
                // A type without a Stepped callback needs no place in the queue and counts as
                // started at once.
                component.started = true;
            }
        }

        internal void DeactivateComponent(Component component)
        {
            if (!component.isEnabledInWorld)
            {
                return;
            }

            // Cleared first, so a deactivation triggered from OnDisable returns at once. By the
            // time OnDisable runs, the component is off the lists and its routines are stopped.
            component.isEnabledInWorld = false;
            fixedUpdates.Remove(component);
            updates.Remove(component);
            lateUpdates.Remove(component);
            if (component.routineCount > 0)
            {
                routines.StopAll(component);
            }

            if (component.Has(LifecycleCallbacks.OnDisable))
            {
                Invoke(component, LifecycleCallbacks.OnDisable);
            }
        }

        internal void QueueDestroy(EngineObject obj) => pendingDestroys.Add(obj);

        /// <summary>
        /// An exception is logged and not passed on, so callers carry on as if the callback had
        /// returned and must check the component's state themselves.
        /// </summary>
        internal void Invoke(Component component, LifecycleCallbacks callback)
        {
            try
            {
                switch (callback)
                {
                    case LifecycleCallbacks.Awake:
                        component.InvokeAwake();
                        break;
                    case LifecycleCallbacks.OnEnable:
                        component.InvokeOnEnable();
                        break;
                    case LifecycleCallbacks.Start:
                        component.InvokeStart();
                        break;
                    case LifecycleCallbacks.FixedUpdate:
                        component.InvokeFixedUpdate();
                        break;
                    case LifecycleCallbacks.Update:
                        component.InvokeUpdate();
                        break;
                    case LifecycleCallbacks.LateUpdate:
                        component.InvokeLateUpdate();
                        break;
                    case LifecycleCallbacks.OnDisable:
                        component.InvokeOnDisable();
                        break;
                    case LifecycleCallbacks.OnDestroy:
                        component.InvokeOnDestroy();
                        break;
                    case LifecycleCallbacks.OnApplicationQuit:
                        component.InvokeOnApplicationQuit();
                        break;
                    default:
                        throw new ArgumentOutOfRangeException(nameof(callback), callback, "Not a plain callback");
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // ---- Finding ----

        internal void CollectRoots(List<SceneObject> roots) => scenes.CollectRoots(roots);

        /// <summary>
        /// Appends to found. The early exit tests the whole list and only between roots, so
        /// firstOnly expects an empty list and may still return several matches from one root.
        /// </summary>
        internal void CollectComponents<T>(List<T> found, bool includeInactive, bool firstOnly)
            where T : class
        {
            var roots = new List<SceneObject>();
            scenes.CollectRoots(roots);
            foreach (var root in roots)
            {
                root.GetComponentsInChildren(includeInactive, found);
                if (firstOnly && found.Count > 0)
                {
                    return;
                }
            }
        }

        internal void CollectObjects(Func<SceneObject, bool> match, List<SceneObject> found, bool firstOnly)
        {
            var roots = new List<SceneObject>();
            scenes.CollectRoots(roots);
            foreach (var root in roots)
            {
                if (CollectObjects(root, match, found, firstOnly))
                {
                    return;
                }
            }
        }

        /// <summary>
        /// Depth first, parent ahead of children. True means stop searching, which happens only for
        /// firstOnly after a match.
        /// </summary>
        private static bool CollectObjects(SceneObject node, Func<SceneObject, bool> match, List<SceneObject> found, bool firstOnly)
        {
            // An inactive object makes its descendants inactive too, so the whole branch is
            // skipped.
            if (!node.activeInHierarchyCached)
            {
                return false;
            }

            if (match(node))
            {
                found.Add(node);
                if (firstOnly)
                {
                    return true;
                }
            }

            var transform = node.transform;
            for (int i = 0; i < transform.childCount; i++)
            {
                if (CollectObjects(transform.GetChild(i).sceneObject, match, found, firstOnly))
                {
                    return true;
                }
            }

            return false;
        }

        // ---- The frame ----

        private void RunStarts()
        {
            // Starts may enable further components; they are started in the same pass.
            for (int i = 0; i < startQueue.Count; i++)
            {
                var component = startQueue[i];
                // Cleared ahead of the checks, so a component skipped here because it is disabled
                // can queue again when it is enabled.
                component.startQueued = false;
                if (component.isDestroyed || !component.isEnabledInWorld || component.started)
                {
                    continue;
                }

                component.started = true;
                if (component.Has(LifecycleCallbacks.Start))
                {
                    Invoke(component, LifecycleCallbacks.Start);
                }

                // Start may have disabled or destroyed the component. If Start threw, Invoke has
                // logged it and the component is stepped all the same.
                if (component.isEnabledInWorld && !component.isDestroyed)
                {
                    RegisterSteps(component);
                }
            }

            startQueue.Clear();
        }

        private void RegisterSteps(Component component)
        {
            if (component.Has(LifecycleCallbacks.FixedUpdate))
            {
                fixedUpdates.Add(component);
            }

            if (component.Has(LifecycleCallbacks.Update))
            {
                updates.Add(component);
            }

            if (component.Has(LifecycleCallbacks.LateUpdate))
            {
                lateUpdates.Add(component);
            }
        }

        private static void RunPass(CallbackList list, LifecycleCallbacks callback)
        {
            // Compacted before the count is read. The count is then fixed, so components appended
            // during the pass wait for the next one, and null entries met on the way are skipped.
            list.Compact();
            int count = list.Count;
            for (int i = 0; i < count; i++)
            {
                var component = list[i];
                if (component is null)
                {
                    continue;
                }

                try
                {
                    switch (callback)
                    {
                        case LifecycleCallbacks.FixedUpdate:
                            component.InvokeFixedUpdate();
                            break;
                        case LifecycleCallbacks.Update:
                            component.InvokeUpdate();
                            break;
                        default:
                            component.InvokeLateUpdate();
                            break;
                    }
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        private void RunDestroys()
        {
            // Destroying can queue more objects; with Count read on each turn they go in the same
            // pass.
            for (int i = 0; i < pendingDestroys.Count; i++)
            {
                var obj = pendingDestroys[i];
                // Covers an object queued twice, or one that something earlier in the pass has
                // already destroyed.
                if (obj.isDestroyed)
                {
                    continue;
                }

                try
                {
                    EngineObject.DestroyImmediate(obj);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            pendingDestroys.Clear();
        }

        private static void RunSystem(IWorldSystem system, SystemHook hook)
        {
            try
            {
                switch (hook)
                {
                    case SystemHook.EarlyUpdate:
                        system.EarlyUpdate();
                        break;
                    case SystemHook.PhysicsStep:
                        system.PhysicsStep();
                        break;
                    case SystemHook.LateFrame:
                        system.LateFrame();
                        break;
                    default:
                        system.Draw();
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        /// <summary>Components on active objects of the loaded scenes whose type overrides the callback, in hierarchy order.</summary>
        private List<Component> LiveComponents(LifecycleCallbacks callback)
        {
            var all = new List<Component>();
            CollectComponents(all, includeInactive: false, firstOnly: false);
            var result = new List<Component>(all.Count);
            foreach (var component in all)
            {
                // A component's own enabled flag is not tested, so switched-off components on
                // active objects are included; ones never awoken are not.
                if (component.Has(callback) && component.awoken && !component.isDestroyed)
                {
                    result.Add(component);
                }
            }

            return result;
        }

        private enum SystemHook
        {
            EarlyUpdate,
            PhysicsStep,
            LateFrame,
            Draw,
        }

        private sealed class CurrentScope : IDisposable
        {
            private readonly World world;
            private readonly World? previous;
            private bool closed;

            public CurrentScope(World world, World? previous)
            {
                this.world = world;
                this.previous = previous;
            }

            public void Dispose()
            {
                if (closed)
                {
                    return;
                }

                closed = true;
                // Restores only if this world is still the current one, so closing scopes out of
                // order does not displace a world made current since.
                if (ReferenceEquals(currentOverride.Value, world))
                {
                    currentOverride.Value = previous;
                }
            }
        }
    }
}
