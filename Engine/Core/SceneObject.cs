/*
 * Ties names, components and the transform hierarchy together and decides when components come
 * alive, go quiet and are destroyed. An object is active when its own flag is set and its parent
 * is active, or, for a root, when its scene is loaded; the result is cached on the object. A
 * change first updates the cached state of the whole subtree, then walks it again to hand
 * components to the world, which runs their callbacks. Callbacks can change the tree during that
 * walk, so the loops recheck the state as they go. Destruction follows the same path: deactivate,
 * call OnDestroy, mark as destroyed, then detach.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A node of the scene: a name, a tag, a layer, an own active flag, one transform and an ordered
    /// list of components. Created active, as a root of the active scene (or detached while a
    /// template is being built).
    /// </summary>
    public sealed class SceneObject : EngineObject
    {
        internal readonly World world;
        /// <summary>
        /// Index 0 holds the transform: the constructor attaches it first, ReplaceTransform writes
        /// its successor to the same index, and DestroyComponentNow refuses to remove it.
        /// </summary>
        internal readonly List<Component> components = new(4);
        /// <summary>
        /// Consulted on the root of a hierarchy; the scene property and DesiredActivation go
        /// through the root or the parent for other objects.
        /// </summary>
        internal Scene? rootScene;
        /// <summary>
        /// Holds the outcome of the last MarkTree, so reading it needs no walk up the parents.
        /// Whatever changes the parent, the scene or the own flag has to refresh it.
        /// </summary>
        internal bool activeInHierarchyCached;
        private bool activeSelfFlag = true;
        private int layerValue;
        private Transform transformComponent;

        public SceneObject(string name = "SceneObject")
            : base(name)
        {
            world = World.Current;
            transformComponent = new Transform();
            // The transform is attached before registration, so the world receives an object whose
            // transform is already in place.
            AttachComponent(transformComponent);
            world.RegisterNewObject(this);
        }

        public string tag { get; set; } = "Untagged";

        public int layer
        {
            get => layerValue;
            set
            {
                // The limits match the 32 bits of a layer mask, where layer 5 becomes 1 << 5 = 32.
                if (value < 0 || value > 31)
                {
                    throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is between 0 and 31");
                }

                layerValue = value;
            }
        }

        public bool activeSelf => activeSelfFlag;

        public bool activeInHierarchy => activeInHierarchyCached;

        public Transform transform => transformComponent;

        /// <summary>The scene this object belongs to; null for a detached object (a template's prototype).</summary>
        public Scene? scene
        {
            get
            {
                // Walks up to the root because children do not carry the scene themselves.
                var root = transformComponent.root.sceneObject;
                return root.rootScene;
            }
        }

        /// <summary>
        /// Ordinal comparison, so case matters: "Enemy" does not match "enemy".
        /// </summary>
        public bool CompareTag(string tag) => string.Equals(this.tag, tag, StringComparison.Ordinal);

        public void SetActive(bool value)
        {
            if (isDestroyed || activeSelfFlag == value)
            {
                return;
            }

            // The flag is kept even under an inactive parent. The refresh then finds nothing to
            // change, and the stored value takes effect when the parent is activated.
            activeSelfFlag = value;
            RefreshActivation();
        }

        public T AddComponent<T>()
            where T : Component, new()
        {
            if (isDestroyed)
            {
                throw new InvalidOperationException("Cannot add a component to the destroyed object " + name);
            }

            var component = new T();
            // A transform cannot simply be appended, since an object has exactly one; it replaces
            // the current one instead.
            if (component is Transform replacement)
            {
                ReplaceTransform(replacement);
                return component;
            }

            AttachComponent(component);
            // Attachment comes first so that Awake can already use sceneObject and find its
            // siblings. On an inactive object the component waits until ActivateTree reaches it.
            if (activeInHierarchyCached)
            {
                world.ActivateComponent(component);
            }

            return component;
        }

        public T? GetComponent<T>()
            where T : class
        {
            for (int i = 0; i < components.Count; i++)
            {
                // Matches by type test, so T may be a base class or an interface. With several
                // matches, the one attached earliest wins.
                if (components[i] is T match)
                {
                    return match;
                }
            }

            return null;
        }

        public bool TryGetComponent<T>(out T component)
            where T : class
        {
            var found = GetComponent<T>();
            // Null when the method returns false, although the out type does not say so; callers
            // must check the result first.
            component = found!;
            return found is not null;
        }

        public T[] GetComponents<T>()
            where T : class
        {
            var results = new List<T>();
            CollectOwn(results);
            return results.ToArray();
        }

        public T? GetComponentInChildren<T>(bool includeInactive = false)
            where T : class
        {
            // An inactive object ends the search for its whole subtree, because nothing below it
            // can be active.
            if (!includeInactive && !activeInHierarchyCached)
            {
                return null;
            }

            var own = GetComponent<T>();
            if (own is not null)
            {
                return own;
            }

            // Depth first: a match deep under the first child is returned before one directly on
            // the second child.
            for (int i = 0; i < transformComponent.childCount; i++)
            {
                var found = transformComponent.GetChild(i).sceneObject.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }

            return null;
        }

        /// <summary>Components in depth-first pre-order: this object first, then each child's subtree in sibling order.</summary>
        public T[] GetComponentsInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var results = new List<T>();
            GetComponentsInChildren(includeInactive, results);
            return results.ToArray();
        }

        /// <summary>As <see cref="GetComponentsInChildren{T}(bool)"/>, appending to a list the caller keeps.</summary>
        public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
            where T : class
        {
            if (!includeInactive && !activeInHierarchyCached)
            {
                return;
            }

            // Appends without clearing, which lets the recursion share one list; a caller reusing
            // a list must clear it beforehand.
            CollectOwn(results);
            for (int i = 0; i < transformComponent.childCount; i++)
            {
                transformComponent.GetChild(i).sceneObject.GetComponentsInChildren(includeInactive, results);
            }
        }

        /// <summary>The first T on this object or its ancestors, nearest first.</summary>
        public T? GetComponentInParent<T>(bool includeInactive = false)
            where T : class
        {
            for (var current = transformComponent; current is not null; current = current.parent)
            {
                var candidate = current.sceneObject;
                if (!includeInactive && !candidate.activeInHierarchyCached)
                {
                    // Moves on to the parent instead of stopping, because an inactive object can
                    // have active ancestors.
                    continue;
                }

                var found = candidate.GetComponent<T>();
                if (found is not null)
                {
                    return found;
                }
            }

            return null;
        }

        /// <summary>The first active object of the loaded scenes carrying the tag, or null.</summary>
        public static SceneObject? FindWithTag(string tag)
        {
            var found = new List<SceneObject>(1);
            World.Current.CollectObjects(o => o.CompareTag(tag), found, firstOnly: true);
            return found.Count > 0 ? found[0] : null;
        }

        /// <summary>Every active object of the loaded scenes carrying the tag, in hierarchy order.</summary>
        public static SceneObject[] FindAllWithTag(string tag)
        {
            var found = new List<SceneObject>();
            World.Current.CollectObjects(o => o.CompareTag(tag), found, firstOnly: false);
            return found.ToArray();
        }

        /// <summary>
        /// The first active object with this name; a name with '/' is a path from a root object
        /// (a leading '/' is allowed).
        /// </summary>
        public static SceneObject? Find(string name)
        {
            ArgumentNullException.ThrowIfNull(name);
            if (name.Contains('/'))
            {
                // Splits off the root name. "/Level/Door/Knob" becomes "Level/Door/Knob" with the
                // slash at 5, so the root is "Level" and "Door/Knob" is looked up below it. For
                // "/Level" no slash is left and the root itself is the target.
                string path = name.TrimStart('/');
                int slash = path.IndexOf('/');
                string rootName = slash < 0 ? path : path.Substring(0, slash);
                var roots = new List<SceneObject>();
                World.Current.CollectRoots(roots);
                foreach (var root in roots)
                {
                    if (root.name != rootName)
                    {
                        continue;
                    }

                    var target = slash < 0 ? root.transform : root.transform.Find(path.Substring(slash + 1));
                    // Roots may share a name, so a missing or inactive target does not end the
                    // search; the next root with that name is tried.
                    if (target is not null && target.sceneObject.activeInHierarchyCached)
                    {
                        return target.sceneObject;
                    }
                }

                return null;
            }

            var found = new List<SceneObject>(1);
            World.Current.CollectObjects(o => o.name == name, found, firstOnly: true);
            return found.Count > 0 ? found[0] : null;
        }

        private void CollectOwn<T>(List<T> results)
            where T : class
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T match)
                {
                    results.Add(match);
                }
            }
        }

        /// <summary>
        /// Binds the component without running callbacks; activation is left to the caller.
        /// </summary>
        private void AttachComponent(Component component)
        {
            component.sceneObject = this;
            component.callbacks = LifecycleCallbackTable.For(component.GetType());
            components.Add(component);
        }

        /// <summary>A derived transform (a UI rectangle) takes the place of the plain one, keeping placement and hierarchy.</summary>
        private void ReplaceTransform(Transform replacement)
        {
            // Order matters: the replacement gets its scene object before TakeOver, and it becomes
            // the object's transform once it has taken over from the old one.
            var old = transformComponent;
            replacement.sceneObject = this;
            replacement.callbacks = LifecycleCallbackTable.For(replacement.GetType());
            replacement.TakeOver(old);
            components[0] = replacement;
            transformComponent = replacement;
            // References to the old transform may still be held elsewhere; the mark makes Alive
            // report false for them. No OnDestroy is invoked for it here.
            old.isDestroyed = true;
            if (activeInHierarchyCached)
            {
                world.ActivateComponent(replacement);
            }
        }

        internal void RefreshActivation() => SetHierarchyActive(DesiredActivation());

        /// <summary>
        /// First half of bringing several roots alive together (a scene load): marks the trees active, so
        /// each Awake finds the others, without calling anything yet. True when there is something to finish.
        /// </summary>
        internal bool MarkActivation()
        {
            bool desired = DesiredActivation();
            // With nothing to bring alive, the tree is either switched off at once or already
            // correct, so there is no second half to run. FinishActivation should follow only a
            // true result.
            if (!desired || activeInHierarchyCached)
            {
                SetHierarchyActive(desired);
                return false;
            }

            MarkTree(true);
            return true;
        }

        /// <summary>Second half: Awake and OnEnable over the marked tree, in hierarchy order.</summary>
        internal void FinishActivation() => ActivateTree();

        /// <summary>
        /// A child follows its parent's cached state, so parents must be refreshed before children.
        /// A root needs a loaded scene, which keeps a detached object, with no parent and no scene,
        /// inactive.
        /// </summary>
        private bool DesiredActivation()
        {
            var parent = transformComponent.parent;
            bool parentActive = parent is not null
                ? parent.sceneObject.activeInHierarchyCached
                : rootScene is not null && rootScene.isLoaded;
            return activeSelfFlag && parentActive && !isDestroyed;
        }

        // The whole subtree changes state first and the callbacks follow, so an Awake or OnDisable
        // sees its children (and, in a scene load, the other objects) as they now are.
        private void SetHierarchyActive(bool active)
        {
            // The cached state also guards against running the callbacks again for a state the
            // tree is already in.
            if (active == activeInHierarchyCached)
            {
                return;
            }

            MarkTree(active);
            if (active)
            {
                ActivateTree();
            }
            else
            {
                DeactivateTree();
            }
        }

        private void MarkTree(bool active)
        {
            activeInHierarchyCached = active;
            for (int i = 0; i < transformComponent.childCount; i++)
            {
                var child = transformComponent.GetChild(i).sceneObject;
                bool childActive = active && child.activeSelfFlag && !child.isDestroyed;
                // A child already in the right state is skipped with its subtree. When a parent
                // turns active, a child whose own flag is off stays inactive, and so does
                // everything below it.
                if (child.activeInHierarchyCached != childActive)
                {
                    child.MarkTree(childActive);
                }
            }
        }

        private void ActivateTree()
        {
            // Indexed because a callback may add components, which would break a foreach over the
            // list. The count is read again on each turn, so a component added by an Awake is
            // reached here too, after AddComponent has already activated it.
            for (int i = 0; i < components.Count; i++)
            {
                // A callback may have switched this object off again; then nothing more is due here.
                if (!activeInHierarchyCached)
                {
                    return;
                }

                world.ActivateComponent(components[i]);
            }

            // The flag is part of the condition because a callback in one child can deactivate
            // this object, and the remaining children must then be left alone.
            for (int i = 0; i < transformComponent.childCount && activeInHierarchyCached; i++)
            {
                var child = transformComponent.GetChild(i).sceneObject;
                // Leaves out children that are switched off themselves, or that a callback has
                // just switched off.
                if (child.activeInHierarchyCached)
                {
                    child.ActivateTree();
                }
            }
        }

        private void DeactivateTree()
        {
            for (int i = 0; i < components.Count; i++)
            {
                // The mirror of ActivateTree: if a callback switched the object on again, that
                // nested call has already activated the tree, and going on would deactivate it
                // wrongly.
                if (activeInHierarchyCached)
                {
                    return;
                }

                world.DeactivateComponent(components[i]);
            }

            for (int i = 0; i < transformComponent.childCount && !activeInHierarchyCached; i++)
            {
                var child = transformComponent.GetChild(i).sceneObject;
                if (!child.activeInHierarchyCached)
                {
                    child.DeactivateTree();
                }
            }
        }

        internal void OnComponentEnabledChanged(Component component)
        {
            // On an inactive object the flag alone is enough, since ActivateTree passes the
            // component to the world when the object becomes active.
            if (!activeInHierarchyCached)
            {
                return;
            }

            if (component.enabled)
            {
                world.ActivateComponent(component);
            }
            else
            {
                world.DeactivateComponent(component);
            }
        }

        /// <summary>Disables the whole subtree, then destroys it, then unhooks it from its parent or scene.</summary>
        internal void DestroyNow()
        {
            if (isDestroyed)
            {
                return;
            }

            // Deactivation comes first so that components are disabled before OnDestroy. Detaching
            // comes last, so parent and scene can still be looked up from within those callbacks.
            SetHierarchyActive(false);
            DestroyTree();
            transformComponent.DetachAfterDestroy();
        }

        /// <summary>OnDestroy for every awoken component, this object first, then each child's subtree.</summary>
        internal void DestroyTree()
        {
            // A callback may have destroyed this object already, for example a parent's OnDestroy
            // that destroys a child at once.
            if (isDestroyed)
            {
                return;
            }

            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.awoken && !component.isDestroyed && component.Has(LifecycleCallbacks.OnDestroy))
                {
                    world.Invoke(component, LifecycleCallbacks.OnDestroy);
                }
            }

            // Works on a copy because an OnDestroy below can destroy a sibling, which detaches it
            // and shifts the child list.
            var children = transformComponent.SnapshotChildren();
            for (int i = 0; i < children.Length; i++)
            {
                children[i].sceneObject.DestroyTree();
            }

            // Marked after the children are done, so a child's OnDestroy still sees the components
            // of its ancestors as alive. Stopping routines here also ends those started during the
            // callbacks.
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                component.isDestroyed = true;
                world.routines.StopAll(component);
            }

            isDestroyed = true;
        }

        internal void DestroyComponentNow(Component component)
        {
            if (component is Transform)
            {
                throw new InvalidOperationException("The transform of " + name + " cannot be destroyed; destroy its scene object instead");
            }

            // A component that is already destroyed, or that belongs to another object, is left
            // untouched.
            if (component.isDestroyed || !ReferenceEquals(component.sceneObject, this))
            {
                return;
            }

            // Deactivate, call OnDestroy, mark, stop routines, remove. Removal comes last so that
            // GetComponent still finds the component while its own OnDestroy runs.
            world.DeactivateComponent(component);
            if (component.awoken && component.Has(LifecycleCallbacks.OnDestroy))
            {
                world.Invoke(component, LifecycleCallbacks.OnDestroy);
            }

            component.isDestroyed = true;
            world.routines.StopAll(component);
            components.Remove(component);
        }
    }
}
