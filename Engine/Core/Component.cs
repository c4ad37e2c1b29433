/*
 * Gives a component its overridable lifecycle methods and keeps the state the engine needs to call
 * them. A component is tied to its scene object by AttachComponent or ReplaceTransform, which set
 * sceneObject and callbacks after the constructor has returned. Lookups, tag and name then forward
 * to that scene object, and a change of enabled is reported to it so it can activate or deactivate
 * the component. The engine reaches the protected methods through the internal Invoke wrappers,
 * and Has tells it which of them the type overrides.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A piece of behaviour or data on a scene object. Lifecycle methods are overridden as needed;
    /// the frame loop only calls the ones a type overrides.
    /// </summary>
    public abstract class Component : EngineObject
    {
        private bool enabledFlag = true;

        protected Component()
            : base(string.Empty)
        {
        }

        /// <summary>
        /// Still null while the component's own constructor runs, because AddComponent creates the
        /// component first and attaches it afterwards. Code that needs the scene object belongs in
        /// Awake or later.
        /// </summary>
        public SceneObject sceneObject { get; internal set; } = null!;

        public Transform transform => sceneObject.transform;

        /// <summary>The scene object's name; components share it.</summary>
        public override string name
        {
            get => sceneObject is null ? base.name : sceneObject.name;
            set
            {
                // The base constructor assigns name before a scene object exists, so that first
                // write has to land in the base property. Once attached, a write renames the scene
                // object and so shows on its other components too.
                if (sceneObject is null)
                {
                    base.name = value;
                }
                else
                {
                    sceneObject.name = value;
                }
            }
        }

        public bool enabled
        {
            get => enabledFlag;
            set
            {
                // Returning on an unchanged value keeps a repeated assignment from activating or
                // deactivating the component twice.
                if (enabledFlag == value)
                {
                    return;
                }

                enabledFlag = value;
                // Before attachment, or after destruction, the flag is stored and no activation
                // follows.
                if (sceneObject is not null && !isDestroyed)
                {
                    sceneObject.OnComponentEnabledChanged(this);
                }
            }
        }

        /// <summary>
        /// Two conditions: the component's own flag, and the engine's record that it is enabled in
        /// the world. Setting enabled to true under an inactive object therefore leaves this false.
        /// </summary>
        public bool isActiveAndEnabled => enabledFlag && isEnabledInWorld;

        public string tag
        {
            get => sceneObject.tag;
            set => sceneObject.tag = value;
        }

        public bool CompareTag(string tag) => sceneObject.CompareTag(tag);

        public T? GetComponent<T>()
            where T : class => sceneObject.GetComponent<T>();

        public bool TryGetComponent<T>(out T component)
            where T : class => sceneObject.TryGetComponent(out component);

        public T[] GetComponents<T>()
            where T : class => sceneObject.GetComponents<T>();

        public T? GetComponentInChildren<T>(bool includeInactive = false)
            where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);

        public T[] GetComponentsInChildren<T>(bool includeInactive = false)
            where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);

        public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
            where T : class => sceneObject.GetComponentsInChildren(includeInactive, results);

        public T? GetComponentInParent<T>(bool includeInactive = false)
            where T : class => sceneObject.GetComponentInParent<T>(includeInactive);

        /// <summary>Starts a routine on this component; its first step runs before this call returns.</summary>
        public Routine StartRoutine(IEnumerator routine)
        {
            ArgumentNullException.ThrowIfNull(routine);
            if (!isActiveAndEnabled)
            {
                throw new InvalidOperationException(
                    "Routine cannot be started on " + name + " (" + GetType().Name + "): the component is not active and enabled");
            }

            return sceneObject.world.routines.Start(this, routine);
        }

        public void StopRoutine(Routine? routine)
        {
            // A routine hosted by another component is ignored, so one component cannot stop
            // another's routine through this method.
            if (routine is not null && ReferenceEquals(routine.host, this))
            {
                routine.Stop();
            }
        }

        public void StopAllRoutines()
        {
            if (sceneObject is not null)
            {
                sceneObject.world.routines.StopAll(this);
            }
        }

        protected virtual void Awake()
        {
        }

        protected virtual void OnEnable()
        {
        }

        protected virtual void Start()
        {
        }

        protected virtual void FixedUpdate()
        {
        }

        protected virtual void Update()
        {
        }

        protected virtual void LateUpdate()
        {
        }

        protected virtual void OnDisable()
        {
        }

        protected virtual void OnDestroy()
        {
        }

        protected virtual void OnApplicationPause(bool paused)
        {
        }

        protected virtual void OnApplicationQuit()
        {
        }

        // State kept by the scene object and the world.
        internal LifecycleCallbacks callbacks;
        /// <summary>
        /// Read on destruction: OnDestroy is skipped for a component that has not been awoken.
        /// </summary>
        internal bool awoken;
        internal bool isEnabledInWorld;
        internal bool started;
        internal bool startQueued;
        /// <summary>
        /// -1 means "in no list". CallbackList takes 0 or more as already listed, so a default of 0
        /// would make Add skip the component.
        /// </summary>
        internal int updateSlot = -1;
        internal int lateUpdateSlot = -1;
        internal int fixedUpdateSlot = -1;
        internal int routineCount;

        /// <summary>
        /// True when at least one of the given flags is set, so Has(Stepped) holds for a type that
        /// overrides just Update.
        /// </summary>
        internal bool Has(LifecycleCallbacks callback) => (callbacks & callback) != 0;

        internal void InvokeAwake() => Awake();

        internal void InvokeOnEnable() => OnEnable();

        internal void InvokeStart() => Start();

        internal void InvokeFixedUpdate() => FixedUpdate();

        internal void InvokeUpdate() => Update();

        internal void InvokeLateUpdate() => LateUpdate();

        internal void InvokeOnDisable() => OnDisable();

        internal void InvokeOnDestroy() => OnDestroy();

        internal void InvokeOnApplicationPause(bool paused) => OnApplicationPause(paused);

        internal void InvokeOnApplicationQuit() => OnApplicationQuit();
    }
}
